/*
 * Supplies the French text for the 28 points VG1 to VG28 of one acupuncture meridian. Each
 * property overrides a base member, passes its wording to Describe as named string arguments and
 * returns the string that comes back. The properties hold no state and can be read in any order.
 * What ties them together is content: one constant gives the meridian label to all of them,
 * another gives seven of them the same needling text, and many locations are measured from a
 * neighbouring point, so moving one point can make another entry's distances wrong.
 */
namespace Qilume.App;

public partial class LangFR
{
    /// <summary>
    /// Passed as the meridian argument by all 28 properties, so an edit here changes the label in
    /// each description at once.
    /// </summary>
    private const string GoverningVessel = "Vaisseau Gouverneur (Du Mai)";
    /// <summary>
    /// Shared by VG5 to VG11, the points under L1 and under T11 down to T5 in number. Its upper
    /// limit of 1 cun stays 0.25 cun short of the 1.25 cun at which the text says the canal may lie
    /// in small people, so raising the limit uses up that margin. Wording added here appears in all
    /// seven entries; advice that fits one point belongs in that point's own puncture argument.
    /// </summary>
    private const string GoverningVesselSpinePuncture = "Strictement perpendiculaire à la peau ou légèrement oblique vers le bas, de 0,5 à 1 cun, le dos du patient droit ou fléchi, de façon à ne pas atteindre le canal rachidien. L'insertion oblique, surtout vers le haut, est réservée aux praticiens expérimentés : chez les sujets petits, le canal peut n'être qu'à 1,25 cun de profondeur. Rester sur la ligne médiane, car dévier à hauteur des côtes expose au pneumothorax.";

    /// <summary>
    /// The body is an expression, so Describe runs again on each read. Arguments are matched by
    /// name, which is why their order can vary between entries, and characteristics can be left
    /// out, as it is here. The " \n " inside actions is a real line feed with a space on both
    /// sides, separating one effect from the next. The needling text is specific to this point
    /// because the organ at risk is the rectum, not the spinal canal.
    /// </summary>
    public override string DescriptionPointVG1 => Describe(
        location: "Sous le coccyx, à mi-distance de sa pointe et de l'anus. Se repère mieux à plat ventre ou en position genu-pectorale.",
        actions: "Point luo du vaisseau, il libère toute la colonne. \n Règle les deux orifices inférieurs et calme l'Esprit (shen). \n Principaux usages : hémorroïdes, prolapsus rectal, diarrhée, constipation, douleur du coccyx.",
        indications: "",
        name: "RM-1, CHANGQIANG",
        meridian: GoverningVessel,
        puncture: "Oblique vers le haut, de 0,5 à 1 cun, en longeant la face antérieure du coccyx. Une aiguille perpendiculaire pourrait percer le rectum. Désinfecter avec soin ; à éviter pendant la grossesse.");

    /// <summary>
    /// The needle runs obliquely upward here, and the limit is set by the sacral canal. The text
    /// also rules out needling in pregnancy, which the shared spine constant does not mention, so
    /// that constant cannot replace it.
    /// </summary>
    public override string DescriptionPointVG2 => Describe(
        location: "Sur la ligne médiane postérieure, dans le hiatus sacré, petit creux entre les cornes du sacrum, juste au-dessus du sillon interfessier.",
        actions: "Réchauffe le Réchauffeur Inférieur et fortifie les lombes. \n Chasse le Vent-Humidité.",
        indications: "Douleur du sacrum et du bas du dos, jambes faibles ou engourdies, règles irrégulières, hémorroïdes.",
        name: "RM-2, YAOSHU",
        meridian: GoverningVessel,
        puncture: "Oblique vers le haut, de 0,5 à 1 cun, sans progresser dans le canal sacré. Ne pas piquer pendant la grossesse.");

    /// <summary>
    /// Lies under L4 while VG4 lies under L2, so point numbers do not follow the vertebrae one for
    /// one: L3 has no entry between them. The needling text gives the same 0.5 to 1 cun as the
    /// shared constant but adds the pregnancy warning, which would be lost by switching to the
    /// constant.
    /// </summary>
    public override string DescriptionPointVG3 => Describe(
        location: "Sur la ligne médiane postérieure, dans le creux sous le processus épineux de la quatrième vertèbre lombaire (L4), à peu près à hauteur du sommet des crêtes iliaques.",
        actions: "Expulse le Froid et l'Humidité des lombes et des jambes. \n Soutient le Yang du Rein.",
        indications: "Mal de dos lombaire aggravé par le froid, sciatique, genoux faibles, impuissance, pertes blanches.",
        name: "RM-3, YAOYANGGUAN",
        meridian: GoverningVessel,
        puncture: "Perpendiculaire, de 0,5 à 1 cun ; plus loin, on risque d'entrer dans le canal rachidien. À éviter pendant la grossesse.");

    public override string DescriptionPointVG4 => Describe(
        location: "Sur la ligne médiane postérieure, sous le processus épineux de la deuxième vertèbre lombaire (L2), entre les deux points ➞ V\u00A023.",
        actions: "Tonifie le Yang du Rein et consolide l'Essence (jing). \n Renforce la colonne lombaire.",
        indications: "Lombalgie chronique, fatigue avec frilosité, impuissance, infertilité, mictions fréquentes, diarrhée de l'aube.",
        name: "RM-4, MINGMEN",
        meridian: GoverningVessel,
        characteristics: "La Porte de la Vie, point majeur pour réchauffer le Yang, très souvent au moxa.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun au plus, à cause du canal rachidien. À éviter pendant la grossesse. La tradition y déconseille le moxa avant vingt ans.");

    /// <summary>
    /// First entry to use the shared needling text. Its level is tied to V 22 under L1, one
    /// vertebra above VG4, which is tied to V 23 under L2; the two references step together and
    /// should be changed as a pair.
    /// </summary>
    public override string DescriptionPointVG5 => Describe(
        location: "Sur la ligne médiane postérieure, dans le creux sous le processus épineux de la première vertèbre lombaire (L1), au niveau de ➞ V\u00A022.",
        actions: "Assouplit la colonne lombaire. \n Réchauffe la Rate et régularise les Intestins. \n Principaux usages : raideur et douleur lombaires, mal de ventre, diarrhée avec aliments non digérés.",
        indications: ".",
        name: "RM-5, XUANSHU",
        meridian: GoverningVessel,
        puncture: GoverningVesselSpinePuncture);

    /// <summary>
    /// Jumps from L1 to T11, leaving T12 without an entry. The lateral reference skips in the same
    /// way, from V 22 at VG5 to V 20 here, so the gap is consistent and is not a numbering slip to
    /// close.
    /// </summary>
    public override string DescriptionPointVG6 => Describe(
        location: "Sur la ligne médiane postérieure, sous le processus épineux de la onzième vertèbre thoracique (T11), au niveau de ➞ V\u00A020.",
        actions: "Fortifie la Rate et draine l'Humidité. \n Soulage la colonne vertébrale.",
        indications: "Ballonnements, diarrhée, jaunisse, hémorroïdes qui saignent, dos raide, épilepsie.",
        name: "RM-6, JIZHONG",
        meridian: GoverningVessel,
        puncture: GoverningVesselSpinePuncture);

    /// <summary>
    /// One vertebra above VG6: T11 becomes T10 and V 20 becomes V 19. Checking both values against
    /// the neighbours is a quick test after an edit.
    /// </summary>
    public override string DescriptionPointVG7 => Describe(
        location: "Sur la ligne médiane postérieure, dans le creux sous le processus épineux de la dixième vertèbre thoracique (T10), au niveau de ➞ V\u00A019.",
        actions: "Fait circuler le Qi du Réchauffeur Moyen. \n Apaise les douleurs du milieu du dos.",
        indications: "Mal d'estomac, plénitude abdominale, manque d'appétit, vomissements, mal de dos.",
        name: "RM-7, ZHONGSHU",
        meridian: GoverningVessel,
        puncture: GoverningVesselSpinePuncture);

    /// <summary>
    /// Ends the run of lateral references: T9 pairs with V 18, after T10 with V 19 and T11 with V
    /// 20. The thoracic entries that follow name the vertebra without such a pair.
    /// </summary>
    public override string DescriptionPointVG8 => Describe(
        location: "Sur la ligne médiane postérieure, sous le processus épineux de la neuvième vertèbre thoracique (T9), entre les deux points ➞ V\u00A018.",
        actions: "Apaise le Foie et éteint le Vent. \n Relâche les tendons contractés.",
        indications: "Spasmes musculaires, raideur de la colonne, convulsions, crampes d'estomac.",
        name: "RM-8, JINSUO",
        meridian: GoverningVessel,
        puncture: GoverningVesselSpinePuncture);

    /// <summary>
    /// Passes over T8 and sits under T7. The tips of the shoulder blades serve as a second
    /// landmark, so the level can be checked without counting vertebrae from the neck.
    /// </summary>
    public override string DescriptionPointVG9 => Describe(
        location: "Sur la ligne médiane postérieure, sous le processus épineux de la septième vertèbre thoracique (T7), à peu près à hauteur de la pointe des omoplates.",
        actions: "Élimine l'Humidité-Chaleur du Foie et de la Vésicule Biliaire. \n Ouvre la poitrine et le diaphragme. \n Principaux usages : jaunisse, oppression thoracique, toux, douleur des côtes ou du dos.",
        indications: "",
        name: "RM-9, ZHIYANG",
        meridian: GoverningVessel,
        puncture: GoverningVesselSpinePuncture);

    /// <summary>
    /// Follows VG9 directly, T7 then T6, with no vertebra skipped. The vertebra is the sole
    /// landmark given, so the number T6 carries the whole location.
    /// </summary>
    public override string DescriptionPointVG10 => Describe(
        location: "Sur la ligne médiane postérieure, dans le creux sous le processus épineux de la sixième vertèbre thoracique (T6).",
        actions: "Harmonise le Réchauffeur Supérieur. \n Élimine la Chaleur et le Feu toxique. Principaux usages : toux, asthme, furoncles, mal de dos, nuque raide.",
        indications: "",
        name: "RM-10, LINGTAI",
        meridian: GoverningVessel,
        puncture: GoverningVesselSpinePuncture);

    /// <summary>
    /// Last entry to use the shared needling text. From VG12 upward each point has its own wording,
    /// so a change to the constant stops taking effect here.
    /// </summary>
    public override string DescriptionPointVG11 => Describe(
        location: "Sur la ligne médiane postérieure, dans le creux sous le processus épineux de la cinquième vertèbre thoracique (T5).",
        actions: "Tonifie le Cœur et le Poumon. \n Calme l'Esprit (shen). \n Expulse le Vent et la Chaleur. Principaux usages : palpitations, anxiété, insomnie, mauvaise mémoire, toux, fièvre avec mal de tête.",
        indications: "",
        name: "RM-11, SHENDAO",
        meridian: GoverningVessel,
        puncture: GoverningVesselSpinePuncture);

    /// <summary>
    /// Sits under T3, leaving T4 without an entry. It needs its own needling text because the slant
    /// is slightly upward, while the shared constant prefers slightly downward and reserves upward
    /// insertion for experienced practitioners. Swapping in the constant would reverse the
    /// direction.
    /// </summary>
    public override string DescriptionPointVG12 => Describe(
        location: "Sur la ligne médiane postérieure, sous le processus épineux de la troisième vertèbre thoracique (T3), à peu près à hauteur de l'extrémité interne des épines des omoplates.",
        actions: "Élimine la Chaleur du Poumon et du Cœur. \n Apaise le Vent et la frayeur, surtout chez l'enfant. \n Principaux usages : toux, respiration sifflante, fièvre, agitation, convulsions, douleur du haut du dos.",
        indications: "",
        name: "RM-12, SHENZHU",
        meridian: GoverningVessel,
        puncture: "Perpendiculaire ou un peu inclinée vers le haut entre les épineuses, de 0,5 à 1 cun. La moelle épinière est au-delà, et une aiguille qui quitte la ligne médiane peut causer un pneumothorax.");

    /// <summary>
    /// Located relative to VG14: one space lower takes C7 to T1, which matches the vertebra named
    /// in the same sentence. The slight upward slant again differs from the shared constant, so the
    /// text is written out here.
    /// </summary>
    public override string DescriptionPointVG13 => Describe(
        location: "Sur la ligne médiane postérieure, sous le processus épineux de la première vertèbre thoracique (T1), un espace plus bas que ➞ VG\u00A014.",
        actions: "Libère la surface, là où le méridien de la Vessie croise le vaisseau. \n Élimine la Chaleur persistante. \n Principaux usages : alternance de frissons et de fièvre, mal de tête, toux, colonne raide.",
        indications: "",
        name: "RM-13, TAODAO",
        meridian: GoverningVessel,
        puncture: "Perpendiculaire ou légèrement vers le haut, de 0,5 à 1 cun. Rester en deçà du canal rachidien et ne pas viser sur le côté (pneumothorax).");

    /// <summary>
    /// Reference point for VG13, and found by touch as the most prominent vertebra with the head
    /// bent, so an error here carries over to the entry below. The puncture text adds a stop
    /// signal, an electric sensation spreading to the limbs, at which the needle is withdrawn at
    /// once.
    /// </summary>
    public override string DescriptionPointVG14 => Describe(
        location: "À la base de la nuque, sur la ligne médiane postérieure, sous le processus épineux de la septième vertèbre cervicale (C7), en général la plus saillante tête fléchie.",
        actions: "Expulse le Vent et élimine la Chaleur. \n Renforce le Yang et le Qi défensif.",
        indications: "Fièvre, rhume, toux, transpiration, nuque raide, douleur d'épaule, épuisement.",
        name: "RM14 – DAZHUI",
        meridian: GoverningVessel,
        characteristics: "Point de croisement avec les six méridiens Yang et point de la Mer du Qi. Premier point de la fièvre.",
        puncture: "Perpendiculaire ou légèrement vers le haut, de 0,5 à 1 cun, strictement sur la ligne médiane (pneumothorax). La moelle épinière est dessous : retirer aussitôt si une décharge électrique gagne les membres.");

    /// <summary>
    /// Placed 0.5 cun below VG16, which is 1 cun above the rear hairline, so this point comes out
    /// at 1 - 0.5 = 0.5 cun above it. The maximum drops from 1 to 0.8 cun and the aim is toward the
    /// chin, because the text warns of fatal injury to the brainstem or cord; keep depth and
    /// direction together when rewording.
    /// </summary>
    public override string DescriptionPointVG15 => Describe(
        location: "Sur la ligne médiane de la nuque, dans le creux au-dessus du processus épineux de la deuxième vertèbre cervicale (C2), à 0,5 cun sous ➞ VG\u00A016.",
        actions: "Délie la langue et rend la parole. \n Éteint le Vent et détend la nuque.",
        indications: "Extinction de voix, langue raide ou parole difficile après un AVC, mal de tête occipital, torticolis.",
        name: "RM15 – YAMEN",
        meridian: GoverningVessel,
        characteristics: "Point de croisement avec le vaisseau Yang de Liaison (yang wei mai) ; point de la Mer du Qi.",
        puncture: "Réservé aux mains expérimentées. Tête un peu fléchie, piquer lentement vers le menton, de 0,5 à 0,8 cun. Jamais en profondeur ni vers le haut : une lésion du bulbe rachidien ou de la moelle peut être mortelle. Ni manipulation forte ni moxa.");

    /// <summary>
    /// Anchors VG15, which is measured down from here. The range of 0.5 to 0.8 cun holds for the
    /// slightly downward line toward the jaw; the text warns that an ascending needle can pass
    /// through the opening of the skull, so the depth must not be quoted without the direction.
    /// </summary>
    public override string DescriptionPointVG16 => Describe(
        location: "Directement sous la protubérance occipitale externe, dans le creux entre les deux trapèzes, à environ 1 cun au-dessus de la ligne postérieure des cheveux.",
        actions: "Élimine le Vent, externe comme interne. \n Nourrit le Cerveau et calme l'Esprit (shen).",
        indications: "Mal de tête, vertiges, nuque raide, rhume, mal de gorge, séquelles d'AVC.",
        name: "RM16 – FENGFU",
        meridian: GoverningVessel,
        characteristics: "Point de croisement avec le vaisseau Yang de Liaison (yang wei mai) ; point de la Mer des Moelles, point Fenêtre du Ciel et point des fantômes (gui) de Sun Simiao.",
        puncture: "Réservé aux mains expérimentées. Lentement, de 0,5 à 0,8 cun, un peu vers le bas en visant la mandibule. Une aiguille profonde ou ascendante peut franchir le trou occipital et atteindre le bulbe rachidien, avec un risque vital. Pas de va-et-vient ni de moxa.");

    /// <summary>
    /// Starts the scalp points, where the needle lies flat under the skin and the range is a length
    /// along the scalp, not a depth toward the bone. The occipital protuberance is the dividing
    /// line: this point is just above it and VG16 is just below, 2.5 against 1 cun from the rear
    /// hairline. The check in puncture keeps the flat technique from being applied at the wrong
    /// one.
    /// </summary>
    public override string DescriptionPointVG17 => Describe(
        location: "Sur la ligne médiane de l'arrière du crâne, dans le creux juste au-dessus de la protubérance occipitale externe, à 2,5 cun de la ligne postérieure des cheveux.",
        actions: "Disperse le Vent de l'occiput, où le méridien de la Vessie rejoint le vaisseau. \n Éclaircit les yeux.",
        indications: "Tête lourde, vertiges, douleur de la nuque, douleur des yeux, vue trouble.",
        name: "RM17 – NAOHU",
        meridian: GoverningVessel,
        puncture: "Transversale sous le cuir chevelu, de 0,5 à 0,8 cun. Vérifier que l'on est au-dessus de la protubérance et non dessous.");

    /// <summary>
    /// Two measures fix the same spot and must agree: VG17 is at 2.5 cun from the rear hairline,
    /// and 2.5 + 1.5 = 4. The headache, vertigo and sleep uses appear in both actions and
    /// characteristics, so a change to one needs the other checked.
    /// </summary>
    public override string DescriptionPointVG18 => Describe(
        location: "Sur la ligne médiane du crâne, à 4 cun au-dessus de la ligne postérieure des cheveux, dans un léger creux à 1,5 cun au-dessus de ➞ VG\u00A017.",
        actions: "Apaise le Vent et relâche la nuque. \n Calme l'agitation. \n Principaux usages : mal de tête, vertiges avec vomissements, torticolis, insomnie.",
        indications: "",
        name: "RM18 – QIANGJIAN",
        meridian: GoverningVessel,
        characteristics: "Choisi pour le mal de tête avec une nuque trop raide pour tourner la tête, et pour les vertiges avec vomissements ; il calme aussi l'agitation et l'insomnie.",
        puncture: "Transversale le long de la ligne médiane, de 0,5 à 0,8 cun, entre le cuir chevelu et l'os.");

    /// <summary>
    /// Measured from the rear hairline and from VG20. At 5.5 cun it is 1.5 past VG18 at 4, and the
    /// further 1.5 to VG20 puts that point at 7 cun from the rear. The fontanelle warning here
    /// concerns the posterior one.
    /// </summary>
    public override string DescriptionPointVG19 => Describe(
        location: "Sur la ligne médiane du crâne, à 5,5 cun au-dessus de la ligne postérieure des cheveux et à 1,5 cun en arrière de ➞ VG\u00A020.",
        actions: "Chasse le Vent de l'arrière du vertex. \n Pose l'Esprit (shen). \n Principaux usages : mal de tête au sommet du crâne, étourdissements, anxiété, insomnie, épilepsie.",
        indications: "",
        name: "RM19 – HOUDING",
        meridian: GoverningVessel,
        puncture: "Transversale, vers l'avant ou l'arrière, de 0,5 à 0,8 cun. Pas chez le nourrisson, dont la fontanelle postérieure est proche.");

    /// <summary>
    /// Reference for VG19, VG21 and VG23, so a new position here means recalculating all three. The
    /// measure switches to the front hairline: 5 cun from the front and, through VG19, 7 from the
    /// rear, which gives 12 cun between the hairlines.
    /// </summary>
    public override string DescriptionPointVG20 => Describe(
        location: "Au sommet du crâne, sur la ligne médiane, à 5 cun en arrière de la ligne antérieure des cheveux, à mi-distance des pointes des oreilles repliées vers l'avant.",
        actions: "Soumet le Vent et la montée du Yang, mais relève aussi le Qi effondré. \n Éclaircit les sens et calme l'Esprit (shen).",
        indications: "Mal de tête, vertiges, acouphènes, insomnie, mauvaise mémoire, déprime, prolapsus du rectum ou de l'utérus.",
        name: "RM20 – BAIHUI",
        meridian: GoverningVessel,
        characteristics: "Point de croisement avec les méridiens de la Vessie, de la Vésicule Biliaire, du Triple Réchauffeur et du Foie ; point de la Mer des Moelles.",
        puncture: "Transversale, de 0,5 à 1 cun ; comprimer au retrait, le cuir chevelu saignant facilement. Le moxa sert à faire monter le Yang. Ne pas piquer un enfant dont les fontanelles sont ouvertes.");

    /// <summary>
    /// The two distances check each other: VG20 is 5 cun behind the front hairline, and 5 - 1.5 =
    /// 3.5. The needling ban depends on the anterior fontanelle being open, not on a stated age.
    /// </summary>
    public override string DescriptionPointVG21 => Describe(
        location: "Sur la ligne médiane du crâne, à 3,5 cun en arrière de la ligne antérieure des cheveux et à 1,5 cun en avant de ➞ VG\u00A020.",
        actions: "Éteint le Vent et arrête les spasmes. \n Soulage le dessus de la tête. \n Principaux usages : mal de tête au vertex, vertiges, nez qui coule, visage rouge et gonflé, convulsions.",
        indications: "",
        name: "RM21 – QIANDING",
        meridian: GoverningVessel,
        puncture: "Transversale sous le cuir chevelu, de 0,3 à 0,5 cun. Interdite tant que la fontanelle antérieure n'est pas fermée.");

    /// <summary>
    /// At 2 cun from the front hairline it lies 1.5 cun ahead of VG21 at 3.5. The location itself
    /// is that of the infant fontanelle, which is why the warning is stronger here than at the
    /// neighbouring points: no bone lies beneath while it is open.
    /// </summary>
    public override string DescriptionPointVG22 => Describe(
        location: "Sur la ligne médiane du crâne, à 2 cun en arrière de la ligne antérieure des cheveux, à l'emplacement de la fontanelle antérieure du nourrisson.",
        actions: "Ouvre le nez. \n Chasse le Vent et dégage la tête. \n Principaux usages : nez bouché, perte de l'odorat, saignement de nez, mal de tête, somnolence.",
        indications: "",
        name: "RM22 – XINHUI",
        meridian: GoverningVessel,
        puncture: "Transversale, de 0,3 à 0,5 cun. Jamais chez le jeune enfant : tant que la fontanelle est ouverte, aucun os ne protège le cerveau.");

    /// <summary>
    /// Both measures agree: VG20 at 5 cun less 4 leaves 1 cun from the front hairline. The remark
    /// about the thirteen points of Sun Simiao is part of actions here, whereas VG16 and VG26 carry
    /// theirs in characteristics, so look in both arguments when editing these remarks.
    /// </summary>
    public override string DescriptionPointVG23 => Describe(
        location: "Sur la ligne médiane du crâne, à 1 cun en arrière de la ligne antérieure des cheveux et à 4 cun en avant de ➞ VG\u00A020.",
        actions: "Libère le nez et éclaircit les yeux. \n Élimine le Vent-Chaleur du visage. \n Calme l'Esprit : l'un des treize points des fantômes (gui) de Sun Simiao. \n Principaux usages : rhinite, sinusite, saignement de nez, mal de tête frontal, yeux douloureux.",
        indications: "",
        name: "RM23 – SHANGXING",
        meridian: GoverningVessel,
        puncture: "Transversale, de 0,3 à 0,5 cun, ou faire saigner. Pas chez l'enfant dont la fontanelle est encore ouverte.");

    /// <summary>
    /// Gives a second way to measure for when the hairline has receded. The two agree when the
    /// hairline is 3 cun above the point between the eyebrows, since 3 + 0.5 = 3.5; changing one
    /// figure means changing the other.
    /// </summary>
    public override string DescriptionPointVG24 => Describe(
        location: "Sur la ligne médiane, à 0,5 cun en arrière de la ligne antérieure des cheveux. Sur un front dégarni, compter 3,5 cun depuis le point situé entre les sourcils.",
        actions: "Calme l'Esprit (shen) et soutient le Cerveau. \n Dégage le nez et les yeux. \n Principaux usages : anxiété, insomnie, mal de tête, vertiges, écoulement nasal, larmoiement.",
        indications: "",
        name: "RM24 – SHENTING",
        meridian: GoverningVessel,
        characteristics: "Point de croisement avec les méridiens de la Vessie et de l'Estomac.",
        puncture: "Transversale, en général vers le sommet du crâne, de 0,3 à 0,5 cun.");

    /// <summary>
    /// Leaves the scalp for the face, where the location is a visible landmark and no hairline
    /// distance applies. The range falls to 0.2 to 0.3 cun, and the needle must spare the
    /// cartilage.
    /// </summary>
    public override string DescriptionPointVG25 => Describe(
        location: "Sur le visage, au centre même de la pointe du nez.",
        actions: "Élimine la Chaleur du nez. \n Ranime la conscience. \n Principaux usages : nez bouché, saignement de nez, nez rouge de la rosacée, évanouissement.",
        indications: "",
        name: "RM25 – SULIAO",
        meridian: GoverningVessel,
        characteristics: "Point local du nez, compté aussi parmi les points de réanimation.",
        puncture: "Perpendiculaire ou oblique vers le haut, de 0,2 à 0,3 cun, en épargnant le cartilage, ou faire saigner. Pas de moxa.");

    /// <summary>
    /// Two locations are given, the middle of the philtrum and a variant at the junction of its
    /// upper third and lower two thirds, so the text does not commit to one. The other name,
    /// Shuigou, appears in characteristics and not in name. The reminder that the point does not
    /// replace emergency help belongs with the resuscitation claim and should stay beside it.
    /// </summary>
    public override string DescriptionPointVG26 => Describe(
        location: "Au milieu du philtrum, le sillon entre le nez et la lèvre supérieure. Une variante courante le place à l'union du tiers supérieur et des deux tiers inférieurs.",
        actions: "Ranime et ouvre les orifices. \n Expulse le Vent du visage et libère la colonne.",
        indications: "Évanouissement, coup de chaleur, convulsions, paralysie faciale, lumbago aigu.",
        name: "RM26 – RENZHONG",
        meridian: GoverningVessel,
        characteristics: "Appelé aussi Shuigou. Point de croisement avec les méridiens du Gros Intestin et de l'Estomac ; point des fantômes (gui) de Sun Simiao. Principal point de réanimation, qui ne remplace jamais les secours.",
        puncture: "Oblique vers le haut, de 0,3 à 0,5 cun, ou forte pression de l'ongle. La sensation est vive et fait souvent larmoyer.");

    /// <summary>
    /// Continues down from VG26, from the groove itself to the edge where its skin meets the red of
    /// the lip. The range is shallower than at VG26, 0.2 to 0.3 against 0.3 to 0.5 cun, and moxa is
    /// excluded.
    /// </summary>
    public override string DescriptionPointVG27 => Describe(
        location: "Au milieu du tubercule de la lèvre supérieure, là où la peau du philtrum rejoint le rouge de la lèvre.",
        actions: "Rafraîchit et humecte la bouche. \n Calme l'Esprit (shen). \n Principaux usages : aphtes, gencives douloureuses, bouche sèche, mauvaise haleine, lèvre raide ou agitée de tics.",
        indications: "",
        name: "RM27 – DUIDUAN",
        meridian: GoverningVessel,
        puncture: "Oblique vers le haut, de 0,2 à 0,3 cun. La lèvre est très sensible et saigne facilement. Pas de moxa.");

    /// <summary>
    /// Ends the series inside the mouth, so the location first says to lift the lip. The needle
    /// keeps the 0.2 to 0.3 cun of VG27 but has an added limit, not piercing the frenulum that
    /// marks the point.
    /// </summary>
    public override string DescriptionPointVG28 => Describe(
        location: "Dans la bouche, lèvre supérieure relevée, à la jonction de son frein et de la gencive.",
        actions: "Élimine la Chaleur des gencives. \n Soulage le nez et les yeux. \n Principaux usages : gencives gonflées ou qui saignent, mal de dents, nez bouché, hémorroïdes.",
        indications: "",
        name: "RM28 – YINJIAO",
        meridian: GoverningVessel,
        characteristics: "Dernier point du vaisseau ; point de croisement avec le Vaisseau Conception et le méridien de l'Estomac.",
        puncture: "Oblique vers le haut, de 0,2 à 0,3 cun, sans transpercer le frein, ou faire saigner. Pas de moxa.");
}
