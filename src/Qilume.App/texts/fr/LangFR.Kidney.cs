/*
 * Builds the French descriptions of the kidney points R1 to R27 through the same Describe call
 * that serves the heart points. Wording that holds for several neighbouring points sits in private
 * constants, so one edit reaches each property naming the constant, while points with a hazard or
 * role of their own spell the text out and need editing by hand. The points climb from the sole
 * along the leg, abdomen and chest to the collarbone, and that position decides which constant
 * fits. The name argument starts with "Rn-" whereas references inside the texts write R, a
 * no-break space and the number, so matching one to the other needs a conversion.
 */
namespace Qilume.App;

public partial class LangFR
{
    /// <summary>
    /// Used from R2 to R27. R1 writes its own longer meridian text, so a change here does not reach
    /// it. The value has no final full stop, unlike Heart, which matters to code that compares or
    /// joins meridian texts.
    /// </summary>
    private const string Kidney = "Méridien du Rein";
    /// <summary>
    /// Shared by R11, R12 and R13, which lie 5, 4 and 3 cun below the navel, where the bladder is
    /// the organ at risk. Emptying it comes before needling, so keep that condition next to the
    /// depth.
    /// </summary>
    private const string KidneyPubicPuncture = "Perpendiculaire, de 0,5 à 1 cun, après avoir fait vider la vessie ; une aiguille plus profonde pourrait l'atteindre, ainsi que le péritoine. Contre-indiqué pendant la grossesse.";
    /// <summary>
    /// Shared by the nine points R12 to R20. R11 and R21, the first and last crossing points with
    /// this vessel, word the fact themselves and must be changed separately. The accents in
    /// "Pénétrant" are combining marks here but single characters in R11 and R22, so an ordinal
    /// search finds only one group.
    /// </summary>
    private const string KidneyPenetratingVesselCrossing = "Point de croisement (jiaohui) avec le vaisseau Pe\u0301ne\u0301trant (chong mai).";
    /// <summary>
    /// Shared by R14 and R15, at 2 and 1 cun below the navel. It allows 1.2 cun, more than the 1
    /// cun of the other abdominal texts, and the reduction for thin patients qualifies that figure,
    /// so the two must stay together.
    /// </summary>
    private const string KidneyBelowNavelPuncture = "Perpendiculaire dans le grand droit, de 0,8 à 1,2 cun, moins chez le sujet maigre à cause du péritoine. Contre-indiqué pendant la grossesse.";
    /// <summary>
    /// Shared by R17 to R20, at 2 to 5 cun above the navel. Pregnancy calls for caution here but is
    /// a contraindication in the two constants for points below the navel, so merging them would
    /// change the medical advice.
    /// </summary>
    private const string KidneyAboveNavelPuncture = "Perpendiculaire, de 0,5 à 1 cun. Attention au péritoine, surtout chez le sujet maigre, et prudence pendant la grossesse.";
    /// <summary>
    /// Shared by R23 to R26, the points of the fourth to first intercostal spaces. Its accents are
    /// combining marks, so normalise the text before comparing it with typed input.
    /// </summary>
    private const string KidneyBreastIndications = "A des effets be\u0301ne\u0301fiques sur les seins.";
    /// <summary>
    /// The sentence counts four points in the first to fourth intercostal spaces, so it is true
    /// only for R23 (fourth), R24 (third), R25 (second) and R26 (first). R22 in the fifth space and
    /// R27 under the collarbone fall outside; using it there would make the text wrong.
    /// </summary>
    private const string KidneyChestCharacteristics = "L'un des quatre points du Rein situés du premier au quatrième espace intercostal, au-dessus du poumon où pénètre le trajet interne du méridien. Aucune catégorie classique ne les nomme : ce sont des points locaux de la toux, de la plénitude ou de l'oppression thoracique et des douleurs ou gonflements du sein.";
    /// <summary>
    /// Shared by R24 to R27. R23 has its own wording because it adds the mammary gland and the
    /// heart. The slanted or flat angle matters as much as the depth, since the lung lies directly
    /// beneath, and the collarbone warning concerns the upper end of this group.
    /// </summary>
    private const string KidneyChestPuncture = "Oblique ou transversale vers l'extérieur, parallèlement aux côtes, de 0,3 à 0,5 cun. Jamais profonde ni perpendiculaire : le poumon est dessous, avec un risque réel de pneumothorax. Juste sous la clavicule, attention aussi aux vaisseaux sous-claviers.";

    /// <summary>
    /// Passes a literal meridian text that adds the Chinese name of the channel, so edits to the
    /// Kidney constant must be repeated here by hand.
    /// </summary>
    public override string DescriptionPointR1 => Describe(
        location: "Sur la plante du pied, dans le creux le plus marqué quand les orteils sont fléchis, au tiers de la distance entre la commissure des deuxième et troisième orteils et l'arrière du talon.",
        actions: "Attire vers le bas la plénitude de la tête. \n Calme l'Esprit (shen) et ranime la conscience.",
        indications: "Mal de tête au vertex, vertiges, insomnie, gorge sèche, plantes des pieds brûlantes, évanouissement.",
        name: "Rn-1, YONGQUAN",
        meridian: "Méridien du Rein, me\u0301ridiens shao yin du pied (zu shao yin jing luo)",
        characteristics: "Point puits (jing) et Bois ; point de dispersion ; point d'entrée.",
        puncture: "Perpendiculaire, de 0,5 à 0,8 cun. La piqûre étant douloureuse, on préfère souvent le massage ou le moxa.");

    /// <summary>
    /// Fire point in the element series of this meridian: R1 Wood, R2 Fire, R3 Earth, R7 Metal, R10
    /// Water. Each element occurs once, so changing one entry means checking the other four.
    /// </summary>
    public override string DescriptionPointR2 => Describe(
        location: "Sur le bord interne du pied, sous la tubérosité de l'os naviculaire, à la limite des peaux plantaire et dorsale.",
        actions: "Élimine la Chaleur-Vide, régularise le Rein et le Réchauffeur Inférieur.",
        indications: "Sueurs nocturnes, gorge sèche et douloureuse, soif, démangeaisons génitales, règles irrégulières, douleur du pied.",
        name: "Rn-2, RANGU",
        meridian: Kidney,
        characteristics: "Point jaillissement (ying) et Feu.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun, en passant sous l'os.");

    /// <summary>
    /// Serves as a landmark: R5, R7 and R9 give their place relative to this point, so moving it
    /// moves them too. The artery is felt before needling because it runs beside the point.
    /// </summary>
    public override string DescriptionPointR3 => Describe(
        location: "Derrière la cheville, côté interne, dans le creux entre la saillie de la malléole interne et le tendon d'Achille.",
        actions: "Nourrit le Yin et tonifie le Yang du Rein, ancre le souffle et renforce les lombes.",
        indications: "Lombalgie, acouphènes, vertiges, insomnie, asthme, mictions fréquentes, impuissance, douleur du talon.",
        name: "Rn-3, TAIXI",
        meridian: Kidney,
        characteristics: "Point rivière (shu) et Terre ; point source (yuan). Point principal de tout vide du Rein.",
        puncture: "Perpendiculaire, de 0,5 à 0,8 cun. Palper d'abord l'artère tibiale postérieure pour l'éviter ; le nerf tibial la longe.");

    /// <summary>
    /// The location rests on landmarks alone, without a cun measure. The tendon on one side and the
    /// artery on the other bound the needle, so neither may be dropped from the puncture text.
    /// </summary>
    public override string DescriptionPointR4 => Describe(
        location: "En arrière et au-dessous de la malléole interne, au-dessus du calcanéum, dans le creux en avant de l'insertion interne du tendon d'Achille.",
        actions: "Aide le Rein à recevoir le Qi du Poumon, affermit la Volonté (zhi) et dissipe la peur.",
        indications: "Essoufflement, tendance à la peur, somnolence. \n Difficulté à uriner, constipation, douleur du talon ou des lombes.",
        name: "Rn-4, DAZHONG",
        meridian: Kidney,
        characteristics: "Point luo de communication, qui relie le méridien du Rein à celui de la Vessie.",
        puncture: "Perpendiculaire, de 0,3 à 0,5 cun, entre le tendon et l'artère tibiale postérieure.");

    /// <summary>
    /// Measured 1 cun down from R3, whereas R6 is 1 cun down from the tip of the malleolus. The
    /// equal figures have different origins and mark different points.
    /// </summary>
    public override string DescriptionPointR5 => Describe(
        location: "Sur la face interne du talon, à 1 cun sous ➞ R\u00A03, dans le creux en avant de la tubérosité du calcanéum.",
        actions: "Mobilise le Sang des vaisseaux Pénétrant et Conception et régularise les règles.",
        indications: "Règles douloureuses, en retard ou absentes, prolapsus utérin, miction difficile, vue trouble.",
        name: "Rn-5, SHUIQUAN",
        meridian: Kidney,
        characteristics: "Point d'accumulation (xi), indiqué dans les douleurs aiguës et les troubles du Sang.",
        puncture: "Perpendiculaire ou oblique, de 0,3 à 0,5 cun ; l'os est proche de la surface.");

    /// <summary>
    /// Opens the yin qiao mai, the vessel whose accumulation point is R8. Keep the vessel's name
    /// spelled alike in both texts so that a search finds the pair.
    /// </summary>
    public override string DescriptionPointR6 => Describe(
        location: "Sur la face interne du pied, à 1 cun sous la saillie de la malléole interne, dans le creux situé sous son bord inférieur.",
        actions: "Nourrit le Yin, humecte la gorge et les yeux, calme l'Esprit (shen).",
        indications: "Insomnie, gorge sèche chronique, bouffées de chaleur, constipation, règles irrégulières, envies fréquentes d'uriner.",
        name: "Rn-6, ZHAOHAI",
        meridian: Kidney,
        characteristics: "Point d'ouverture du vaisseau Yin du talon (yin qiao mai), couplé à ➞ P\u00A07.",
        puncture: "Perpendiculaire ou oblique vers le haut, de 0,3 à 0,5 cun, entre les tendons.");

    /// <summary>
    /// Sweating that is excessive or absent is no contradiction, since the action is to regulate
    /// it. R8 takes its position from this point, at the same height of 2 cun.
    /// </summary>
    public override string DescriptionPointR7 => Describe(
        location: "Sur la face interne de la jambe, au bord antérieur du tendon d'Achille, à 2 cun au-dessus de la saillie de la malléole interne, à l'aplomb de ➞ R\u00A03.",
        actions: "Tonifie le Rein, ouvre la voie des Eaux et règle la transpiration.",
        indications: "Œdème, sueurs nocturnes, transpiration excessive ou absente, diarrhée, lombalgie.",
        name: "Rn-7, FULIU",
        meridian: Kidney,
        characteristics: "Point fleuve (jing) et Métal ; point de tonification. Très employé dans les troubles de la transpiration.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun, en avant du tendon et non dedans.");

    /// <summary>
    /// Located 0.5 cun in front of R7, so it depends on that text as well as on the malleolus. The
    /// uses are written inside actions, after "Principaux usages".
    /// </summary>
    public override string DescriptionPointR8 => Describe(
        location: "Dans le creux en arrière du bord interne du tibia, à 2 cun au-dessus de la saillie de la malléole interne et à 0,5 cun en avant de ➞ R\u00A07.",
        actions: "Arrête les saignements utérins et draine l'Humidité-Chaleur du Réchauffeur Inférieur. Principaux usages : règles abondantes ou irrégulières, douleur des testicules, miction douloureuse, diarrhée.",
        indications: "",
        name: "Rn-8, JIAOXIN",
        meridian: Kidney,
        characteristics: "Point d'accumulation (xi) du vaisseau Yin du talon (yin qiao mai).",
        puncture: "Perpendiculaire, de 0,5 à 1 cun. L'artère tibiale postérieure et le nerf tibial passent en profondeur.");

    /// <summary>
    /// Fixed by two conditions, a height of 5 cun and the line from R3 to R10, so a change to
    /// either end point affects it.
    /// </summary>
    public override string DescriptionPointR9 => Describe(
        location: "Sur la face interne du mollet, entre le soléaire et le tendon d'Achille, à 5 cun au-dessus de la saillie de la malléole interne, sur la ligne de ➞ R\u00A03 à ➞ R\u00A010.",
        actions: "Clarifie le Cœur, transforme les Glaires et soulage la douleur.",
        indications: "Anxiété, agitation mentale. \n Douleur de hernie. \n Crampes du mollet.",
        name: "Rn-9, ZHUBIN",
        meridian: Kidney,
        characteristics: "Point d'accumulation (xi) du vaisseau Yin de Liaison (yin wei mai).",
        puncture: "Perpendiculaire, de 1 à 1,5 cun, en évitant les varices.");

    /// <summary>
    /// Knee flexion plays two parts: it makes the tendon stand out for locating, and a slight bend
    /// is kept for needling. The needle stays beside the tendon because the popliteal artery runs
    /// mid-crease.
    /// </summary>
    public override string DescriptionPointR10 => Describe(
        location: "À l'extrémité interne du pli du genou, juste en dehors du tendon du demi-tendineux, qui saille quand le genou est fléchi.",
        actions: "Élimine l'Humidité-Chaleur du Réchauffeur Inférieur. \n Soutient le Rein et libère le genou.",
        indications: "Mictions pressantes ou douloureuses, impuissance, saignements utérins, douleur interne du genou.",
        name: "Rn-10, YINGU",
        meridian: Kidney,
        characteristics: "Point mer (he) et Eau, l'élément propre du méridien.",
        puncture: "Perpendiculaire, de 0,8 à 1,2 cun, genou un peu fléchi. Ne pas viser le milieu du creux, où passe l'artère poplitée.");

    /// <summary>
    /// First of the eleven crossing points, R11 to R21 (21 - 11 + 1 = 11). The count is written
    /// into the text, so it must agree with the points that mention the vessel.
    /// </summary>
    public override string DescriptionPointR11 => Describe(
        location: "Au bord supérieur du pubis, à 5 cun sous l'ombilic et à 0,5 cun en dehors de la ligne médiane antérieure.",
        actions: "Soulage la Vessie et les organes génitaux, fait circuler le Qi du Réchauffeur Inférieur.",
        indications: "Douleur du bas-ventre. \n Rétention d'urine. \n Énurésie. \n Impuissance. \n Douleurs génitales.",
        name: "Rn-11, HENGGU",
        meridian: Kidney,
        characteristics: "Premier des onze points de croisement du méridien avec le vaisseau Pénétrant (chong mai).",
        puncture: KidneyPubicPuncture);

    /// <summary>
    /// At 4 cun below the navel, one less than R11. Each point from here to R15 lies one cun higher
    /// than the one before.
    /// </summary>
    public override string DescriptionPointR12 => Describe(
        location: "Sur le bas-ventre, à 4 cun sous l'ombilic et à 0,5 cun en dehors de la ligne médiane antérieure, au niveau de ➞ VC\u00A03.",
        actions: "Tonifie le Rein et retient l'Essence (jing).",
        indications: "Pertes séminales, impuissance, pertes blanches, prolapsus utérin.",
        name: "Rn-12, DAHE",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyPubicPuncture);

    /// <summary>
    /// Last point to use the pubic puncture text, at 3 cun below the navel; from R14 upwards the
    /// bladder warning gives way to one about the peritoneum.
    /// </summary>
    public override string DescriptionPointR13 => Describe(
        location: "Sur le bas-ventre, à 3 cun sous l'ombilic et à 0,5 cun en dehors de la ligne médiane antérieure, à côté de ➞ VC\u00A04.",
        actions: "Régularise les vaisseaux Pénétrant et Conception et réchauffe l'Utérus.",
        indications: "Infertilité, règles irrégulières ou absentes. \n Miction difficile, diarrhée persistante.",
        name: "Rn-13, QIXUE",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyPubicPuncture);

    /// <summary>
    /// Switches to the below-navel text, which allows 0.8 to 1.2 cun instead of 0.5 to 1. Check the
    /// depth whenever the constant is exchanged.
    /// </summary>
    public override string DescriptionPointR14 => Describe(
        location: "Sur le bas-ventre, à 2 cun sous l'ombilic et à 0,5 cun en dehors de la ligne médiane antérieure, au niveau de ➞ VC\u00A05.",
        actions: "Disperse les stagnations de Qi, de Sang et d'eau sous l'ombilic.",
        indications: "Règles douloureuses, douleurs après l'accouchement, ventre gonflé, œdème, constipation.",
        name: "Rn-14, SIMAN",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyBelowNavelPuncture);

    /// <summary>
    /// Level with VC 7 although R14, one cun lower, is level with VC 5. The VC number therefore
    /// cannot be worked out by adding one per point here.
    /// </summary>
    public override string DescriptionPointR15 => Describe(
        location: "Sur le bas-ventre, à 1 cun sous l'ombilic et à 0,5 cun en dehors de la ligne médiane antérieure, à côté de ➞ VC\u00A07.",
        actions: "Libère les Intestins et régularise le cycle menstruel. Principaux usages : constipation à selles sèches, mal de ventre, règles irrégulières.",
        indications: "",
        name: "Rn-15, ZHONGZHU",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyBelowNavelPuncture);

    /// <summary>
    /// Zero height of the abdominal series, beside the navel itself. It needs its own puncture text
    /// because the navel and an umbilical hernia are hazards that neither shared text covers.
    /// </summary>
    public override string DescriptionPointR16 => Describe(
        location: "Sur l'abdomen, à 0,5 cun en dehors du centre de l'ombilic.",
        actions: "Réchauffe les Intestins, en mobilise le Qi et arrête la douleur. Principaux usages : coliques autour du nombril, ballonnements, constipation, diarrhée, vomissements.",
        indications: "",
        name: "Rn-16, HUANGSHU",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: "Perpendiculaire, de 0,5 à 1 cun, hors de l'ombilic lui-même et en deçà du péritoine. À éviter pendant la grossesse et sur une hernie ombilicale.");

    /// <summary>
    /// Lies 2 cun above R16, a double step, while the points from here to R21 rise by one. From R17
    /// to R19 the VC number is the height plus 8, here 2 + 8 = 10.
    /// </summary>
    public override string DescriptionPointR17 => Describe(
        location: "Sur le haut de l'abdomen, à 2 cun au-dessus de l'ombilic et à 0,5 cun en dehors de la ligne médiane antérieure, au niveau de ➞ VC\u00A010.",
        actions: "Dissipe les accumulations de l'Estomac et des Intestins. Principaux usages : douleur abdominale, perte d'appétit, diarrhée, constipation.",
        indications: "",
        name: "Rn-17, SHANGQU",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyAboveNavelPuncture);

    /// <summary>
    /// Height 3 cun, so the matching point is VC 11 (3 + 8). A changed height needs the reference
    /// changed with it.
    /// </summary>
    public override string DescriptionPointR18 => Describe(
        location: "Sur le haut de l'abdomen, à 3 cun au-dessus de l'ombilic et à 0,5 cun en dehors de la ligne médiane antérieure, à côté de ➞ VC\u00A011.",
        actions: "Apaise l'Estomac et lève les stases de Sang de l'abdomen. Principaux usages : vomissements, hoquet, constipation, douleur aiguë après l'accouchement, infertilité.",
        indications: "",
        name: "Rn-18, SHIGUAN",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyAboveNavelPuncture);

    /// <summary>
    /// Height 4 cun gives VC 12 (4 + 8). The cough belongs here because the action covers rising Qi
    /// in the Lung as well as the Stomach.
    /// </summary>
    public override string DescriptionPointR19 => Describe(
        location: "Sur le haut de l'abdomen, à 4 cun au-dessus de l'ombilic et à 0,5 cun en dehors de la ligne médiane antérieure, au niveau de ➞ VC\u00A012.",
        actions: "Abaisse le Qi qui remonte dans l'Estomac et le Poumon. Principaux usages : mal d'estomac, nausées, gargouillements, toux avec plénitude de la poitrine.",
        indications: "",
        name: "Rn-19, YINDU",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyAboveNavelPuncture);

    /// <summary>
    /// Gives the same place twice: 5 cun above the navel or 3 below the sternocostal angle, a total
    /// of 8. R21 keeps that total with 6 and 2, so change both figures together.
    /// </summary>
    public override string DescriptionPointR20 => Describe(
        location: "Sur le haut de l'abdomen, à 5 cun au-dessus de l'ombilic ou à 3 cun sous l'angle sterno-costal, à 0,5 cun en dehors de la ligne médiane antérieure.",
        actions: "Fortifie la Rate, harmonise l'Estomac et les Intestins, régularise le Qi à contre-courant. Principaux usages : indigestion, ballonnements, mal de ventre, vomissements, palpitations.",
        indications: "",
        name: "Rn-20, FUTONGGU",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyAboveNavelPuncture);

    /// <summary>
    /// Its characteristics repeat the shared crossing sentence and then add that this is the
    /// vessel's last point on the meridian, so an edit to the constant must be copied here. The
    /// puncture text is its own because it names the liver.
    /// </summary>
    public override string DescriptionPointR21 => Describe(
        location: "Sur le haut de l'abdomen, à 2 cun sous l'angle sterno-costal (6 cun au-dessus de l'ombilic), à 0,5 cun en dehors de la ligne médiane antérieure.",
        actions: "Harmonise l'Estomac et régularise le Qi à contre-courant. Principaux usages : nausées, vomissements, éructations, mal d'estomac, diarrhée.",
        indications: "",
        name: "Rn-21, YOUMEN",
        meridian: Kidney,
        characteristics: "Point de croisement (jiaohui) avec le vaisseau Pe\u0301ne\u0301trant (chong mai). C’est le dernier point du vaisseau Pe\u0301ne\u0301trant (chong mai) qui est sur le me\u0301ridien du Rein.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun au plus : attention au foie à droite et au péritoine à gauche. Prudence pendant la grossesse.");

    /// <summary>
    /// The sideways distance changes here from 0.5 cun on the abdomen to 2 cun on the chest, and
    /// the needle from perpendicular to oblique, because the lung now lies beneath.
    /// </summary>
    public override string DescriptionPointR22 => Describe(
        location: "Sur le thorax, dans le cinquième espace intercostal, à 2 cun en dehors de la ligne médiane antérieure.",
        actions: "Détend le bas de la poitrine, abaisse le Qi du Poumon et de l'Estomac. Principaux usages : toux, respiration sifflante, douleur des côtes, vomissements, manque d'appétit.",
        indications: "",
        name: "Rn-22, BULANG",
        meridian: Kidney,
        characteristics: "Premier point thoracique du méridien, après qu'il a quitté le vaisseau Pénétrant (chong mai) ; point de sortie.",
        puncture: "Oblique ou transversale le long de l'espace intercostal, de 0,3 à 0,5 cun. Une poncture profonde expose au pneumothorax et à une lésion du cœur à gauche ou du foie à droite.");

    /// <summary>
    /// From R22 to R26 the intercostal space is 27 minus the point number, here 27 - 23 = 4. It
    /// takes the shared indications and characteristics but not the shared puncture text.
    /// </summary>
    public override string DescriptionPointR23 => Describe(
        location: "Sur le thorax, dans le quatrième espace intercostal, à 2 cun en dehors de la ligne médiane antérieure, au niveau de ➞ VC\u00A017.",
        actions: "Fait circuler le Qi dans la poitrine et le sein, apaise la respiration. Principaux usages : mastite, plénitude de la poitrine et des côtes, toux, essoufflement.",
        indications: KidneyBreastIndications,
        name: "Rn-23, SHENFENG",
        meridian: Kidney,
        characteristics: KidneyChestCharacteristics,
        puncture: "Transversale le long de l'espace intercostal, de 0,3 à 0,5 cun, en épargnant la glande mammaire. Jamais profonde : risque de pneumothorax et, à gauche, d'atteinte du cœur.");

    /// <summary>
    /// Third space (27 - 24 = 3). From this point to R27 the name argument holds three
    /// comma-separated items instead of two, so code splitting it must not assume a fixed count.
    /// </summary>
    public override string DescriptionPointR24 => Describe(
        location: "Sur le thorax, dans le troisième espace intercostal, à 2 cun en dehors de la ligne médiane antérieure, au niveau de ➞ VC\u00A018.",
        actions: "Dénoue la poitrine, abaisse le Qi à contre-courant et stabilise l'Esprit (shen). Principaux usages : toux, palpitations avec anxiété, vomissements, seins douloureux.",
        indications: KidneyBreastIndications,
        name: "Rn-24, R24, LINGXU",
        meridian: Kidney,
        characteristics: KidneyChestCharacteristics,
        puncture: KidneyChestPuncture);

    /// <summary>
    /// Second space (27 - 25 = 2). The sternal angle marks the second rib, which is why the space
    /// just under it is the right one to count from.
    /// </summary>
    public override string DescriptionPointR25 => Describe(
        location: "Sur le thorax, dans le deuxième espace intercostal, juste sous le niveau de l'angle de Louis, à 2 cun en dehors de la ligne médiane antérieure.",
        actions: "Lève l'oppression de la poitrine, aide le Qi du Poumon et de l'Estomac à descendre. Principaux usages : asthme, toux, douleur du thorax ou des seins, agitation avec perte d'appétit.",
        indications: KidneyBreastIndications,
        name: "Rn-25, R25, SHENCANG",
        meridian: Kidney,
        characteristics: KidneyChestCharacteristics,
        puncture: KidneyChestPuncture);

    /// <summary>
    /// First space (27 - 26 = 1) and the last point to which the shared breast and chest texts
    /// apply.
    /// </summary>
    public override string DescriptionPointR26 => Describe(
        location: "Sur le thorax, dans le premier espace intercostal, à 2 cun en dehors de la ligne médiane antérieure, au niveau de ➞ VC\u00A020.",
        actions: "Transforme les Glaires du haut de la poitrine et arrête la toux. Principaux usages : toux grasse, respiration sifflante, oppression thoracique, seins gonflés.",
        indications: KidneyBreastIndications,
        name: "Rn-26, R26, YUZHONG",
        meridian: Kidney,
        characteristics: KidneyChestCharacteristics,
        puncture: KidneyChestPuncture);

    /// <summary>
    /// Sits under the collarbone, outside the four spaces named in KidneyChestCharacteristics, so
    /// characteristics is left out. The shared puncture text still fits, as it covers the vessels
    /// beneath the collarbone.
    /// </summary>
    public override string DescriptionPointR27 => Describe(
        location: "Dans le creux situé juste sous la clavicule, à 2 cun en dehors de la ligne médiane antérieure.",
        actions: "Aide le Rein à attirer le souffle vers le bas, dissout les Glaires et apaise l'Estomac.",
        indications: "Toux chronique, asthme, douleur thoracique, nausées, vomissements.",
        name: "Rn-27, R27, SHUFU",
        meridian: Kidney,
        puncture: KidneyChestPuncture);
}
