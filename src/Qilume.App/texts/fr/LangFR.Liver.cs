/*
 * Supplies the French descriptions of the fourteen Liver meridian points, F1 to F14, in the same
 * class as the Large Intestine texts. A read of a property passes its strings to Describe and
 * returns the result, with nothing stored between reads. Complaints appear in one of two places:
 * in indications, or after "Principaux usages" at the end of actions, in which case indications is
 * empty. Some texts depend on others, through distances counted from a neighbouring point or
 * through references to points of another meridian, so such pairs have to be kept in step.
 */
namespace Qilume.App;

public partial class LangFR
{
    /// <summary>
    /// Heading passed by F2 to F14. F1 passes a literal of its own, so a change of wording here
    /// does not reach it.
    /// </summary>
    private const string Liver = "Méridien du Foie";

    /// <summary>
    /// The names here carry a hyphen, "F-1", while references inside the texts are written "F3" or
    /// "F5"; a search for one form misses the other. Wood is the meridian's own element and opens
    /// the sequence Wood, Fire, Earth, Metal, Water at F1, F2, F3, F4 and F8.
    /// </summary>
    public override string DescriptionPointF1 => Describe(
        location: "Sur le gros orteil, du côté du deuxième orteil, à 0,1 cun en arrière de l'angle externe de l'ongle.",
        actions: "Régularise le Qi des organes génitaux et du bas-ventre. \n Arrête les saignements utérins et ranime la conscience.",
        indications: "Douleur de hernie, testicules enflés, règles abondantes, énurésie, rétention d'urine, évanouissement.",
        name: "F-1, DADUN",
        meridian: "Méridien du Foie)",
        characteristics: "Point puits (jing) et Bois, l'élément propre du méridien ; point d'entrée.",
        puncture: "Perpendiculaire ou oblique, de 0,1 à 0,2 cun, ou faire saigner. Le moxa est classique dans les saignements utérins, mais pas pendant la grossesse.");

    /// <summary>
    /// Wood generates Fire, so the Fire point is the one that drains this Wood meridian, hence the
    /// dispersion label. Its tonification counterpart is F8, the Water point.
    /// </summary>
    public override string DescriptionPointF2 => Describe(
        location: "Sur le dos du pied, entre les premier et deuxième orteils, juste en arrière du bord de la commissure, là où la peau change de couleur.",
        actions: "Draine le Feu du Foie et éteint le Vent. \n Rafraîchit le Sang. \n Principaux usages : mal de tête pulsatile, yeux rouges, irritabilité, insomnie, saignement de nez, règles abondantes, brûlures urinaires.",
        indications: "",
        name: "F-2, XINGJIAN",
        meridian: Liver,
        characteristics: "Point jaillissement (ying) et Feu ; point de dispersion.",
        puncture: "Oblique vers le talon ou perpendiculaire, de 0,5 à 0,8 cun.");

    /// <summary>
    /// Stream point and source point fall together here, whereas the Large Intestine meridian has
    /// them apart, at GI3 and GI4. The Four Gates remark mirrors the one in DescriptionPointGI4,
    /// and both entries add a pregnancy caution.
    /// </summary>
    public override string DescriptionPointF3 => Describe(
        location: "Sur le dos du pied, entre les premier et deuxième métatarsiens, dans le creux juste en avant de la jonction de leurs bases, où l'on sent battre une artère.",
        actions: "Fait circuler le Qi du Foie, soumet le Yang du Foie et le Vent. \n Nourrit le Sang du Foie et régularise les règles. \n Principaux usages : mal de tête, migraine, vertiges, stress, vue trouble, douleur des côtes, règles douloureuses, crampes.",
        indications: "",
        name: "F-3, TAICHONG",
        meridian: Liver,
        characteristics: "Point rivière (shu) et Terre ; point source (yuan) ; point Étoile céleste de Ma Danyang. Avec Hegu (➞ GI\u00A04), sur la main, il forme les Quatre Barrières.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun, en évitant l'artère dorsale du pied et ses branches. Pas de stimulation forte pendant la grossesse.");

    /// <summary>
    /// Lifting the foot makes the tendon stand out and so shows the hollow described in location.
    /// The same tendon is then named in puncture as something to keep clear of, so both texts must
    /// mean the same one.
    /// </summary>
    public override string DescriptionPointF4 => Describe(
        location: "À la cheville, en avant de la malléole interne, dans le creux en dedans du tendon du tibial antérieur, qui saille quand on relève le pied.",
        actions: "Mobilise le Qi du Foie dans le Réchauffeur Inférieur. \n Élimine la Chaleur stagnante du méridien. \n Principaux usages : douleur génitale ou de hernie, miction difficile, jaunisse, douleur de la cheville.",
        indications: "",
        name: "F-4, ZHONGFENG",
        meridian: Liver,
        characteristics: "Point fleuve (jing) et Métal.",
        puncture: "Perpendiculaire, de 0,3 à 0,5 cun, à l'écart du tendon et de la grande veine saphène.");

    /// <summary>
    /// The two measures fix the scale of the shin: 5 cun is a third of the way from the ankle bone
    /// to the tip of the kneecap, so the whole is 15 cun.
    /// </summary>
    public override string DescriptionPointF5 => Describe(
        location: "Au milieu de la face interne du tibia, à 5 cun au-dessus de la saillie de la malléole interne, au tiers de la distance qui la sépare de la pointe de la rotule.",
        actions: "Élimine l'Humidité-Chaleur des organes génitaux. \n Assouplit le Qi du Foie et régularise les règles.",
        indications: "Démangeaisons génitales, pertes vaginales, douleur des testicules, règles irrégulières, boule dans la gorge.",
        name: "F-5, LIGOU",
        meridian: Liver,
        characteristics: "Point luo de communication ; sa branche monte aux organes génitaux.",
        puncture: "Transversale le long de l'os, de 0,5 à 0,8 cun, sans accrocher le périoste.");

    /// <summary>
    /// Placed twice over: 7 cun above the ankle bone, and 2 above F5, which stands at 5. Moving
    /// either point means correcting the other distance as well.
    /// </summary>
    public override string DescriptionPointF6 => Describe(
        location: "Au milieu de la face interne du tibia, à 7 cun au-dessus de la saillie de la malléole interne et à 2 cun au-dessus de ➞ F5.",
        actions: "Débloque le méridien et arrête la douleur. \n Régularise le Sang et draine l'Humidité.",
        indications: "Douleur aiguë du bas-ventre, hernie, saignements utérins, lochies prolongées, tibias froids et douloureux.",
        name: "F-6, ZHONGDU",
        meridian: Liver,
        characteristics: "Point d'accumulation (xi), choisi dans les états aigus et douloureux.",
        puncture: "Transversale sous la peau, de 0,5 à 0,8 cun. Éviter une peau fragile ou des varices, car cette zone cicatrise lentement.");

    /// <summary>
    /// The only Liver entry that leaves characteristics out of the call. Its position is given from
    /// ➞ RT 9, 1 cun behind it, so it can't be found from this meridian alone.
    /// </summary>
    public override string DescriptionPointF7 => Describe(
        location: "Sur la face interne de la jambe, sous le condyle interne du tibia, à 1 cun en arrière de Yinlingquan (➞ RT\u00A09).",
        actions: "Chasse le Vent-Humidité du genou. \n Relâche les tendons autour de l'articulation. \n Principaux usages : douleur et gonflement de la face interne du genou, difficulté à le plier, jambes faibles.",
        indications: "",
        name: "F-7, XIGUAN",
        meridian: Liver,
        puncture: "Perpendiculaire, de 1 à 1,5 cun, dans le haut du chef interne du gastrocnémien.");

    /// <summary>
    /// Tonification follows from Water generating Wood, the reverse of F2. The bent knee appears in
    /// both location and puncture because the crease that marks the point forms only in flexion.
    /// </summary>
    public override string DescriptionPointF8 => Describe(
        location: "Genou fléchi, à l'extrémité interne du pli de flexion, dans le creux en dedans (en avant) des tendons du demi-tendineux et du demi-membraneux.",
        actions: "Nourrit le Sang et le Yin du Foie. \n Draine l'Humidité-Chaleur du Réchauffeur Inférieur et soulage le genou. \n Principaux usages : démangeaisons génitales, miction douloureuse, règles peu abondantes ou douloureuses, impuissance, douleur du genou.",
        indications: "",
        name: "F-8, QUQUAN",
        meridian: Liver,
        characteristics: "Point mer (he) et Eau ; point de tonification.",
        puncture: "Perpendiculaire, de 0,8 à 1,2 cun, genou fléchi et soutenu. La grande veine saphène passe tout près.");

    /// <summary>
    /// The menstrual and urinary complaints, with the pain spreading from the sacrum, stand in both
    /// actions and characteristics. A correction to one has to be repeated in the other.
    /// </summary>
    public override string DescriptionPointF9 => Describe(
        location: "Sur la face interne de la cuisse, à 4 cun au-dessus de la base de la rotule, entre les muscles gracile et sartorius.",
        actions: "Régularise les règles et l'écoulement des urines. Principaux usages : règles irrégulières, rétention ou incontinence urinaire, douleur du sacrum irradiant au bas-ventre.",
        indications: "",
        name: "F-9, YINBAO",
        meridian: Liver,
        characteristics: "Employé pour l'utérus et la vessie : règles irrégulières, rétention ou fuite d'urine, surtout avec une douleur qui irradie des lombes et du sacrum vers le bas-ventre.",
        puncture: "Perpendiculaire, de 0,8 à 1,5 cun. L'artère fémorale chemine en profondeur à ce niveau.");

    /// <summary>
    /// Characteristics repeats complaints already listed in indications, so the two lists change
    /// together. It also sets the name apart from GI13, whose name differs by its first syllable:
    /// Zu for the leg, Shou for the arm.
    /// </summary>
    public override string DescriptionPointF10 => Describe(
        location: "En haut de la face interne de la cuisse, à 3 cun sous ➞ E\u00A030, là où l'on sent battre l'artère.",
        actions: "Draine l'Humidité-Chaleur de la Vessie et des organes génitaux. \n Détend la cuisse.",
        indications: "Difficulté à uriner, plénitude du bas-ventre, scrotum enflé ou qui démange, somnolence.",
        name: "F-10, ZUWULI",
        meridian: Liver,
        characteristics: "Choisi pour l'Humidité-Chaleur de la Vessie et des organes génitaux : difficulté à uriner, plénitude du bas-ventre, scrotum enflé ou qui démange. Son nom, les Cinq Li de la jambe, fait pendant à celui de Shouwuli (➞ GI\u00A013), les Cinq Li du bras, avec lequel il ne faut pas le confondre.",
        puncture: "Perpendiculaire, de 0,5 à 1,5 cun. Repérer d'abord le pouls et rester bien en dedans de l'artère et de la veine fémorales.");

    /// <summary>
    /// Measured from the same ➞ E 30 as F10: 2 cun below it against 3, so this point lies 1 cun
    /// higher. Actions is empty, and the effect on the uterus is told in characteristics instead.
    /// </summary>
    public override string DescriptionPointF11 => Describe(
        location: "À la racine de la cuisse, côté interne, à 2 cun sous ➞ E\u00A030, au bord externe du long adducteur.",
        actions: "",
        indications: "Infertilité, règles irrégulières, pertes blanches, douleur du bas-ventre ou de l'intérieur de la cuisse.",
        name: "F-11, YINLIAN",
        meridian: Liver,
        characteristics: "Agit sur l'Utérus ; les classiques y recommandent le moxa chez la femme qui ne conçoit pas.",
        puncture: "Perpendiculaire, de 0,5 à 1,5 cun. Ne pas incliner vers l'extérieur, où se trouvent la veine et l'artère fémorales.");

    /// <summary>
    /// Characteristics reports that the classics use only moxa here, while puncture gives needle
    /// limits for experienced hands; the two are meant to be read together. The femoral vein runs
    /// on the inner side of the artery, so the margin of more than a finger's breadth has to clear
    /// both vessels.
    /// </summary>
    public override string DescriptionPointF12 => Describe(
        location: "Dans l'aine, à hauteur du bord supérieur de la symphyse pubienne, à 2,5 cun en dehors de la ligne médiane antérieure.",
        actions: "Expulse le Froid du méridien du Foie. Principaux usages : douleur de l'aine ou des organes génitaux, douleur de hernie, prolapsus utérin.",
        indications: "",
        name: "F-12, JIMAI",
        meridian: Liver,
        characteristics: "Point local que les classiques ne traitent qu'au moxa, à cause des vaisseaux voisins.",
        puncture: "Réservé aux mains expérimentées : légèrement oblique en dedans, de 0,5 à 0,8 cun, à plus d'un travers de doigt en dedans de l'artère fémorale pour épargner aussi la veine. Attention au cordon spermatique. Jamais dans une hernie ; à éviter pendant la grossesse.");

    public override string DescriptionPointF13 => Describe(
        location: "Sur le côté de l'abdomen, en avant et au-dessous de l'extrémité libre de la onzième côte, à environ 2 cun au-dessus du niveau de l'ombilic.",
        actions: "Harmonise le Foie et la Rate, régularise le Qi du Foie (surtout dans les Réchauffeurs Moyen et Inférieur), fortifie la Rate. Principaux usages : ballonnements, mal de ventre, diarrhée, vomissements, douleur sous les côtes.",
        indications: "",
        name: "F-13, ZHANGMEN",
        meridian: Liver,
        characteristics: "Point mu ante\u0301rieur de la Rate, point de croisement (jiaohui) avec le me\u0301ridien de la Ve\u0301sicule Biliaire et avec le vaisseau Ceinture (dai mai), point de re\u0301union (hui) des Organes (zang).",
        puncture: "Perpendiculaire ou, mieux, oblique, de 0,5 à 1 cun. Attention au péritoine et aux organes qui peuvent être hypertrophiés : le foie à droite, la rate à gauche.");

    /// <summary>
    /// Actions parallels F13 but names the Upper and Middle Burners where F13 names the Middle and
    /// Lower, so the difference should survive any merging of the two texts. The shallow, slanted
    /// insertion along the rib space goes with the closing warning about the lung and, on the
    /// right, the liver.
    /// </summary>
    public override string DescriptionPointF14 => Describe(
        location: "Sur le thorax, dans le sixième espace intercostal, sur la ligne mamelonnaire, à 4 cun en dehors de la ligne médiane antérieure.",
        actions: "Régularise le Qi et le Sang du Foie (surtout dans les Réchauffeurs Supérieur et Moyen), rafraîchit le Sang, disperse les accumulations, harmonise le Foie et l'Estomac. Principaux usages : douleur des côtes, seins tendus, reflux acide, hoquet, nausées, vomissements.",
        indications: "",
        name: "F-14, QIMEN",
        meridian: Liver,
        characteristics: "Point mu ante\u0301rieur du Foie, point de croisement (jiaohui) avec le vaisseau Yin de Liaison (yin wei mai) et le me\u0301ridien de la Rate, point de sortie.",
        puncture: "Oblique, de 0,5 à 1 cun, vers l'extérieur ou l'intérieur, direction conseillée dans les troubles des seins. L'épine iliaque antéro-supérieure est citée comme ligne à suivre, mais l'aiguille doit rester superficielle, le long de l'espace intercostal. Une poncture profonde ou perpendiculaire expose au pneumothorax et, à droite, à une lésion du foie.");
}
