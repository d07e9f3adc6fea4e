/*
 * Supplies the French descriptions of the Lung meridian's acupuncture points, P1 to P11. Reading a
 * property passes its passages to Describe by argument name and returns what Describe gives back,
 * so the call is repeated on every read and nothing is cached here. The properties are overrides,
 * so a caller holding the base type reaches the French text without naming this class. Wording
 * used by several points sits in private constants, which share one scope across the whole partial
 * class and therefore need names that are unique there.
 */
namespace Qilume.App;

public partial class LangFR
{
    /// <summary>
    /// Passed as meridian by all eleven points below, so a change of wording here reaches them
    /// together.
    /// </summary>
    private const string Lung = "Méridien du Poumon";
    /// <summary>
    /// P10 and P11 both use this text, so a symptom added for one also appears under the other. The
    /// line break has a space on either side: splitting on it gives two pieces, the first ending in
    /// a space and the second starting with one.
    /// </summary>
    private const string LungThumbIndications = "Mal de gorge, gorge enflée, angine, enrouement. \n Toux, fièvre, douleur du pouce.";

    /// <summary>
    /// Leaves out characteristics, which named arguments allow without shifting the others; the mu,
    /// entry and crossing roles are written into actions instead. Its 6 cun from the midline
    /// matches P2, so the two points lie on one vertical line, P1 being the lower.
    /// </summary>
    public override string DescriptionPointP1 => Describe(
        location: "Sur la partie supérieure et externe du thorax, au niveau du premier espace intercostal, à 6 cun de la ligne médiane antérieure et à environ 1 cun sous le creux sous-claviculaire.",
        actions: "Régularise et fait descendre le Qi du Poumon, dont il est le point mu antérieur. \n Élimine la Chaleur du Réchauffeur Supérieur et transforme les Glaires. \n Point d'entrée du méridien et point de croisement avec le méridien de la Rate.",
        indications: "Toux, Asthme, douleurs gorge, abdominale, oppression plénitude poitrine.",
        name: "P1, ZHONGFU",
        meridian: Lung,
        puncture: "Oblique, de 0,5 à 1 cun, vers le haut (environ 45°) et le dehors, en direction du processus coracoïde. Piquer profondément ou en dedans expose au pneumothorax. (Point délicat : aucune manipulation, et poncture oblique à 45° obligatoire.)");

    /// <summary>
    /// The Porte (Men) role opens the indications text, as no characteristics are passed. The 0,8
    /// cun is an upper bound, and the outward direction matters as much, since the text ties the
    /// pneumothorax risk to needling towards the midline.
    /// </summary>
    public override string DescriptionPointP2 => Describe(
        location: "Sous la clavicule, à 6 cun en dehors de la ligne médiane antérieure, au centre du triangle delto-pectoral, en dedans du processus coracoïde.",
        actions: "Favorise la circulation dans le méridien. \n Régularise le Qi du Poumon.",
        indications: "Point Porte (Men). \n Permet les entrées et sorties : physiologie du Poumon, ouverture sur les attitudes épaules fermées, tristesse. \n Toux, asthme, plénitude et oppression de la poitrine, douleurs de l'épaule et du bras. \n Redonne de l'énergie.",
        name: "P2, YUNMEN",
        meridian: Lung,
        puncture: "Oblique vers le dehors, de 0,8 cun au plus. Ne jamais piquer vers la ligne médiane : risque de pneumothorax.");

    /// <summary>
    /// At 3 cun below the axillary fold it sits 1 cun above P4 on the same edge of the biceps. P4's
    /// figures give 4 + 5 = 9 cun from fold to elbow, so P3 is 6 cun above the elbow.
    /// </summary>
    public override string DescriptionPointP3 => Describe(
        location: "Sur le bras, à 3 cun sous le pli axillaire antérieur, juste en dehors du bord latéral du biceps.",
        actions: "Élimine la Chaleur du Poumon. \n Abaisse le Qi du Poumon. \n Rafraîchit le Sang et arrête les saignements. \n Apaise l'Âme corporelle (po).",
        indications: "Asthme, toux, saignement de nez, goitre, tristesse, oublis, douleur du bras.",
        name: "P3, TIANFU",
        meridian: Lung,
        characteristics: "Point Fenêtre du ciel, le seul situé sur le bras.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun. Les classiques y déconseillent la moxibustion.");

    /// <summary>
    /// Symptoms stand inside actions, next to the effect they belong to, so that is the string to
    /// edit when adding one. Its two distances depend on each other: moving the point 1 cun down
    /// means 5 and 4 instead of 4 and 5.
    /// </summary>
    public override string DescriptionPointP4 => Describe(
        location: "Dans le sillon qui longe le bord latéral du biceps, à 4 cun sous le pli axillaire antérieur et à 5 cun au-dessus du pli du coude.",
        actions: "Abaisse le Qi du Poumon dans la toux et l'essoufflement. \n Mobilise le Qi et le Sang de la poitrine : oppression, douleur thoracique, haut-le-cœur. \n Soulage la douleur de la face antérieure du bras.",
        indications: "",
        name: "P4, XIABAI",
        meridian: Lung,
        puncture: "Perpendiculaire, de 0,5 à 1 cun, en passant à côté de la veine céphalique.");

    /// <summary>
    /// On a Yin meridian the elements run Bois, Feu, Terre, Métal, Eau from the fingertip upwards,
    /// here P11, P10, P9, P8 and P5. Eau is generated by Métal, the Lung's own element, which makes
    /// this the dispersion point.
    /// </summary>
    public override string DescriptionPointP5 => Describe(
        location: "Au pli du coude, dans le creux situé du côté radial du tendon du biceps, à repérer le coude un peu fléchi.",
        actions: "Élimine les Glaires-Chaleur du Poumon et abaisse le Qi rebelle. \n Régularise la voie des eaux. \n Détend les tendons du bras.",
        indications: "Toux avec crachats jaunes, asthme, mal de gorge, fièvre. \n Vomissements et diarrhée soudains, douleur ou raideur du coude.",
        name: "P5, CHIZE",
        meridian: Lung,
        characteristics: "Point mer (he), point Eau, point de dispersion.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun, en évitant les veines du pli du coude, sauf si l'on veut saigner le point. Le nerf radial passe en profondeur.");

    public override string DescriptionPointP6 => Describe(
        location: "Sur la face antérieure de l'avant-bras, du côté radial, à 7 cun au-dessus du pli palmaire du poignet, sur la ligne qui va de ➞ P\u00A09 à ➞ P\u00A05.",
        actions: "Diffuse et abaisse le Qi du Poumon lors des crises aiguës. \n Élimine la Chaleur, humidifie le Poumon et arrête les saignements.",
        indications: "Toux ou asthme aigus, crachats sanglants. \n Mal de gorge, extinction de voix, fièvre sans transpiration. \n Douleur de l'avant-bras, hémorroïdes qui saignent.",
        name: "P6, KONGZUI",
        meridian: Lung,
        characteristics: "Point d'accumulation (xi) ; comme ceux des autres méridiens Yin, il agit aussi sur le Sang.",
        puncture: "Perpendiculaire ou oblique, de 0,5 à 1 cun. L'artère radiale chemine à ce niveau sous le brachio-radial.");

    /// <summary>
    /// Lies half a cun higher than P8 (1,5 against 1) and on the edge of the bone, not beside the
    /// artery. The needle runs transversally under pinched skin, so 0,5 to 0,8 cun is a length
    /// along the limb and not a depth.
    /// </summary>
    public override string DescriptionPointP7 => Describe(
        location: "Sur le bord radial de l'avant-bras, à 1,5 cun au-dessus du pli palmaire du poignet, juste au-dessus de la styloïde, dans la fente entre les tendons du long abducteur et du court extenseur du pouce.",
        actions: "Libère la Surface, chasse le Vent et abaisse le Qi du Poumon. \n Soulage la tête et la nuque. \n Ouvre le Vaisseau Conception et la voie des eaux.",
        indications: "Rhume, toux, asthme, nez bouché, mal de gorge. \n Mal de tête, raideur de la nuque, paralysie faciale, douleur du poignet et du pouce.",
        name: "P7, LIEQUE",
        meridian: Lung,
        characteristics: "Point de communication (luo), point de sortie. Point d'ouverture du Vaisseau Conception, couplé à ➞ R\u00A06. Point de commande de la tête et de la nuque ; point Étoile céleste de Ma Danyang.",
        puncture: "Pincer la peau et piquer transversalement, de 0,5 à 0,8 cun, vers le coude ou vers le pouce, en évitant la veine céphalique.");

    /// <summary>
    /// The spelling jing marks the river point (fleuve) here and the well point (puits) in P11;
    /// only the French word tells them apart. Ben means that the point's element, Métal, is also
    /// the meridian's own.
    /// </summary>
    public override string DescriptionPointP8 => Describe(
        location: "À 1 cun au-dessus du pli palmaire du poignet, dans le creux entre la styloïde du radius et l'artère radiale.",
        actions: "Aide le Qi du Poumon à diffuser et à descendre. \n Facilite la respiration. \n Adoucit la gorge.",
        indications: "Toux, respiration sifflante, mal de gorge, douleur de la poitrine et du haut du dos, paumes chaudes, douleur du poignet.",
        name: "P8, JINGQU",
        meridian: Lung,
        characteristics: "Point fleuve (jing), point Métal, point ben du méridien. Il répond à la position moyenne (guan) du pouls.",
        puncture: "Perpendiculaire ou oblique, de 0,2 à 0,3 cun, en dehors de l'artère radiale, qu'il ne faut pas piquer. La tradition interdit la moxibustion.");

    /// <summary>
    /// On a Yin meridian the rivière point is also the source point, so both titles stand together;
    /// on the Intestin Grêle they are split between IG3 and IG4. Terre generates Métal, hence the
    /// tonification role.
    /// </summary>
    public override string DescriptionPointP9 => Describe(
        location: "À l'extrémité radiale du pli palmaire du poignet, entre la styloïde radiale et le scaphoïde, dans le creux qui sépare l'artère radiale du tendon du long abducteur du pouce.",
        actions: "Tonifie le Qi et le Yin du Poumon et transforme les Glaires : toux chronique, essoufflement, voix faible, fatigue. \n Fortifie les vaisseaux et désobstrue le méridien : pouls faible, palpitations, douleur du poignet.",
        indications: "",
        name: "P9, TAIYUAN",
        meridian: Lung,
        characteristics: "Point rivière (shu), point source (yuan), point Terre, point de tonification ; point de réunion (hui) des vaisseaux.",
        puncture: "Perpendiculaire, de 0,2 à 0,3 cun, en écartant l'artère radiale du bout du doigt.");

    /// <summary>
    /// Shares its indications with P11. If the symptoms of the two points are to differ, give this
    /// one its own literal and leave the constant alone.
    /// </summary>
    public override string DescriptionPointP10 => Describe(
        location: "Sur l'éminence thénar, du côté radial du milieu du premier métacarpien, à la limite des peaux palmaire et dorsale.",
        actions: "Rafraîchit le Poumon. \n Soulage la gorge et la voix. \n Abaisse le Qi rebelle. \n Harmonise l'Estomac et le Cœur.",
        indications: LungThumbIndications,
        name: "P10, YUJI",
        meridian: Lung,
        characteristics: "Point jaillissement (ying), point Feu.",
        puncture: "Perpendiculaire, de 0,5 à 0,8 cun, au ras de la face palmaire de l'os. La piqûre peut être douloureuse.");

    /// <summary>
    /// Last point of the meridian and first of its element series, Bois. The puncture text gives
    /// two techniques: a very shallow oblique needle in general, and bleeding for acute sore
    /// throat.
    /// </summary>
    public override string DescriptionPointP11 => Describe(
        location: "Sur le pouce, à 0,1 cun de l'angle radial de l'ongle, au croisement des lignes qui longent son bord radial et sa base.",
        actions: "Draine la Chaleur et les toxines de la gorge. \n Chasse le Vent-Chaleur du Poumon. \n Ouvre les orifices et ranime après un évanouissement.",
        indications: LungThumbIndications,
        name: "P11, SHAOSHANG",
        meridian: Lung,
        characteristics: "Point puits (jing), point Bois ; l'un des treize points des fantômes (gui) de Sun Simiao.",
        puncture: "Oblique vers le poignet, de 0,1 à 0,2 cun ; dans le mal de gorge aigu, on le fait d'ordinaire saigner.");
}
