/*
 * Provides the French text for the nineteen points of the Intestin Grêle meridian, from the little
 * finger to the ear. A property read calls Describe with named passages and returns its result, so
 * no text is kept between reads and the order of reads does not matter. Two passages recur and are
 * held as constants: one of actions for three shoulder and elbow points, one of characteristics
 * for two neck points. Where the indications argument carries no symptoms, they are worked into
 * actions, so both strings need checking before a symptom is added.
 */
namespace Qilume.App;

public partial class LangFR
{
    /// <summary>
    /// Goes to Describe as the meridian label of IG1 to IG19. The final full stop is part of the
    /// value, so code that compares or joins this label has to reckon with it.
    /// </summary>
    private const string SmallIntestine = "Méridien de l'Intestin Grêle.";
    /// <summary>
    /// Used as the whole actions text of IG8, IG10 and IG13. It names the shoulder, the shoulder
    /// blade and the back of the arm, so a detail true of only one point, such as the elbow for
    /// IG8, belongs in that point's own arguments.
    /// </summary>
    private const string SmallIntestineOpeningActions = "Ouvre le méridien, ce qui soulage la douleur et la raideur de l'épaule, de l'omoplate et de l'arrière du bras.";
    /// <summary>
    /// Common to IG16 and IG17, the two neck points on either side of the sterno-cléido-mastoïdien.
    /// Anything added here has to hold for both.
    /// </summary>
    private const string SmallIntestineWindowCharacteristics = "Point Fenêtre du ciel, qui règle le passage du Qi entre le tronc et la tête.";

    /// <summary>
    /// On a Yang meridian the elements start at Métal, not Bois: IG1 Métal, IG2 Eau, IG3 Bois, IG5
    /// Feu, IG8 Terre. Copying the labels of a Yin meridian such as the Lung would shift the whole
    /// series.
    /// </summary>
    public override string DescriptionPointIG1 => Describe(
        location: "Sur le bord libre de l'auriculaire, à 0,1 cun de l'angle ulnaire de la base de l'ongle.",
        actions: "Favorise la montée de lait. \n Élimine le Vent-Chaleur des organes des sens. \n Rétablit la conscience.",
        indications: "Lait insuffisant, seins engorgés, mastite. \n Fièvre, mal de tête, mal de gorge, yeux rouges, évanouissement.",
        name: "IG1, SHAOZE",
        meridian: SmallIntestine,
        characteristics: "Point puits (jing), point Métal, point d'entrée.",
        puncture: "Superficielle, de 0,1 cun, ou en saignée. On choisit souvent le moxa quand le lait manque.");

    /// <summary>
    /// Lies just beyond the joint that IG3 lies just before: en aval here, en amont there. Swapping
    /// the two words would exchange the points. The half-folded fingers belong to the technique,
    /// not to the location.
    /// </summary>
    public override string DescriptionPointIG2 => Describe(
        location: "Sur le bord ulnaire de l'auriculaire, dans le creux situé juste en aval de la cinquième articulation métacarpo-phalangienne, à la jonction des peaux palmaire et dorsale.",
        actions: "Disperse le Vent-Chaleur et réduit le gonflement. \n Soulage les yeux, les oreilles et la gorge. \n Débloque le méridien.",
        indications: "Fièvre, oreillons, mal de gorge, acouphènes, douleur des yeux. \n Raideur de la nuque, doigts engourdis ou douloureux.",
        name: "IG2, QIANGU",
        meridian: SmallIntestine,
        characteristics: "Point jaillissement (ying), point Eau.",
        puncture: "Perpendiculaire, de 0,2 à 0,3 cun, les doigts à demi repliés.");

    /// <summary>
    /// Bois generates Feu, the meridian's element, which gives the tonification role. Symptoms
    /// follow the colons in actions. The reference to V 62 uses a no-break space and is plain text,
    /// so it does not follow a renamed point.
    /// </summary>
    public override string DescriptionPointIG3 => Describe(
        location: "Sur le bord ulnaire de la main, dans le creux situé juste en amont de la tête du cinquième métacarpien, au bout du pli palmaire distal quand le poing est à demi fermé.",
        actions: "Ouvre le Vaisseau Gouverneur et libère la colonne : torticolis, mal de tête occipital, lumbago. \n Élimine le Vent et la Chaleur : fièvre, sueurs nocturnes, yeux rouges, acouphènes. \n Calme l'Esprit et les convulsions.",
        indications: "",
        name: "IG3, HOUXI",
        meridian: SmallIntestine,
        characteristics: "Point rivière (shu), point Bois, point de tonification. Point d'ouverture du Vaisseau Gouverneur, couplé à ➞ V\u00A062.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun, en travers de la paume, en glissant devant le métacarpien.");

    /// <summary>
    /// On a Yang meridian the source point stands apart from the rivière point, so this one carries
    /// yuan but no element, and the element series passes from IG3 straight to IG5.
    /// </summary>
    public override string DescriptionPointIG4 => Describe(
        location: "Sur le bord ulnaire de la main, dans le creux entre la base du cinquième métacarpien et le triquétrum, à la limite des peaux palmaire et dorsale.",
        actions: "Détend les tendons le long du méridien : douleur du poignet, doigts contractés, raideur de la nuque, mal de tête. \n Élimine l'Humidité-Chaleur dans la jaunisse et la fièvre.",
        indications: "",
        name: "IG4, WANGU",
        meridian: SmallIntestine,
        characteristics: "Point source (yuan) ; point classique de la jaunisse.",
        puncture: "Perpendiculaire, de 0,3 à 0,5 cun, la main détendue.");

    /// <summary>
    /// Here jing is the river point (fleuve), while in IG1 the same spelling is the well point
    /// (puits). Feu is also the meridian's own element, which is what ben records.
    /// </summary>
    public override string DescriptionPointIG5 => Describe(
        location: "Sur le côté ulnaire du poignet, dans l'intervalle entre la styloïde de l'ulna et le triquétrum.",
        actions: "Élimine la Chaleur, réduit le gonflement et tranquillise l'Esprit.",
        indications: "Douleur ulnaire du poignet, gonflement du cou et de la mâchoire, mal de dents, acouphènes, fièvre, agitation.",
        name: "IG5, YANGGU",
        meridian: SmallIntestine,
        characteristics: "Point fleuve (jing), point Feu, point ben du méridien.",
        puncture: "Perpendiculaire, de 0,3 à 0,5 cun ; incliner un peu la main vers le pouce élargit l'intervalle.");

    /// <summary>
    /// The slit exists only while the palm faces the chest, so location and puncture both state
    /// that posture. Turning the forearm would close the gap on the needle, which is the reason for
    /// the last sentence.
    /// </summary>
    public override string DescriptionPointIG6 => Describe(
        location: "Sur le dos de l'avant-bras, à 1 cun au-dessus du pli dorsal du poignet, dans la fente qui s'ouvre du côté radial de la tête de l'ulna quand la paume se tourne vers la poitrine.",
        actions: "Soulage les douleurs aiguës du méridien et éclaircit la vue.",
        indications: "Vive douleur de l'épaule ou du bras, torticolis, lumbago. \n Vue trouble ou qui baisse.",
        name: "IG6, YANGLAO",
        meridian: SmallIntestine,
        characteristics: "Point d'accumulation (xi). Son nom évoque le soin des personnes âgées, dont il sert la vue et les articulations.",
        puncture: "Oblique vers le coude, de 0,5 à 0,8 cun, la paume face à la poitrine. L'avant-bras ne doit pas tourner tant que l'aiguille est en place.");

    /// <summary>
    /// Measured from the dorsal wrist crease like IG6, and 4 cun further up (5 against 1). Its
    /// symptoms are spread over the three lines of actions, each beside the effect that treats it.
    /// </summary>
    public override string DescriptionPointIG7 => Describe(
        location: "Sur le côté ulnaire de l'avant-bras, à 5 cun au-dessus du pli dorsal du poignet, entre le bord médial de l'ulna et le muscle fléchisseur ulnaire du carpe.",
        actions: "Libère la Surface dans la fièvre avec mal de tête et nuque raide. \n Calme l'Esprit dans l'anxiété et la frayeur. \n Désobstrue le méridien : douleur du coude, prise faible, doigts douloureux.",
        indications: "",
        name: "IG7, ZHIZHENG",
        meridian: SmallIntestine,
        characteristics: "Point de communication (luo), d'où une branche gagne le méridien du Cœur.",
        puncture: "Perpendiculaire ou oblique, de 0,5 à 0,8 cun, dans le sillon entre l'os et le muscle.");

    /// <summary>
    /// The shared actions text does not mention the elbow, so the local use for elbow pain and numb
    /// fingers is given in characteristics. Feu generates Terre, hence the dispersion role. The
    /// ulnar nerve lies in the very groove being needled, which explains the slow advance.
    /// </summary>
    public override string DescriptionPointIG8 => Describe(
        location: "À l'arrière du coude fléchi, dans la gouttière entre l'olécrâne et l'épicondyle médial de l'humérus.",
        actions: SmallIntestineOpeningActions,
        indications: "",
        name: "IG8, XIAOHAI",
        meridian: SmallIntestine,
        characteristics: "Point mer (he), point Terre, point de dispersion. Point local de la douleur du coude et de l'engourdissement des deux derniers doigts.",
        puncture: "Perpendiculaire ou oblique, de 0,3 à 0,5 cun. Le nerf ulnaire occupe cette gouttière même : avancer doucement et reculer à la moindre sensation électrique.");

    /// <summary>
    /// The arm has to hang at the side, because the axillary fold serves as the landmark and moves
    /// when the arm is raised; the 1 cun is counted upwards from the end of that fold.
    /// </summary>
    public override string DescriptionPointIG9 => Describe(
        location: "En arrière et au-dessous de l'articulation de l'épaule, à 1 cun au-dessus de l'extrémité du pli axillaire postérieur, le bras le long du corps.",
        actions: "Chasse le Vent et libère l'articulation dans la douleur postérieure de l'épaule, l'épaule gelée et l'engourdissement du bras.",
        indications: "",
        name: "IG9, JIANZHEN",
        meridian: SmallIntestine,
        characteristics: "Point local de la région des muscles ronds, choisi quand la main ne peut plus passer derrière le dos.",
        puncture: "Perpendiculaire, de 1 à 1,5 cun. Ne jamais incliner vers la paroi thoracique : risque de pneumothorax.");

    /// <summary>
    /// Stands directly above the same fold that locates IG9, but up under the spine of the shoulder
    /// blade. Actions are shared with IG8 and IG13, so what is particular to this point goes into
    /// indications. IG13 takes its position from this one.
    /// </summary>
    public override string DescriptionPointIG10 => Describe(
        location: "À l'arrière de l'épaule, à la verticale du pli axillaire postérieur, dans le creux situé sous l'épine de l'omoplate.",
        actions: SmallIntestineOpeningActions,
        indications: "Douleur de l'épaule irradiant à l'omoplate, bras faible et difficile à lever, ganglions du cou.",
        name: "IG10, NAOSHU",
        meridian: SmallIntestine,
        characteristics: "Point de croisement avec le vaisseau Yang de Liaison (yang wei mai) et le vaisseau Yang du Talon (yang qiao mai).",
        puncture: "Perpendiculaire ou un peu vers le dehors, de 0,8 à 1,2 cun. Ne pas piquer profondément vers les côtes (pneumothorax).");

    /// <summary>
    /// The third is counted from the spine of the shoulder blade downwards, so the point is nearer
    /// the spine than the lower angle. The bone lies behind the needle only if the blade has been
    /// outlined first, which is why that step precedes the puncture.
    /// </summary>
    public override string DescriptionPointIG11 => Describe(
        location: "Dans la fosse infra-épineuse, au tiers supérieur de la ligne qui va du milieu de l'épine de l'omoplate à son angle inférieur.",
        actions: "Mobilise le Qi et le Sang qui stagnent à l'omoplate. \n Détend la poitrine et les côtes. \n Soulage les seins.",
        indications: "Douleur de l'omoplate, douleur de l'épaule descendant au coude. \n Toux, asthme, mastite, lait insuffisant.",
        name: "IG11, TIANZONG",
        meridian: SmallIntestine,
        characteristics: "Point gâchette du muscle infra-épineux, presque toujours sensible à la pression.",
        puncture: "Perpendiculaire ou oblique, de 0,5 à 1 cun. Délimiter d'abord l'omoplate et ne jamais forcer contre elle : au-delà de l'os, risque de pneumothorax.");

    /// <summary>
    /// Above the spine of the shoulder blade, where IG11 is below it. The needle follows the length
    /// of the fossa because the upper edge of the bone is close: the risk named comes from
    /// direction as well as depth.
    /// </summary>
    public override string DescriptionPointIG12 => Describe(
        location: "Au centre de la fosse supra-épineuse, au-dessus du milieu de l'épine de l'omoplate, là où un creux se forme quand le bras se lève.",
        actions: "Expulse le Vent. \n Rend sa mobilité à l'épaule.",
        indications: "Douleur de l'épaule à l'élévation du bras, omoplate endolorie. \n Raideur de la nuque, engourdissement du bras.",
        name: "IG12, BINGFENG",
        meridian: SmallIntestine,
        characteristics: "Point de croisement avec les méridiens du Gros Intestin, du Triple Réchauffeur et de la Vésicule Biliaire ; point gâchette du muscle supra-épineux.",
        puncture: "Oblique le long de la fosse, de 0,5 à 0,8 cun. Une aiguille profonde dirigée vers l'avant ou le bas peut dépasser le bord supérieur de l'omoplate et causer un pneumothorax.");

    /// <summary>
    /// Placed halfway between IG10 and the spinous process of T2, so a correction to IG10's
    /// location also moves this point. It passes no characteristics, and its actions are the shared
    /// text, so an edit meant for this point alone needs a literal of its own.
    /// </summary>
    public override string DescriptionPointIG13 => Describe(
        location: "À l'extrémité médiale de la fosse supra-épineuse, juste au-dessus de l'épine de l'omoplate, à mi-distance de ➞ IG\u00A010 et du processus épineux de T2.",
        actions: SmallIntestineOpeningActions,
        indications: "",
        name: "IG13, QUYUAN",
        meridian: SmallIntestine,
        puncture: "Perpendiculaire, ou oblique vers le dehors, de 0,5 à 1 cun. Bien localisé, le point repose sur l'os et la plèvre ne risque pas d'être perforée ; une aiguille placée trop en dedans ou trop haut peut causer un pneumothorax.");

    public override string DescriptionPointIG14 => Describe(
        location: "Dans le haut du dos, à 3 cun en dehors du bord inférieur du processus épineux de la première vertèbre thoracique (T1), à l'insertion du muscle élévateur de l'omoplate.",
        actions: "Ouvre le méridien, ce qui soulage la douleur de l'épaule et du haut du dos. \n Chasse le Vent-Froid, cause de torticolis et de raideur de la nuque.",
        indications: "",
        name: "IG14, JIANWAISHU",
        meridian: SmallIntestine,
        characteristics: "Point ga\u0302chette du muscle e\u0301le\u0301vateur de l'omoplate.",
        puncture: "Perpendiculaire ou oblique vers la colonne, de 0,5 à 1 cun. Chez un sujet maigre, s'en tenir à l'oblique et à la moindre profondeur : risque de pneumothorax.");

    /// <summary>
    /// One vertebra higher and 1 cun closer to the spine than IG14: C7 and 2 cun against T1 and 3
    /// cun. The reference to VG 14 gives the height only, not the distance from the midline.
    /// </summary>
    public override string DescriptionPointIG15 => Describe(
        location: "À la base de la nuque, à 2 cun en dehors du bord inférieur du processus épineux de la septième vertèbre cervicale (C7).",
        actions: "Abaisse le Qi du Poumon dans la toux et l'asthme, et désobstrue le méridien dans la douleur de la nuque, de l'épaule et du haut du dos.",
        indications: "",
        name: "IG15, JIANZHONGZHU",
        meridian: SmallIntestine,
        characteristics: "Point local des tensions du trapèze et de l'élévateur de l'omoplate, à la hauteur de ➞ VG\u00A014.",
        puncture: "Oblique vers la colonne, de 0,5 à 0,8 cun. Le sommet du poumon est sous-jacent : piquer profondément ou vers le bas expose au pneumothorax.");

    /// <summary>
    /// Behind the sterno-cléido-mastoïdien, with IG17 in front of it; the words postérieur and
    /// antérieur are what separate the two locations. The forward direction is excluded because the
    /// carotid artery lies that way.
    /// </summary>
    public override string DescriptionPointIG16 => Describe(
        location: "Sur le côté du cou, derrière le bord postérieur du sterno-cléido-mastoïdien, à la hauteur du bord supérieur du cartilage thyroïde.",
        actions: "Ouvre les oreilles, libère la voix et disperse le Vent du cou.",
        indications: "Acouphènes, surdité, mal de gorge, extinction de voix soudaine, cou raide et douloureux.",
        name: "IG16, TIANCHUANG",
        meridian: SmallIntestine,
        characteristics: SmallIntestineWindowCharacteristics,
        puncture: "Perpendiculaire, de 0,3 à 0,5 cun. Éviter la veine jugulaire externe et ne pas viser en avant, vers l'artère carotide.");

    /// <summary>
    /// Shares its characteristics with IG16 but not its technique: the needle aims at the root of
    /// the tongue and stays in front of the carotid pulse, so the pulse has to be found first.
    /// </summary>
    public override string DescriptionPointIG17 => Describe(
        location: "En arrière de l'angle de la mandibule, dans le creux situé devant le bord antérieur du sterno-cléido-mastoïdien.",
        actions: "Réduit le gonflement de la gorge et du cou. \n Abaisse le Qi rebelle et soulage les oreilles.",
        indications: "Angine, boule dans la gorge, oreillons, ganglions du cou. \n Acouphènes, surdité, toux.",
        name: "IG17, TIANRONG",
        meridian: SmallIntestine,
        characteristics: SmallIntestineWindowCharacteristics,
        puncture: "Vers la racine de la langue, de 0,5 à 0,8 cun, en avant du pouls carotidien. Les artères carotides et la veine jugulaire interne sont proches : ni poncture profonde ni manipulation forte.");

    /// <summary>
    /// Two techniques with their own ranges: 0,3 to 0,5 cun straight in, or 0,5 to 1 cun when the
    /// needle lies flat in the cheek. The longer figure applies only to the flat angle, so keep
    /// each range beside its direction.
    /// </summary>
    public override string DescriptionPointIG18 => Describe(
        location: "Sur la joue, à la verticale de l'angle externe de l'œil, dans le creux situé sous le bord inférieur de l'os zygomatique.",
        actions: "Chasse le Vent du visage et calme la douleur. \n Élimine la Chaleur et le gonflement.",
        indications: "Paralysie faciale, paupière qui tressaute, névralgie du trijumeau. \n Mal aux dents du haut, joue enflée, douleur des sinus.",
        name: "IG18, QUANLIAO",
        meridian: SmallIntestine,
        characteristics: "Point de croisement avec le méridien du Triple Réchauffeur ; lieu de réunion des trois méridiens tendino-musculaires Yang de la jambe.",
        puncture: "Perpendiculaire, de 0,3 à 0,5 cun, ou transversale dans la joue, de 0,5 à 1 cun. La tradition écarte la moxibustion.");

    /// <summary>
    /// Opening the mouth moves the condyle forward and reveals the hollow, so location and puncture
    /// both rely on it. The ban on chewing and speaking follows from this: the jaw would move
    /// against the needle.
    /// </summary>
    public override string DescriptionPointIG19 => Describe(
        location: "Entre le milieu du tragus et l'arrière du condyle de la mandibule, dans le creux qui s'accuse à l'ouverture de la bouche.",
        actions: "Ouvre l'oreille, affine l'ouïe et calme l'Esprit.",
        indications: "Acouphènes, surdité, mal d'oreille, écoulement de l'oreille, douleur de la mâchoire, mal de dents.",
        name: "IG19, TINGGONG",
        meridian: SmallIntestine,
        characteristics: "Point de croisement avec les méridiens de la Vésicule Biliaire et du Triple Réchauffeur ; point de sortie.",
        puncture: "Bouche ouverte, perpendiculaire, de 0,5 à 1 cun, en évitant l'artère temporale superficielle. Le patient ne doit ni mâcher ni parler tant que l'aiguille est en place.");
}
