/*
 * Holds the data of an acupuncture point and also builds the catalogue of such points, so an
 * instance plays one of two roles. A builder comes from the constructor without arguments, gets
 * its list from CreateListPoint and hands it out through getListPoints, in that order. A catalogue
 * record comes from a longer constructor and carries the texts, while its own lists stay null. The
 * records copy their translated texts from Lang.Get as they are built, so a change of language
 * needs another call of CreateListPoint. The fields are public and writable, and the list is
 * handed out without copying, so callers share what they change.
 */
namespace Qilume.App;

/// <summary>One point of the catalogue. A record made with no arguments serves to build the catalogue.</summary>
public class ListPointAcu
{
    /// <summary>
    /// Written in more than one form, such as "LU-1", "DU 10" and "Ren14", so it cannot be split at
    /// a fixed separator. The null! on this and the following fields just silences the compiler: in
    /// a builder they really are null.
    /// </summary>
    public string CodeInternational = null!;
    /// <summary>
    /// The same point in the French notation: LU-1 is "P 1" and UB 18 is "V 18". The space is not
    /// constant either, as "F13" shows.
    /// </summary>
    public string CodeFR = null!;
    public string Chinois = null!;
    /// <summary>
    /// The name in Latin letters without tone marks, written as one word: "Zhongfu" where pinyin
    /// has "zhōng fǔ". The two are not interchangeable as keys.
    /// </summary>
    public string NomReel = null!;
    public string english = null!;

    /// <summary>The name with its tone marks, and the key by which the screens hand a point over.</summary>
    public string pinyin = null!;
    public string HanGeul = null!;
    public string Romaj = null!;
    public string Vietnamese = null!;

    /// <summary>The whole description, not just the location.</summary>
    public string descriptionlocalisation = null!;
    /// <summary>
    /// The translated meridian name, copied from Lang when the record is built. Its wording depends
    /// on the language, so a comparison holds just between texts of the same language.
    /// </summary>
    public string MeridienName = null!;

    /// <summary>The label of the body zone.</summary>
    public string MeridienNumber = null!;
    /// <summary>
    /// A literal such as "torse", "dos", "bras" or "tête", the same in every language, which makes
    /// it fit for grouping where MeridienNumber is not. The two can differ in sense: SJ-14 has the
    /// shoulder as its label but belongs to "dos".
    /// </summary>
    public string GroupeCorps = null!;
    /// <summary>
    /// The scene that shows the point, spelled as in SceneNames: "frame_scene" equals BodyAr and
    /// "AugmentedFaces" equals FaceAr. The catalogue repeats the literals, so renaming a scene
    /// means changing both places. UB 1 and UB 2 are the points that use the face scene.
    /// </summary>
    public string Scene = null!;
    /// <summary>
    /// A picture path without a file extension, or null if the record was made without one. Points
    /// may share a picture, as LU-1 and LU-2 share "AcuImage/Poumon/P1P2", so it does not identify
    /// a point.
    /// </summary>
    public string? imagePath;
    /// <summary>
    /// The catalogue, held by the builder. It is null until CreateListPoint has run, and stays null
    /// in the records that the list contains.
    /// </summary>
    public List<ListPointAcu> listPoint = null!;
    public List<ListPointAcu> listMeridianLung = null!;

    /// <summary>
    /// Leaves the fields null. Call CreateListPoint before reading the list, or getListPoints
    /// returns null.
    /// </summary>
    public ListPointAcu()
    {
    }

    /// <summary>
    /// The arguments are all strings and are passed by position, so two swapped values compile
    /// without complaint and show up as wrong text on screen. For LU-1 the first nine run from
    /// "LU-1", "P 1" and "中府" to "Trung phủ"; the description, meridian, zone label, group, scene
    /// and picture follow.
    /// </summary>
    public ListPointAcu(
        string CodeInternational, string CodeFR, string Chinois, string NomReel, string english, string pinyin, string HanGeul, string Romaj, string Vietnamese,
        string descriptionlocalisation, string MeridienName, string MeridienNumber, string GroupeCorps, string Scene, string? imagePath)
    {
        // The parameters have the same names as the fields, so this. is what makes these
        // assignments reach the fields; without it a parameter would be assigned to itself and the
        // field would stay null.
        this.CodeInternational = CodeInternational;
        this.CodeFR = CodeFR;
        this.Chinois = Chinois;
        this.NomReel = NomReel;
        this.english = english;
        this.pinyin = pinyin;
        this.HanGeul = HanGeul;
        this.Romaj = Romaj;
        this.Vietnamese = Vietnamese;
        this.descriptionlocalisation = descriptionlocalisation;
        this.MeridienName = MeridienName;
        this.MeridienNumber = MeridienNumber;
        this.GroupeCorps = GroupeCorps;
        this.Scene = Scene;
        this.imagePath = imagePath;
    }

    /// <summary>
    /// For a record without a picture: it passes everything on to the longer constructor with null
    /// for imagePath, so code that loads pictures has to handle null. The record that ends the
    /// catalogue is made this way.
    /// </summary>
    public ListPointAcu(
        string CodeInternational, string CodeFR, string Chinois, string NomReel, string english, string pinyin, string HanGeul, string Romaj, string Vietnamese,
        string descriptionlocalisation, string MeridienName, string MeridienNumber, string GroupeCorps, string Scene)
        : this(CodeInternational, CodeFR, Chinois, NomReel, english, pinyin, HanGeul, Romaj, Vietnamese,
            descriptionlocalisation, MeridienName, MeridienNumber, GroupeCorps, Scene, null)
    {
    }

    public string getCodeInternational() => CodeInternational;

    /// <summary>
    /// Returns the builder's own list, not a copy. Sorting it or removing from it would shift the
    /// positions by which records are picked. A list obtained before another call of
    /// CreateListPoint keeps the old records and their old language.
    /// </summary>
    public List<ListPointAcu> getListPoints() => listPoint;

    public string getGroupeCorps() => GroupeCorps;

    /// <summary>Fills <see cref="listPoint"/> in the current language. The body scene picks records by position, so the order is fixed.</summary>
    public void CreateListPoint()
    {
        // Both lists are replaced, not cleared, so a second call does not add duplicates and
        // leaves a list handed out earlier untouched.
        listMeridianLung = [];
        // Inserting or moving an entry shifts the index of those after it: LU-1 is at 0, LU-2 at 1
        // and DU 10 at 2. The list ends with a record of empty texts, so its Count exceeds the
        // number of points by one and code that walks the list meets that record. Records from two
        // calls are different objects with no equality of their own; match them by pinyin, not by
        // reference.
        listPoint =
        [
            new("LU-1", "P 1", "中府", "Zhongfu", "Middle Palace", "zhōng fǔ", "jung bu 중부", "chū fu", "Trung phủ",
                Lang.Get.DescriptionPointP1, Lang.Get.MeridienPoumon, Lang.Get.Torse, "torse", "frame_scene", "AcuImage/Poumon/P1P2"),
            new("LU-2", "P 2", "雲門", "Yunmen", "Cloud Gate", "yún mén", "un mun 운문", "un mon?", "Vân môn",
                Lang.Get.DescriptionPointP2, Lang.Get.MeridienPoumon, Lang.Get.Torse, "torse", "frame_scene", "AcuImage/Poumon/P1P2"),
            new("DU 10", "VG 10", "霊台", "", "Spirit Platform", "líng tái", "yeong dae 영대", "rei dai(?)", "Linh đài",
                Lang.Get.DescriptionPointVG10, Lang.Get.MeridienVaisseauGouverneur, Lang.Get.PartieHautDos, "dos", "frame_scene", "AcuImage/VG/VG10"),
            new("DU 11", "VG 11", "神道(?)", "", "Way of the Spirit)", "shén dào(?", "sin do 신도", "shin dō'", "Thần đạo",
                Lang.Get.DescriptionPointVG11, Lang.Get.MeridienVaisseauGouverneur, Lang.Get.PartieHautDos, "dos", "frame_scene", "AcuImage/VG/VG11"),
            new("UB 18", "V 18", "肝俞", "Ganshu", "Liver Transporter", "gān shū", "gan yu 간유", "kan yu\t", "Can du",
                Lang.Get.DescriptionPointV18, Lang.Get.MeridienVessie, Lang.Get.PartieMilieuDos, "dos", "frame_scene", "AcuImage/Vessie/V18"),
            new("UB 19", "V 19", "膽俞", "Danshu", "Gallbladder Transporter", "dǎn shū", "dam yu 담유", "tan yu", "Đởm du",
                Lang.Get.DescriptionPointV19, Lang.Get.MeridienVessie, Lang.Get.PartieMilieuDos, "dos", "frame_scene", "AcuImage/Vessie/V19"),
            new("Liv-13", "F13", "章門", "", "Gate of the Ordering", "zhāng mén", "jang mun 장문", "shō mon", "Trương môn",
                Lang.Get.DescriptionPointF13, Lang.Get.MeridienFoie, Lang.Get.PartieBasseAbdominal, "torse", "frame_scene", "AcuImage/Foie/F13"),
            new("Liv-14", "F14", "期門\t", "", "Cyclic Gate", "qí mén", "gi mun 기문", "ki mon", "\tKỳ môn",
                Lang.Get.DescriptionPointF14, Lang.Get.MeridienFoie, Lang.Get.PartieHautAbdominal, "torse", "frame_scene", "AcuImage/Foie/F14"),
            new("LI-16", "GI 16", "巨骨", "Jugu", "Great Bone", "jù gǔ", "geo gol 거골", "ko kotsu", "Ngự cốt",
                Lang.Get.DescriptionPointGI16, Lang.Get.MeridienGrosIntestin, Lang.Get.PartieHautDos, "dos", "frame_scene", "AcuImage/GrosIntestin/GI16"),
            new("HT-1", "C 1", "極泉", "Jiquan", "Summit Spring", "jí quán", "geuk cheon 극천", "kyoku sen", "Cực tuyền",
                Lang.Get.DescriptionPointC1, Lang.Get.MeridienCoeur, Lang.Get.CentreAxiliaireBras, "bras", "frame_scene", "AcuImage/Coeur/C1"),
            new("SI-13", "IG 13", "曲垣", "Quyuan", "Crooked Wall", "qū yuán", "gok won 곡원", "kyo ku", "en? Khúc viên",
                Lang.Get.DescriptionPointIG13, Lang.Get.MeridienIntestinGrele, Lang.Get.PartieHautDos, "dos", "frame_scene", "AcuImage/IG/IG13"),
            new("SI-14", "IG 14", "肩外俞", "Jianwaishu", "Outer Shoulder Transporter", "jiān wài shū", "gyeon oe yu 견외유", "ken gai yu(?)", "Kiên ngoại du",
                Lang.Get.DescriptionPointIG14, Lang.Get.MeridienIntestinGrele, Lang.Get.PartieHautDos, "dos", "frame_scene", "AcuImage/IG/IG14"),
            new("Kd-20", "R 20", "腹通谷", "Futonggu", "Abdomen Connecting Valley", "fù tōng gǔ(?)", "tong gok 통곡", "hara no tsū koku", "(Phúc) Thông cốc",
                Lang.Get.DescriptionPointR20, Lang.Get.MeridienReins, Lang.Get.PartieHautAbdominal, "torse", "frame_scene", "AcuImage/Reins/Rn17-21"),
            new("Kd-21", "R 21", "幽門", "Youmen", "Hidden Gate", "yōu mén", "yu mun 유문", "yū mon", "U môn",
                Lang.Get.DescriptionPointR21, Lang.Get.MeridienReins, Lang.Get.PartieHautAbdominal, "torse", "frame_scene", "AcuImage/Reins/Rn17-21"),
            new("Pc-1", "PC 1", "天池", "Tianchi", "Heavenly Pool", "tiān chí", "cheon ji 천지", "ten chi", "Thiên trì",
                Lang.Get.DescriptionPointPC1, Lang.Get.MeridienPericarde, Lang.Get.Torse, "torse", "frame_scene", "AcuImage/Pericarde/PC1"),
            new("SP-17", "RT 17", "食竇(?)", "Shidou", "Food Cavity", "shí dòu(?)", "sik du 식두", "shoku tō", "Thực đậu",
                Lang.Get.DescriptionPointSP17, Lang.Get.MeridienRate, Lang.Get.Torse, "torse", "frame_scene", "AcuImage/Rate/Rte17"),
            new("SP-18", "RT 18", "天谿", "Tianxi", "Heavenly Stream", "tiān xī", "cheon gye 천계", "ten kei", "Thiên khê",
                Lang.Get.DescriptionPointSP18, Lang.Get.MeridienRate, Lang.Get.Torse, "torse", "frame_scene", "AcuImage/Rate/Rte18"),
            new("SJ-14", "TR 14", "肩髎(?)", "Jianliao", "Shoulder Crevice", "jiān liáo(?)", "gyeol lyo 견료", "ken ryō", "Kiên liêu",
                Lang.Get.DescriptionPointTR14, Lang.Get.MeridienTripleRechauffeur, Lang.Get.Epaule, "dos", "frame_scene", "AcuImage/TripleRechauffeur/TR14"),
            new("SJ-15", "TR 15", "天髎", "Tianliao", "Heavenly Crevice", "tiān liáo", "cheol lyo 천료", "ten ryō", "Thiên liêu",
                Lang.Get.DescriptionPointTR15, Lang.Get.MeridienTripleRechauffeur, Lang.Get.PartieHautDos, "dos", "frame_scene", "AcuImage/TripleRechauffeur/TR15"),
            new("St-18", "E 18", "乳根", "Rugen", "Root of the Breast", "rǔ gēn", "yu geun 유근", "nyū kon?", "Nhũ căn",
                Lang.Get.DescriptionPointE18, Lang.Get.MeridienEstomac, Lang.Get.PartieHautAbdominal, "torse", "frame_scene", "AcuImage/Estomac/E18"),
            new("St-19", "E 19", "不容(?)", "Burong", "Not Contained", "bù róng", "bul yong 불용", "fu yō", "Bất dung",
                Lang.Get.DescriptionPointE19, Lang.Get.MeridienEstomac, Lang.Get.PartieHautAbdominal, "torse", "frame_scene", "AcuImage/Estomac/E19"),
            new("Ren14", "VC 14", "巨闕(?)", "", "Great Palace", "jù què(?)", "geo gwol 거궐", "ko ketsu(?)", "Cự khuyết",
                Lang.Get.DescriptionPointVC14, Lang.Get.MeridienVaisseauConception, Lang.Get.PartieHautAbdominal, "torse", "frame_scene", "AcuImage/VC/VC14"),
            new("Ren15", "VC 15", "鳩尾(?)", "", "Bird Tail", "jiū wěi(?)", "gu mi 구미", "kyū bi?", "Cưu vĩ",
                Lang.Get.DescriptionPointVC15, Lang.Get.MeridienVaisseauConception, Lang.Get.PartieHautAbdominal, "torse", "frame_scene", "AcuImage/VC/VC15"),
            new("Gb-25", "VB 25", "京門", "Jingmen", "Capital Gate", "jīng mén", "gyeong mun 경문", "kei mon", "Kinh môn",
                Lang.Get.DescriptionPointVB25, Lang.Get.MeridienVesiculeBiliaire, "", "Côte", "frame_scene", "AcuImage/VB/VB25"),
            new("UB 1", "V 1", "睛明", "Jingming", "Bright Eyes", "jīng míng", "eong myeong 정명", "sei mei", "Tình minh",
                Lang.Get.DescriptionPointV1, Lang.Get.MeridienVessie, Lang.Get.PartieVisage, "tête", "AugmentedFaces", "AcuImage/Vessie/V1-V2"),
            new("UB 2", "V 2", "攢竹", "Zanzhu", "Gathered Bamboo", "cuán zhú", "chan juk 찬죽", "san chiku", "Toản trúc",
                Lang.Get.DescriptionPointV2, Lang.Get.MeridienVessie, Lang.Get.PartieVisage, "tête", "AugmentedFaces", "AcuImage/Vessie/V1-V2"),
            new("", "", "", "", "", "", "", "", "",
                "", "", "", "", ""),
        ];
    }
}
