/*
 * Supplies the French text for the 23 points of the Triple Burner meridian, TR1 to TR23, as
 * overrides of properties declared by the base of LangFR. A read of a property runs its expression
 * body, which passes literals and shared constants to Describe and returns the result, so nothing
 * is stored here and no order of calls matters. The constants hold wording that several points
 * have in common, and editing one changes all the entries that use it. Entries also depend on one
 * another through their text, since some locations are measured from other points.
 */
namespace Qilume.App;

public partial class LangFR
{
    /// <summary>
    /// Passed as the meridian argument by all 23 entries, so the heading stays identical across
    /// them. As private members of a partial class, this constant and the next four are visible in
    /// every part of LangFR; the shared prefix helps avoid a duplicate member name, which would not
    /// compile.
    /// </summary>
    private const string TripleBurner = "Méridien du Triple Réchauffeur";
    /// <summary>
    /// Shared by TR7 and TR8, which lie 1 cun apart on the forearm. TR9 gives the same depth but
    /// has its own text because it adds a nerve and artery note, so a change of depth here does not
    /// reach it.
    /// </summary>
    private const string TripleBurnerForearmPuncture = "Perpendiculaire dans les muscles extenseurs, de 0,5 à 1 cun, l'avant-bras posé paume vers le bas et immobile.";
    /// <summary>
    /// Shared by TR12, TR13 and TR14. The depth depends on muscle thickness, so the wording must
    /// stay valid for both the triceps and the deltoid; TR11, lower on the arm, has its own
    /// shallower range of 0.5 to 1 cun.
    /// </summary>
    private const string TripleBurnerUpperArmPuncture = "Perpendiculaire ou oblique, jusqu'à 2 cun si le muscle est assez épais, moins sur un bras mince. Reculer l'aiguille si une sensation électrique signale le contact d'un nerf.";
    /// <summary>
    /// Shared by TR18 and TR19, the two points on the curve behind the ear. Anything added here
    /// must hold for both.
    /// </summary>
    private const string TripleBurnerBehindEarIndications = "Bourdonnements d'oreille, surdité, douleur derrière l'oreille, mal de tête, frayeur, convulsions et vomissements de l'enfant.";
    /// <summary>
    /// Shared by TR21 and TR22, in front of the ear. The temporal headache fits TR22 at the temple
    /// hairline, and the jaw pain fits TR21 beside the condyle, so the list covers the pair rather
    /// than one point.
    /// </summary>
    private const string TripleBurnerBeforeEarIndications = "Acouphènes, audition diminuée, mal d'oreille, douleur ou raideur de la mâchoire, mal de dents, mal de tête temporal.";

    /// <summary>
    /// The arguments are all strings, so passing them by name is what keeps a location from landing
    /// in the actions slot without a compile error. Reordering them is harmless, but renaming a
    /// parameter of Describe breaks these calls. The \n inside a literal is a real line break that
    /// separates statements within one field.
    /// </summary>
    public override string DescriptionPointTR1 => Describe(
        location: "Sur l'annulaire, à 0,1 cun en arrière de l'angle de l'ongle, du côté ulnaire, celui qui regarde l'auriculaire.",
        actions: "Élimine la Chaleur du Réchauffeur Supérieur et ranime la conscience. \n Soulage les oreilles, la gorge et la langue.",
        indications: "Fièvre, mal de gorge, mal d'oreille, yeux rouges, mal de tête, bouche sèche, langue raide, évanouissement.",
        name: "TR1, GUANCHONG",
        meridian: TripleBurner,
        characteristics: "Point puits (jing) et point Métal ; point d'entrée du méridien.",
        puncture: "Superficielle, à 0,1 cun ; en cas de Chaleur aiguë, piquer et exprimer quelques gouttes de sang.");

    /// <summary>
    /// The characteristics text explains the Chinese name, so the name and that gloss need to
    /// change together. TR1, TR2, TR3, TR6 and TR10 carry the element labels Metal, Water, Wood,
    /// Fire and Earth in that order, which gives a quick check when editing any of them.
    /// </summary>
    public override string DescriptionPointTR2 => Describe(
        location: "Sur le dos de la main, dans le creux juste en arrière de la commissure entre annulaire et auriculaire, là où la peau change de couleur.",
        actions: "Disperse la Chaleur de la tête et humecte la gorge. \n Ouvre l'oreille et calme l'esprit.",
        indications: "Surdité brusque, acouphènes, gorge sèche et douloureuse, gencives sensibles, mal de tête. \n Dos de la main enflé, doigts crispés.",
        name: "TR2, YEMEN",
        meridian: TripleBurner,
        characteristics: "Point jaillissement (ying) et point Eau, comme le suggère son nom, Porte des Liquides.",
        puncture: "Poing à demi fermé, de 0,3 à 0,5 cun, à la perpendiculaire ou en biais entre les têtes des métacarpiens.");

    /// <summary>
    /// Tonification goes with the Wood label: in five-element theory Wood feeds Fire, the element
    /// that TR6 shares with the meridian. Changing the element here would contradict the
    /// tonification role.
    /// </summary>
    public override string DescriptionPointTR3 => Describe(
        location: "Sur le dos de la main, entre les quatrième et cinquième métacarpiens, dans le creux en arrière de l'articulation métacarpo-phalangienne de l'annulaire.",
        actions: "Agit sur les oreilles et élimine la Chaleur de la tête et des yeux. \n Libère le méridien jusqu'à l'épaule.",
        indications: "Acouphènes, baisse de l'audition, oreille bouchée, mal de tête temporal, vertiges. \n Douleur de l'épaule ou du coude, doigts difficiles à plier ou à étendre.",
        name: "TR3, ZHONGZHU",
        meridian: TripleBurner,
        characteristics: "Point rivière (shu) et point Bois ; point de tonification et grand point distal de l'oreille.",
        puncture: "Perpendiculaire ou inclinée vers le poignet, de 0,3 à 0,5 cun, en évitant les veines du dos de la main.");

    /// <summary>
    /// The wrist crease used here is the zero mark for the forearm distances in TR5 to TR8, and TR8
    /// also names this point as the start of its line to the elbow.
    /// </summary>
    public override string DescriptionPointTR4 => Describe(
        location: "Sur le pli dorsal du poignet, dans le creux du côté ulnaire des tendons de l'extenseur des doigts ; remonter du doigt l'espace entre les quatrième et cinquième métacarpiens.",
        actions: "Détend les tendons du poignet, élimine la Chaleur et aide le Qi originel à distribuer les liquides.",
        indications: "Douleur ou entorse du poignet, bras et épaule endoloris, surdité, soif avec bouche sèche, fatigue.",
        name: "TR4, YANGCHI",
        meridian: TripleBurner,
        characteristics: "Point source (yuan) du Triple Réchauffeur.",
        puncture: "Perpendiculaire entre les tendons, de 0,3 à 0,5 cun, poignet relâché et paume vers le bas.");

    public override string DescriptionPointTR5 => Describe(
        location: "Sur la face postérieure de l'avant-bras, à 2 cun au-dessus du pli dorsal du poignet, à égale distance du radius et de l'ulna, à l'opposé de ➞ PC\u00A06.",
        actions: "Libère la surface et expulse le Vent-Chaleur. \n Ouvre le vaisseau Yang de Liaison, dégage le côté de la tête et l'oreille.",
        indications: "Rhume avec fièvre, migraine, mal d'oreille, acouphènes, nuque raide, douleur des côtes, de l'épaule, du coude ou du poignet, tremblement des mains.",
        name: "TR5, WAIGUAN",
        meridian: TripleBurner,
        characteristics: "Point de communication (luo) ; point d'ouverture du vaisseau Yang de Liaison (yang wei mai), couplé à ➞ VB\u00A041.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun. Le patient ne doit ni tourner l'avant-bras ni bouger la main, ce qui pourrait tordre l'aiguille.");

    /// <summary>
    /// The two measures agree only on a forearm of 12 cun from wrist to elbow, where one quarter is
    /// 3 cun; change both together. The word jing here qualifies the river point, while in TR1 it
    /// qualifies the well point: two Chinese terms with one romanised spelling, told apart by the
    /// French word.
    /// </summary>
    public override string DescriptionPointTR6 => Describe(
        location: "À 3 cun au-dessus du pli dorsal du poignet, au milieu de l'espace entre radius et ulna, au quart de la distance du poignet au coude.",
        actions: "Fait circuler le Qi et élimine la Chaleur dans les trois Réchauffeurs. \n Débloque l'intestin, libère les flancs et rend la voix.",
        indications: "Constipation, douleur intercostale, zona, extinction de voix, acouphènes, vomissement, douleur de l'épaule et du bras.",
        name: "TR6, ZHIGOU",
        meridian: TripleBurner,
        characteristics: "Point fleuve (jing) et point Feu, donc point ben du méridien. Souvent associé à ➞ VB\u00A034 pour les flancs.",
        puncture: "Tout droit entre les deux os, de 0,5 à 1 cun, ou en biais vers le coude pour faire monter la sensation.");

    /// <summary>
    /// Placed at the height of TR6 and also given as 3 cun, so moving TR6 means correcting both
    /// statements here. What separates the two points is the side: this one sits against the ulna,
    /// not midway between the bones.
    /// </summary>
    public override string DescriptionPointTR7 => Describe(
        location: "Contre le bord radial de l'ulna, à 3 cun au-dessus du pli dorsal du poignet, à hauteur de ➞ TR\u00A06, du côté de l'auriculaire.",
        actions: "Lève les obstructions aiguës du méridien, favorise l'audition et calme le Vent.",
        indications: "Surdité, bourdonnements d'oreille, douleur de la peau et des muscles de l'avant-bras ; épilepsie selon la tradition.",
        name: "TR7, HUIZONG",
        meridian: TripleBurner,
        characteristics: "Point d'accumulation (xi) du méridien, indiqué dans les troubles soudains et douloureux.",
        puncture: TripleBurnerForearmPuncture);

    /// <summary>
    /// One third of the 12 cun forearm is 4 cun, matching the distance above the wrist. The
    /// characteristics argument is left out here and in several later entries, which compiles only
    /// because Describe can be called without it.
    /// </summary>
    public override string DescriptionPointTR8 => Describe(
        location: "À égale distance du radius et de l'ulna, à 4 cun au-dessus du pli dorsal du poignet, au tiers du trajet de ➞ TR\u00A04 à la pointe du coude.",
        actions: "Relie les trois méridiens Yang du bras ; calme la douleur, ouvre la gorge et les oreilles.",
        indications: "Douleur du bras empêchant de le lever, enrouement ou surdité soudains, mal de dents, somnolence.",
        name: "TR8, SANYANGLUO",
        meridian: TripleBurner,
        puncture: TripleBurnerForearmPuncture);

    /// <summary>
    /// Measured down from the elbow, unlike the points before it, which are measured up from the
    /// wrist. On a 12 cun forearm, 5 cun below the olecranon is 7 cun above the wrist, so it still
    /// follows TR8 at 4 cun.
    /// </summary>
    public override string DescriptionPointTR9 => Describe(
        location: "En haut de la face postérieure de l'avant-bras, à 5 cun sous la saillie de l'olécrâne, au milieu de l'espace entre radius et ulna.",
        actions: "Dégage la gorge et les oreilles, et soulage les muscles extenseurs.",
        indications: "Douleur de l'avant-bras, mal aux dents du bas, gorge serrée, perte de la voix, baisse brutale de l'audition, migraine.",
        name: "TR9, SIDU",
        meridian: TripleBurner,
        puncture: "Perpendiculaire, de 0,5 à 1 cun. Le nerf et l'artère interosseux postérieurs cheminent sous les extenseurs.");

    /// <summary>
    /// The point categories, sea, Earth and dispersion, open the actions text instead of filling
    /// characteristics, so a search for categories must look in both fields. The bent elbow in the
    /// needling text is the same position that opens the hollow described in the location.
    /// </summary>
    public override string DescriptionPointTR10 => Describe(
        location: "Derrière le coude, à 1 cun au-dessus de la saillie de l'olécrâne, dans le creux de la fosse olécrânienne qui s'ouvre à la flexion.",
        actions: "Point mer (he), point Terre et point de dispersion du méridien. \n Transforme les Glaires et dissipe les ganglions du cou. \n Abaisse le Qi dans la toux grasse. \n Calme l'esprit triste ou effrayé. \n Soulage la douleur du coude et la migraine.",
        indications: "",
        name: "TR10, TIANJING",
        meridian: TripleBurner,
        puncture: "Coude fléchi, perpendiculaire, de 0,5 à 1 cun, sans entrer dans l'articulation ni dévier en dedans vers le nerf ulnaire.");

    /// <summary>
    /// TR10, TR11 and TR12 are measured upward from the olecranon at 1, 2 and 5 cun. Redefining
    /// that landmark in one of them would put the three out of order. Complaints are worked into
    /// the actions sentences here.
    /// </summary>
    public override string DescriptionPointTR11 => Describe(
        location: "Sur la face postérieure du bras, à 2 cun au-dessus de la saillie de l'olécrâne, sur la ligne qui la relie à l'angle de l'acromion.",
        actions: "Chasse le Vent-Humidité quand la douleur de l'épaule gêne l'élévation du bras. \n Rafraîchit l'Humidité-Chaleur qui jaunit les yeux. \n Apaise le mal de tête et la douleur du flanc.",
        indications: "",
        name: "TR11, QINGLENGYUAN",
        meridian: TripleBurner,
        puncture: "Perpendiculaire dans la partie basse du triceps, de 0,5 à 1 cun.");

    /// <summary>
    /// Follows the same line as TR11, from the olecranon to the angle of the acromion. The radial
    /// nerve mention explains why the shared needling text, with its advice to withdraw on an
    /// electric sensation, suits this point.
    /// </summary>
    public override string DescriptionPointTR12 => Describe(
        location: "Dans le corps du triceps, à 5 cun au-dessus de la saillie de l'olécrâne, sur la ligne qui va de l'olécrâne à l'angle de l'acromion.",
        actions: "Fait circuler le Qi à l'arrière du bras et dans la nuque : douleur du bras, nuque raide, mal de tête, mal de dents.",
        indications: "",
        name: "TR12, XIAOLUO",
        meridian: TripleBurner,
        characteristics: "Point local du triceps, proche de l'endroit où le nerf radial contourne l'humérus.",
        puncture: TripleBurnerUpperArmPuncture);

    /// <summary>
    /// Measured downward from the acromion, whereas TR10 to TR12 are measured upward from the
    /// elbow, so the distances cannot be compared directly. The line it lies on starts at TR14,
    /// which makes this location depend on that entry.
    /// </summary>
    public override string DescriptionPointTR13 => Describe(
        location: "Au bord postéro-inférieur du deltoïde, à 3 cun sous l'angle de l'acromion, sur la ligne de ➞ TR\u00A014 à l'olécrâne.",
        actions: "Libère le méridien dans la douleur de l'épaule et la faiblesse du bras. \n Transforme les Glaires qui s'amassent en goitre ou en ganglions du cou.",
        indications: "",
        name: "TR13, NAOHUI",
        meridian: TripleBurner,
        characteristics: "Point de croisement avec le vaisseau Yang de Liaison (yang wei mai), selon certaines sources classiques.",
        puncture: TripleBurnerUpperArmPuncture);

    /// <summary>
    /// The location tells this hollow from its neighbour by calling it the rearmost of the two that
    /// appear when the arm is raised sideways. Dropping that phrase would leave two candidate
    /// sites. TR13 takes its line from here.
    /// </summary>
    public override string DescriptionPointTR14 => Describe(
        location: "Sous l'extrémité latérale de l'acromion, entre l'angle acromial et le tubercule majeur de l'humérus, entre les parties acromiale et spinale du deltoïde. Bras en abduction, c'est le plus postérieur des deux creux de l'articulation de l'épaule.",
        actions: "Disperse le Vent et l'Humidité (épaule raide, bras lourd ou engourdi). \n Régularise la circulation du Qi et transforme les Glaires. \n Ouvre le méridien principal et les méridiens de communication luo, et soulage la douleur.",
        indications: "Point local important pour la douleur de l’e\u0301paule, plus particulie\u0300rement de sa face dorsale.",
        name: "TR14, JIANLIAO",
        meridian: TripleBurner,
        puncture: TripleBurnerUpperArmPuncture);

    /// <summary>
    /// The location is a two-step construction: find the midpoint between C7 and the acromion, then
    /// go down about 1 cun. Keep the steps in that order. The needling text ties depth to the lung
    /// lying below, so its limit and its warning belong together, which is why it does not use a
    /// shared constant.
    /// </summary>
    public override string DescriptionPointTR15 => Describe(
        location: "Dans le creux situé juste au-dessus de l'angle supérieur de l'omoplate. Prendre le milieu d'une ligne imaginaire allant du processus épineux de la septième vertèbre cervicale (C7) à l'extrémité latérale de l'acromion, puis descendre d'environ 1 cun dans le dos.",
        actions: "Expulse principalement le Vent-Humidité. \n Ouvre le méridien et soulage la douleur : nuque raide, torticolis, douleur de l'épaule et de l'omoplate.",
        indications: ", Dé\u0301gage la poitrine",
        name: "TR15, TIANLIAO",
        meridian: TripleBurner,
        characteristics: "Point de croisement (jiaohui) avec le vaisseau Yang de Liaison (yang wei mai) et le me\u0301ridien de la Ve\u0301sicule Biliaire.",
        puncture: "Perpendiculaire ou oblique vers le cou ou l'épaule, de 0,5 à 1 cun. Le sommet du poumon est en dessous : risque de pneumothorax ; chez le sujet mince, s'en tenir à la voie oblique et à la plus faible profondeur.");

    /// <summary>
    /// The depth limit of 0.8 cun and the ban on needling forward both rest on the arteries named
    /// in the same sentence, so shortening the text should not separate the rule from its reason.
    /// </summary>
    public override string DescriptionPointTR16 => Describe(
        location: "Sur le côté du cou, à hauteur de l'angle de la mandibule, dans le creux en arrière du bord postérieur du sterno-cléido-mastoïdien.",
        actions: "Fait redescendre le Qi qui afflue à la tête. \n Aiguise l'ouïe et la vue, et réduit les gonflements.",
        indications: "Surdité soudaine, vertiges, mal de tête, vue affaiblie, visage bouffi, torticolis, ganglions enflés.",
        name: "TR16, TIANYOU",
        meridian: TripleBurner,
        characteristics: "L'un des dix points Fenêtre du Ciel.",
        puncture: "Perpendiculaire, de 0,5 à 0,8 cun. Ne pas piquer profondément ni vers l'avant, où se trouvent l'artère vertébrale et les vaisseaux carotidiens.");

    /// <summary>
    /// Lower anchor of the curve behind the ear: TR18 and TR19 are placed by fractions of the arc
    /// from here to TR20, so a change to this location moves them too. The crossing with the
    /// Gallbladder meridian is stated in actions, not in characteristics.
    /// </summary>
    public override string DescriptionPointTR17 => Describe(
        location: "Derrière le lobe de l'oreille, dans le creux entre la pointe de la mastoïde et la mandibule ; le lobe rabattu en arrière le recouvre.",
        actions: "Point local majeur de l'oreille, où croise le méridien de la Vésicule Biliaire. \n Expulse le Vent du visage. \n Élimine la Chaleur et desserre la mâchoire.",
        indications: "Acouphènes, surdité, mal d'oreille, vertiges, paralysie faciale, trismus, mal de dents, oreillons.",
        name: "TR17, YIFENG",
        meridian: TripleBurner,
        puncture: "Perpendiculaire, vers l'oreille opposée, de 0,5 à 1 cun, avec douceur. Le nerf facial émerge en dessous ; l'artère carotide et la veine jugulaire sont plus profondes encore.");

    /// <summary>
    /// Counting from TR17, this point is one third of the way along the arc to TR20 and TR19 is two
    /// thirds. The two entries state mirrored fractions, lower third here and upper third there, so
    /// swapping them would exchange the points.
    /// </summary>
    public override string DescriptionPointTR18 => Describe(
        location: "Au centre de la mastoïde, à l'union du tiers inférieur et des deux tiers supérieurs de la courbe qui contourne l'oreille de ➞ TR\u00A017 à ➞ TR\u00A020.",
        actions: "Éteint le Vent et arrête les spasmes, comme l'indique son nom, Vaisseau des Convulsions. \n Ouvre l'oreille.",
        indications: TripleBurnerBehindEarIndications,
        name: "TR18, QIMAI",
        meridian: TripleBurner,
        puncture: "Transversale sur l'os, de 0,3 à 0,5 cun, ou piqûre de la veinule locale pour en tirer une ou deux gouttes de sang.");

    /// <summary>
    /// Only the complaints are shared with TR18; the needling differs, since this one follows the
    /// curve of the ear under the skin and warns about bleeding, while TR18 offers drawing a drop
    /// or two of blood.
    /// </summary>
    public override string DescriptionPointTR19 => Describe(
        location: "Derrière le haut du pavillon, à l'union du tiers supérieur et des deux tiers inférieurs de la courbe allant de ➞ TR\u00A017 à ➞ TR\u00A020.",
        actions: "Élimine la Chaleur du côté du crâne. \n Favorise l'audition. \n Calme la frayeur et relâche les contractures.",
        indications: TripleBurnerBehindEarIndications,
        name: "TR19, LUXI",
        meridian: TripleBurner,
        puncture: "Sous la peau, en suivant la courbe de l'oreille, de 0,3 à 0,5 cun. Les classiques mettent en garde contre un saignement abondant.");

    /// <summary>
    /// Upper anchor of the arc used by TR18 and TR19. The advice to press afterwards depends on the
    /// vessel branches named beside it.
    /// </summary>
    public override string DescriptionPointTR20 => Describe(
        location: "Sur le côté de la tête, à la lisière des cheveux juste au-dessus de l'apex de l'oreille ; replier le pavillon vers l'avant et noter où touche sa pointe.",
        actions: "Au croisement des méridiens de la Vésicule Biliaire et du Gros Intestin, il chasse la Chaleur et l'enflure de l'oreille, des yeux et des gencives.",
        indications: "Oreille rouge et enflée, oreillons, mal de dents, gencives douloureuses, lèvres sèches, yeux enflammés, mal de tête d'un seul côté.",
        name: "TR20, JIAOSUN",
        meridian: TripleBurner,
        puncture: "Transversale, de 0,3 à 0,5 cun ; comprimer ensuite, car des branches des vaisseaux temporaux superficiels traversent la zone.");

    /// <summary>
    /// The open mouth in the needling text matches the location, where the hollow appears as the
    /// jaw opens. The actions text also leans on the meaning of the name, so both change together.
    /// </summary>
    public override string DescriptionPointTR21 => Describe(
        location: "Devant l'oreille, dans le creux entre l'incisure supratragique et le condyle de la mandibule, juste au-dessus de ➞ IG\u00A019. Il se creuse à l'ouverture de la bouche.",
        actions: "Porte de l'Oreille, il y rétablit le passage du Qi et en élimine la Chaleur et les écoulements.",
        indications: TripleBurnerBeforeEarIndications,
        name: "TR21, ERMEN",
        meridian: TripleBurner,
        puncture: "Bouche entrouverte, perpendiculaire ou un peu vers le bas, de 0,5 à 0,8 cun. Palper l'artère temporale superficielle pour l'éviter.");

    /// <summary>
    /// The artery serves twice: its pulse fixes the location just behind it, and a finger kept on
    /// it during needling holds the needle on that side. Editing one field without the other would
    /// break this link.
    /// </summary>
    public override string DescriptionPointTR22 => Describe(
        location: "En avant de la racine supérieure du pavillon, au bord postérieur des cheveux de la tempe, juste en arrière du pouls de l'artère temporale superficielle.",
        actions: "Expulse le Vent de la tempe et de la joue. \n Allège la tête lourde et harmonise l'audition.",
        indications: TripleBurnerBeforeEarIndications,
        name: "TR22, ERHELIAO",
        meridian: TripleBurner,
        characteristics: "Point de croisement avec les méridiens de la Vésicule Biliaire et de l'Intestin Grêle ; point de sortie.",
        puncture: "Oblique ou transversale, de 0,3 à 0,5 cun, un doigt posé sur l'artère pour que l'aiguille reste en arrière d'elle.");

    /// <summary>
    /// Last entry of the series, as its actions text says. The ban on moxibustion sits at the end
    /// of the needling text, so replacing that text with a shared constant would lose it.
    /// </summary>
    public override string DescriptionPointTR23 => Describe(
        location: "Dans le creux de la queue du sourcil, sur le rebord osseux de l'orbite, au-dessus de ➞ VB\u00A01.",
        actions: "Dernier point du méridien, il disperse le Vent, éclaircit les yeux et calme la douleur de la tempe.",
        indications: "Migraine, mal de tête, yeux rouges ou douloureux, paupière qui tressaute ou qui tombe, vue trouble, vertiges, paralysie faciale.",
        name: "TR23, SIZHUKONG",
        meridian: TripleBurner,
        puncture: "Transversale, vers l'arrière ou le long du sourcil, de 0,3 à 0,5 cun, jamais vers l'œil. Moxibustion contre-indiquée.");
}
