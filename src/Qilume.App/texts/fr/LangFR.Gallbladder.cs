/*
 * Supplies the French text for the 44 Gallbladder points, VB1 to VB44, which run from the eye
 * around the side of the head, down the flank and leg to the fourth toe. Every property overrides
 * a base-class member and builds its text by calling Describe with fixed strings on each read, so
 * reads are independent of one another. The actions text is divided into sentences by a newline
 * with a space on either side. Some points list their symptoms under indications, others weave
 * them into the actions, so both places need checking before a symptom is added. Many locations
 * are fractions of a line between two other points, so moving a reference point affects several
 * texts.
 */
namespace Qilume.App;

public partial class LangFR
{
    /// <summary>
    /// Passed as the meridian by all 44 points below. The closing period is part of the value,
    /// unlike in ConceptionVessel, so it appears wherever the label is used. Both constants belong
    /// to the same partial class, so a second member with this name in any part would not compile.
    /// </summary>
    private const string Gallbladder = "Méridien de la Vésicule Biliaire.";

    /// <summary>
    /// Half a cun outside the corner of the eye puts the point just past the bony rim of the orbit,
    /// and the needle then leads further away, towards the temple. The symptoms are attached to the
    /// action that treats them, for instance red or watering eyes to chasing Wind and Heat.
    /// </summary>
    public override string DescriptionPointVB1 => Describe(
        location: "Sur le côté du visage, dans le creux situé à 0,5 cun en dehors de l'angle externe de l'œil, juste au-delà du rebord osseux de l'orbite.",
        actions: "Chasse le Vent et la Chaleur des yeux rouges, douloureux ou larmoyants. \n Éclaircit la vue trouble et calme le mal de tête à la tempe.",
        indications: "",
        name: "VB1, TONGZILIAO",
        meridian: Gallbladder,
        characteristics: "Point d'entrée du méridien ; point de croisement avec les méridiens de l'Intestin Grêle et du Triple Réchauffeur.",
        puncture: "Transversale vers la tempe, de 0,3 à 0,5 cun. Toujours éloigner la pointe de l'œil et comprimer au retrait pour éviter une ecchymose.");

    /// <summary>
    /// An open mouth matters twice: the hollow that marks the point deepens when the jaw opens, and
    /// the needle goes in with the mouth half open. In front of the ear the points stack from top
    /// to bottom as TR21, IG19 and VB2.
    /// </summary>
    public override string DescriptionPointVB2 => Describe(
        location: "En avant de l'oreille, entre l'incisure intertragique et le condyle de la mandibule, dans le creux qui s'accentue à l'ouverture de la bouche.",
        actions: "Ouvre l'oreille et expulse le Vent. \n Assouplit l'articulation de la mâchoire.",
        indications: "Acouphènes, baisse de l'audition, douleur ou écoulement de l'oreille, mal de dents, douleur à la mastication, paralysie faciale.",
        name: "VB2, TINGHUI",
        meridian: Gallbladder,
        characteristics: "Le plus bas des trois points situés devant l'oreille, sous ➞ TR\u00A021 et ➞ IG\u00A019.",
        puncture: "Perpendiculaire, de 0,5 à 0,8 cun, bouche entrouverte. Repérer l'artère temporale superficielle pour l'éviter.");

    /// <summary>
    /// VB3 and E7 share one vertical line, with the cheekbone arch between them: this one above, E7
    /// below. The 0.5 cun upper limit is strict, since deep needling is forbidden here because of
    /// the artery branches.
    /// </summary>
    public override string DescriptionPointVB3 => Describe(
        location: "Dans le creux situé juste au-dessus du milieu de l'arcade zygomatique, à l'aplomb de ➞ E\u00A07, qui se trouve sous l'arcade.",
        actions: "Chasse le Vent du côté du visage. \n Favorise l'audition et soulage la douleur.",
        indications: "Mal aux dents du haut, trismus, bourdonnements d'oreille, surdité, mal de tête d'un seul côté, douleur du visage.",
        name: "VB3, SHANGGUAN",
        meridian: Gallbladder,
        characteristics: "Point de croisement avec les méridiens du Triple Réchauffeur et de l'Estomac ; appelé aussi Kezhuren.",
        puncture: "Perpendiculaire, de 0,3 à 0,5 cun. La poncture profonde est interdite : des branches des artères temporales traversent la région.");

    /// <summary>
    /// The curve from E8 to VB7 is divided into quarters: this point lies a quarter of the way
    /// down, VB5 halfway and VB6 three quarters. Redefining either end of the curve shifts all
    /// three.
    /// </summary>
    public override string DescriptionPointVB4 => Describe(
        location: "Dans les cheveux de la tempe, à l'union du quart supérieur et des trois quarts inférieurs de la courbe qui va de ➞ E\u00A08 à ➞ VB\u00A07.",
        actions: "Apaise le Vent et rafraîchit la Chaleur à la tempe. \n Libère le méridien pour arrêter la douleur.",
        indications: "Migraine, vertiges, acouphènes, douleur de l'angle externe de l'œil, mal de dents, convulsions.",
        name: "VB4, HANYAN",
        meridian: Gallbladder,
        characteristics: "Point de croisement avec les méridiens du Triple Réchauffeur et de l'Estomac. On le sent bouger à la mastication.",
        puncture: "Transversale vers l'arrière, sous le cuir chevelu, de 0,3 à 0,5 cun, en évitant les branches de l'artère temporale superficielle.");

    /// <summary>
    /// The characteristics credit the crossing to certain classical sources, while VB6 states the
    /// same three meridians without reserve. Keep the reserve here if the two texts are ever
    /// aligned. The artery is located by its pulse, which must be felt for before needling.
    /// </summary>
    public override string DescriptionPointVB5 => Describe(
        location: "Sur la tempe, dans les cheveux, au milieu de la courbe qui longe leur lisière de ➞ E\u00A08 à ➞ VB\u00A07.",
        actions: "Expulse le Vent et soulage la migraine qui irradie vers l'angle externe de l'œil. \n Clarifie la Chaleur en cas de mal de dents ou de visage rouge et gonflé.",
        indications: "",
        name: "VB5, XUANLU",
        meridian: Gallbladder,
        characteristics: "Selon certaines sources classiques, point de croisement avec les méridiens du Triple Réchauffeur, de l'Estomac et du Gros Intestin.",
        puncture: "Transversale, de 0,5 à 0,8 cun, vers l'arrière de la tête. Ne pas piquer là où l'on sent battre l'artère temporale.");

    /// <summary>
    /// Read the fractions in order from E8: three upper quarters lie above the point and one
    /// quarter below. Swapping the two halves of the phrase would describe VB4 instead.
    /// </summary>
    public override string DescriptionPointVB6 => Describe(
        location: "Au bas de la tempe, dans les cheveux, à l'union des trois quarts supérieurs et du quart inférieur de la courbe qui va de ➞ E\u00A08 à ➞ VB\u00A07.",
        actions: "Libère le méridien en cas de mal de tête unilatéral et de douleur du visage. \n Disperse le Vent-Chaleur à l'origine d'acouphènes, d'éternuements ou d'un œil douloureux.",
        indications: "",
        name: "VB6, XUANLI",
        meridian: Gallbladder,
        characteristics: "Point de croisement avec les méridiens du Triple Réchauffeur, de l'Estomac et du Gros Intestin.",
        puncture: "Glisser l'aiguille sous la peau vers l'arrière, de 0,5 à 0,8 cun, à l'écart de l'artère temporale superficielle.");

    /// <summary>
    /// Defined by two crossing lines, a vertical in front of the ear and a horizontal through its
    /// top, and not by VB4 to VB6, which are themselves measured from it. The six crossing points
    /// with the Bladder meridian counted in the characteristics are VB7 to VB12, and each of those
    /// texts mentions the crossing.
    /// </summary>
    public override string DescriptionPointVB7 => Describe(
        location: "À la rencontre de la verticale qui longe le bord postérieur des cheveux de la tempe, devant l'oreille, et de l'horizontale passant par le sommet du pavillon.",
        actions: "Dissipe le Vent et réduit les gonflements. \n Détend la mâchoire et la bouche.",
        indications: "Joue gonflée, difficulté à ouvrir la bouche, mal de tête temporal, raideur de la nuque, extinction de voix soudaine.",
        name: "VB7, QUBIN",
        meridian: Gallbladder,
        characteristics: "Premier des six points de croisement avec le méridien de la Vessie qui contournent l'oreille.",
        puncture: "Transversale, de 0,5 à 0,8 cun, vers l'arrière en passant au-dessus de l'oreille. L'artère temporale superficielle est toute proche.");

    /// <summary>
    /// The ear has to be folded forward first, because its top is the landmark for the vertical.
    /// The needle direction is not fixed: it follows the side where the pain sits.
    /// </summary>
    public override string DescriptionPointVB8 => Describe(
        location: "Sur le côté de la tête, à l'aplomb du sommet de l'oreille, à 1,5 cun au-dessus de la lisière des cheveux. Replier le pavillon vers l'avant pour en trouver le sommet.",
        actions: "Soumet le Vent et dégage le côté de la tête. \n Harmonise le diaphragme et l'Estomac.",
        indications: "Migraine avec nausées et vomissements, vertiges, mal de tête après l'alcool, convulsions de l'enfant.",
        name: "VB8, SHUAIGU",
        meridian: Gallbladder,
        characteristics: "Point de croisement avec le méridien de la Vessie ; point local majeur de la migraine.",
        puncture: "Transversale, de 0,5 à 0,8 cun, vers l'avant ou vers l'arrière selon le siège de la douleur.");

    /// <summary>
    /// Sits 2 cun above the hairline against 1.5 for VB8, and 0.5 cun behind it. The "two following
    /// points" in the characteristics are VB10 and VB11, which are placed on the curve that runs
    /// from here to VB12.
    /// </summary>
    public override string DescriptionPointVB9 => Describe(
        location: "À l'aplomb du bord postérieur de la racine de l'oreille, à 2 cun au-dessus de la lisière des cheveux et à 0,5 cun en arrière de ➞ VB\u00A08.",
        actions: "Draine la Chaleur de la Vésicule Biliaire à la tête. \n Apaise la frayeur et calme l'Esprit.",
        indications: "Mal de tête, gencives gonflées et douloureuses, acouphènes, peurs avec palpitations, épilepsie.",
        name: "VB9, TIANCHONG",
        meridian: Gallbladder,
        characteristics: "Point de croisement avec le méridien de la Vessie ; la courbe qui sert à repérer les deux points suivants part d'ici.",
        puncture: "Transversale, de 0,5 à 0,8 cun, dans le tissu lâche qui sépare le cuir chevelu du crâne.");

    /// <summary>
    /// One third of the way along the curve from VB9 to VB12. The advice to press on withdrawal has
    /// its reason beside it: the scalp bleeds easily.
    /// </summary>
    public override string DescriptionPointVB10 => Describe(
        location: "Derrière l'oreille, en haut et en arrière de la mastoïde, à l'union du tiers supérieur et des deux tiers inférieurs de la courbe qui va de ➞ VB\u00A09 à ➞ VB\u00A012.",
        actions: "Dégage la tête en cas de mal de tête, d'acouphènes, de surdité ou de mal de dents. \n Ramollit les tuméfactions du cou, comme le goitre, et soulage la raideur de la nuque.",
        indications: "",
        name: "VB10, FUBAI",
        meridian: Gallbladder,
        characteristics: "Point de croisement avec le méridien de la Vessie.",
        puncture: "Transversale, de 0,5 à 0,8 cun, en suivant la courbe du méridien. Le cuir chevelu saigne facilement : comprimer au retrait.");

    /// <summary>
    /// Two thirds of the way along the same curve, so VB9, VB10, VB11 and VB12 are evenly spaced at
    /// 0, 1/3, 2/3 and 1. The Bladder crossing is stated as fact, the other two only as the view of
    /// certain authors; the sentence keeps those levels apart.
    /// </summary>
    public override string DescriptionPointVB11 => Describe(
        location: "Juste en haut et en arrière de la mastoïde, à l'union des deux tiers supérieurs et du tiers inférieur de la courbe qui va de ➞ VB\u00A09 à ➞ VB\u00A012.",
        actions: "Dégage les organes des sens, surtout les oreilles. \n Calme le Foie et libère la nuque.",
        indications: "Douleur d'oreille, acouphènes, surdité, vertiges, mal de tête derrière l'oreille, douleur du cou, bouche amère.",
        name: "VB11, TOUQIAOYIN",
        meridian: Gallbladder,
        characteristics: "Point de croisement avec le méridien de la Vessie et, pour certains auteurs, avec ceux du Triple Réchauffeur et de l'Intestin Grêle.",
        puncture: "Transversale, de 0,5 à 0,8 cun, l'aiguille couchée à plat au-dessus de l'os.");

    /// <summary>
    /// Closes the curve that starts at VB9, so a change of location here also moves VB10 and VB11.
    /// The warning about IG4 exists because both points are romanised as Wangu; the name by itself
    /// does not identify a point, the code does.
    /// </summary>
    public override string DescriptionPointVB12 => Describe(
        location: "En haut du cou, derrière l'oreille, dans le creux situé juste en arrière et au-dessous de la mastoïde.",
        actions: "Expulse le Vent de la tête et du cou. \n Calme l'Esprit et favorise le sommeil.",
        indications: "Insomnie, mal de tête, nuque raide et douloureuse, douleur derrière l'oreille, paralysie faciale, mal de gorge.",
        name: "VB12, WANGU",
        meridian: Gallbladder,
        characteristics: "Point de croisement avec le méridien de la Vessie. À ne pas confondre avec Wangu (➞ IG\u00A04), sur la main.",
        puncture: "Oblique vers le bas, de 0,5 à 0,8 cun. Ne pas s'enfoncer vers la colonne, où passe l'artère vertébrale.");

    public override string DescriptionPointVB13 => Describe(
        location: "Au-dessus du front, à 0,5 cun en arrière de la lisière antérieure des cheveux et à 3 cun de la ligne médiane, aux deux tiers de la distance de ➞ VG\u00A024 à ➞ E\u00A08.",
        actions: "Stabilise l'Esprit. \n Éteint le Vent et dissout les Glaires.",
        indications: "Anxiété, insomnie, épilepsie, mal de tête, vertiges, hémiplégie après un AVC.",
        name: "VB13, BENSHEN",
        meridian: Gallbladder,
        characteristics: "Point de croisement avec le vaisseau de liaison Yang (yang wei mai). Son nom signifie Racine de l'Esprit.",
        puncture: "Transversale vers l'arrière, de 0,5 à 0,8 cun, parallèlement à la ligne médiane.");

    /// <summary>
    /// The pupil is a valid guide only when the gaze is straight ahead, hence the condition in the
    /// location. Pinching the skin comes before the needle, which then travels inside the fold
    /// towards the eyebrow and stays clear of the eye.
    /// </summary>
    public override string DescriptionPointVB14 => Describe(
        location: "Sur le front, à 1 cun au-dessus du sourcil, à l'aplomb du centre de la pupille quand le regard est droit.",
        actions: "Élimine le Vent du front et des paupières. \n Éclaircit les yeux.",
        indications: "Mal de tête frontal, douleur au-dessus de l'œil, paupière qui tressaute ou qui tombe, paralysie faciale, mauvaise vision nocturne.",
        name: "VB14, YANGBAI",
        meridian: Gallbladder,
        characteristics: "Point de croisement avec le vaisseau de liaison Yang (yang wei mai) ; certains textes ajoutent l'Estomac, le Gros Intestin et le Triple Réchauffeur.",
        puncture: "Pincer la peau et piquer transversalement vers le sourcil, de 0,3 à 0,5 cun, en restant à distance de l'œil.");

    /// <summary>
    /// Halfway along the line from VG24 to E8, which at 4.5 cun puts the point 2.25 cun from the
    /// midline. It begins a row of points in line with the pupil, VB15 to VB18, each measured from
    /// the front hairline.
    /// </summary>
    public override string DescriptionPointVB15 => Describe(
        location: "Sur la verticale de la pupille, à 0,5 cun en arrière de la lisière antérieure des cheveux, à mi-distance de ➞ VG\u00A024 et de ➞ E\u00A08.",
        actions: "Disperse le Vent et arrête les larmes. \n Ouvre le nez et dégage la tête.",
        indications: "Larmoiement au vent, yeux rouges, nez bouché, douleur des sinus, mal de tête, vertiges.",
        name: "VB15, TOULINQI",
        meridian: Gallbladder,
        characteristics: "Point de croisement avec le méridien de la Vessie et le vaisseau de liaison Yang (yang wei mai).",
        puncture: "Transversale sous le cuir chevelu, de 0,3 à 0,5 cun, vers le sommet du crâne.");

    /// <summary>
    /// The two distances check each other: VB15 is 0.5 cun behind the hairline, and 1 cun further
    /// makes 1.5. The meaning of the name is given because it states the main use, the eyes.
    /// </summary>
    public override string DescriptionPointVB16 => Describe(
        location: "Sur le crâne, dans l'axe de la pupille, à 1,5 cun en arrière de la lisière antérieure des cheveux, soit 1 cun derrière ➞ VB\u00A015.",
        actions: "Améliore la vue. \n Dissipe le Vent et fait dégonfler le visage.",
        indications: "Vue trouble, myopie, yeux rouges et douloureux, visage bouffi, mal de tête, mal aux dents du haut.",
        name: "VB16, MUCHUANG",
        meridian: Gallbladder,
        characteristics: "Point de croisement avec le vaisseau de liaison Yang (yang wei mai). Son nom, Fenêtre de l'œil, dit son usage principal.",
        puncture: "Transversale, de 0,3 à 0,5 cun, dans l'axe du méridien.");

    /// <summary>
    /// Position check: 1.5 cun for VB16 plus 1 makes 2.5. The symptoms follow their action,
    /// headache and vertigo with the Liver, toothache and stiff lips with the meridian.
    /// </summary>
    public override string DescriptionPointVB17 => Describe(
        location: "Sur le dessus de la tête, dans l'axe de la pupille, à 2,5 cun en arrière de la lisière antérieure des cheveux et à 1 cun derrière ➞ VB\u00A016.",
        actions: "Calme le Foie en cas de mal de tête unilatéral ou de vertiges avec nausées. \n Libère le méridien pour soulager le mal de dents et la raideur des lèvres.",
        indications: "",
        name: "VB17, ZHENGYING",
        meridian: Gallbladder,
        characteristics: "Point de croisement avec le vaisseau de liaison Yang (yang wei mai).",
        puncture: "Transversale vers l'arrière, de 0,3 à 0,5 cun ; comprimer le point après le retrait de l'aiguille.");

    /// <summary>
    /// The step from the previous point is 1.5 cun here, not 1 as between VB15, VB16 and VB17: 2.5
    /// + 1.5 = 4. V7 serves as a cross-check at the same level.
    /// </summary>
    public override string DescriptionPointVB18 => Describe(
        location: "Sur l'os pariétal, dans l'axe de la pupille, à 4 cun en arrière de la lisière antérieure des cheveux et à 1,5 cun derrière ➞ VB\u00A017, au niveau de ➞ V\u00A07.",
        actions: "Dégage le nez bouché ou qui coule et arrête le saignement de nez. \n Éclaircit la tête en cas de mal de tête, de vertiges ou de douleur des yeux.",
        indications: "",
        name: "VB18, CHENGLING",
        meridian: Gallbladder,
        characteristics: "Point de croisement avec le vaisseau de liaison Yang (yang wei mai), employé surtout pour le nez.",
        puncture: "Transversale, de 0,3 à 0,5 cun, en suivant la courbure du crâne.");

    /// <summary>
    /// The 2.25 cun from the midline equals the sideways distance worked out for VB15, so the row
    /// keeps its line from the front of the head to the back. Height comes from the occipital bone
    /// and the vertical from VB20, so this location depends on that point.
    /// </summary>
    public override string DescriptionPointVB19 => Describe(
        location: "À l'arrière de la tête, au niveau du bord supérieur de la protubérance occipitale externe, à l'aplomb de ➞ VB\u00A020 et à 2,25 cun de la ligne médiane.",
        actions: "Éclaircit le cerveau et calme le Vent : mal de tête occipital, vertiges, raideur de la nuque. \n Soulage les organes des sens en cas d'yeux douloureux ou d'acouphènes.",
        indications: "",
        name: "VB19, NAOKONG",
        meridian: Gallbladder,
        characteristics: "Point de croisement avec le vaisseau de liaison Yang (yang wei mai).",
        puncture: "Transversale vers le bas, de 0,3 à 0,5 cun, en évitant l'artère occipitale.");

    /// <summary>
    /// Direction is what protects here: the 0.5 to 1 cun applies to a needle aimed slightly down
    /// towards the tip of the nose. Aimed upwards and inwards, the same length heads for the
    /// brainstem and the vertebral artery. The actions run to three sentences, so the text contains
    /// two newlines.
    /// </summary>
    public override string DescriptionPointVB20 => Describe(
        location: "Sous l'os occipital, dans le creux compris entre les insertions supérieures du sterno-cléido-mastoïdien et du trapèze, au niveau de ➞ VG\u00A016.",
        actions: "Expulse le Vent externe et éteint le Vent interne. \n Abaisse le Yang du Foie. \n Dégage la tête, les yeux, les oreilles et le nez.",
        indications: "Mal de tête, migraine, vertiges, douleur de la nuque, rhume, fièvre, nez bouché, yeux rouges, acouphènes, insomnie, hypertension.",
        name: "VB20, FENGCHI",
        meridian: Gallbladder,
        characteristics: "Point de croisement avec le méridien du Triple Réchauffeur, le yang wei mai et le yang qiao mai ; point majeur du Vent.",
        puncture: "Oblique et légèrement vers le bas, en direction de la pointe du nez, de 0,5 à 1 cun. Ne jamais piquer profondément, ni vers le haut et le dedans : on y rencontre le bulbe rachidien et l'artère vertébrale.");

    /// <summary>
    /// Lifting the muscle first lets the needle run backwards through the raised fold instead of
    /// down towards the top of the lung. Helping delivery is listed among the actions, which agrees
    /// both with the use for slow labour and with the ban during pregnancy; the two statements
    /// cover different moments and both must stay.
    /// </summary>
    public override string DescriptionPointVB21 => Describe(
        location: "Sur le dessus de l'épaule, au milieu de la ligne qui joint le processus épineux de C7 à l'extrémité latérale de l'acromion.",
        actions: "Fait descendre le Qi et détend les tendons. \n Disperse les nodules de Glaires. \n Favorise l'accouchement et la montée de lait.",
        indications: "Douleur de l'épaule, raideur de la nuque, mal de tête de tension, mastite, manque de lait, accouchement qui traîne.",
        name: "VB21, JIANJING",
        meridian: Gallbladder,
        characteristics: "Point de croisement avec les méridiens du Triple Réchauffeur et de l'Estomac et le vaisseau de liaison Yang (yang wei mai).",
        puncture: "Soulever le trapèze et y piquer obliquement vers l'arrière, de 0,3 à 0,5 cun. Ne jamais piquer profondément vers le bas : le sommet du poumon est dessous, avec un risque de pneumothorax. Interdit pendant la grossesse. Une stimulation forte peut provoquer un malaise.");

    /// <summary>
    /// The arm is raised to find the point, since it lies in the armpit line. The needle follows
    /// the rib space because the chest wall is thin. No characteristics are passed for this point.
    /// </summary>
    public override string DescriptionPointVB22 => Describe(
        location: "Sur le côté du thorax, sur la ligne axillaire moyenne, dans le quatrième espace intercostal. Lever le bras pour le repérer.",
        actions: "Fait circuler le Qi du thorax et soulage l'oppression, la toux et la douleur des côtes. \n Réduit les gonflements de l'aisselle et libère le bras douloureux qu'on ne peut lever.",
        indications: "",
        name: "VB22, YUANYE",
        meridian: Gallbladder,
        puncture: "Transversale le long de l'espace intercostal, de 0,3 à 0,5 cun. La paroi est mince : une poncture perpendiculaire ou profonde expose au pneumothorax.");

    /// <summary>
    /// Placed from VB22: same rib space, 1 cun further forward. It therefore carries the same 0.3
    /// to 0.5 cun limit and lung warning, with breast tissue as an added concern because the point
    /// lies nearer the front.
    /// </summary>
    public override string DescriptionPointVB23 => Describe(
        location: "Dans le quatrième espace intercostal, à 1 cun en avant de la ligne axillaire moyenne et de ➞ VB\u00A022.",
        actions: "Détend la poitrine, calme l'asthme et la douleur des côtes. \n Abaisse le Qi rebelle de l'Estomac en cas de remontées acides ou de vomissements.",
        indications: "",
        name: "VB23, ZHEJIN",
        meridian: Gallbladder,
        characteristics: "Certains textes classiques en font un point de croisement avec le méridien de la Vessie.",
        puncture: "Très inclinée, parallèle aux côtes, de 0,3 à 0,5 cun. Ne jamais viser l'intérieur du thorax, en raison du risque de pneumothorax ; éviter le tissu mammaire.");

    /// <summary>
    /// One rib space lower than F14, so F14 is in the sixth when this one is in the seventh. The
    /// organ warning is split by side, liver and gallbladder on the right, stomach on the left,
    /// because a single text serves both sides of the body.
    /// </summary>
    public override string DescriptionPointVB24 => Describe(
        location: "Dans le septième espace intercostal, à 4 cun de la ligne médiane antérieure, un espace plus bas que ➞ F14.",
        actions: "Élimine l'Humidité-Chaleur de la Vésicule Biliaire : jaunisse, bouche amère. \n Fait circuler le Qi du Foie et soulage la douleur sous les côtes. \n Apaise l'Estomac : nausées, vomissements, reflux acide, hoquet.",
        indications: "",
        name: "VB24, RIYUE",
        meridian: Gallbladder,
        characteristics: "Point mu antérieur de la Vésicule Biliaire ; point de croisement avec le méridien de la Rate.",
        puncture: "Oblique vers le dehors le long de l'espace intercostal, de 0,3 à 0,5 cun. Une poncture profonde peut causer un pneumothorax ou blesser le foie et la vésicule à droite, l'estomac à gauche.");

    public override string DescriptionPointVB25 => Describe(
        location: "Sur la face latérale de la cage thoracique, au bord inférieur de l'extrémité libre de la douzième côte. On la palpe mieux sur le sujet couché sur le côté, bras levé.",
        actions: "Tonifie le Rein et régularise la voie des eaux (œdème, difficulté à uriner, mal de dos, douleur lombaire ou du flanc). \n Fortifie la Rate et régularise les Intestins (diarrhée, ballonnements, gargouillements).",
        indications: "A des effets be\u0301ne\u0301fiques sur la re\u0301gion lombale.",
        name: "VB25, JINGMEN",
        meridian: Gallbladder,
        characteristics: "Point mu ante\u0301rieur du Rein.",
        puncture: "Perpendiculaire ou oblique, de 0,3 à 1 cun, dans les muscles obliques externe et interne, sans aller au-delà. Attention : le péritoine est dessous. S'en tenir à la profondeur minimale chez le sujet maigre, dont le rein, le foie ou la rate sont proches, et ne jamais viser vers le haut (pneumothorax).");

    /// <summary>
    /// Found where two lines cross: a vertical from the tip of the eleventh rib, marked by F13, and
    /// a horizontal through the navel. Of the three crossings with the Girdle vessel this is the
    /// highest, followed by VB27 and VB28.
    /// </summary>
    public override string DescriptionPointVB26 => Describe(
        location: "Sur le flanc, à la verticale de l'extrémité libre de la onzième côte (➞ F13), à la hauteur du centre de l'ombilic.",
        actions: "Régularise le vaisseau Ceinture et draine l'Humidité des pertes blanches. \n Harmonise les règles irrégulières ou douloureuses. \n Soulage la douleur du bas-ventre, du flanc et des lombes.",
        indications: "",
        name: "VB26, DAIMAI",
        meridian: Gallbladder,
        characteristics: "Point de croisement avec le vaisseau Ceinture (dai mai), dont il porte le nom.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun, moins chez le sujet maigre, pour ne pas atteindre le péritoine et le côlon. À éviter pendant la grossesse.");

    /// <summary>
    /// Its height is taken from the same navel level as VB26, 3 cun lower. Counted as the second of
    /// three, it relies on VB26 and VB28 being the other two crossings with the Girdle vessel.
    /// </summary>
    public override string DescriptionPointVB27 => Describe(
        location: "Sur le bas-ventre, juste en dedans de l'épine iliaque antéro-supérieure, à 3 cun au-dessous du niveau du centre de l'ombilic.",
        actions: "Affermit le vaisseau Ceinture en cas de prolapsus utérin ou de pertes blanches. \n Mobilise le Qi du Réchauffeur Inférieur : douleur herniaire, mal au bas-ventre, constipation.",
        indications: "",
        name: "VB27, WUSHU",
        meridian: Gallbladder,
        characteristics: "Deuxième des trois points de croisement du méridien avec le vaisseau Ceinture (dai mai).",
        puncture: "Perpendiculaire, de 0,5 à 1 cun, en restant dans la paroi abdominale, car l'intestin est dessous. Ne pas piquer pendant la grossesse.");

    /// <summary>
    /// Half a cun down and in from the hip bone spine that also marks VB27, hence slightly lower.
    /// Hernia appears both as a use and as a danger: pain from it may be treated, but the needle
    /// must not enter the hernia itself.
    /// </summary>
    public override string DescriptionPointVB28 => Describe(
        location: "En haut de l'aine, à 0,5 cun en bas et en dedans de l'épine iliaque antéro-supérieure, un peu au-dessous de ➞ VB\u00A027.",
        actions: "Soutient l'utérus en cas de prolapsus, de pertes ou de règles irrégulières. \n Lève la stagnation de l'aine et de la hanche : douleur, hernie, transit paresseux.",
        indications: "",
        name: "VB28, WEIDAO",
        meridian: Gallbladder,
        characteristics: "Le plus bas des points de croisement avec le vaisseau Ceinture (dai mai).",
        puncture: "Perpendiculaire, ou oblique le long de l'aine, de 0,5 à 1 cun. Ne pas percer le péritoine ni une hernie. Contre-indiqué pendant la grossesse.");

    /// <summary>
    /// Midpoint between two bony landmarks, so no cun figure is needed. The patient lies on the
    /// opposite side, which leaves this hip uppermost. Depths increase from here: 1 to 1.5 cun,
    /// against 0.3 to 0.5 on the chest at VB22 to VB24.
    /// </summary>
    public override string DescriptionPointVB29 => Describe(
        location: "Sur le côté de la hanche, au milieu de la ligne qui joint l'épine iliaque antéro-supérieure à la saillie du grand trochanter.",
        actions: "Assouplit l'articulation et soulage la douleur de la hanche. \n Ouvre le méridien en cas de lombalgie irradiant vers l'aine, de sciatique ou de faiblesse de la jambe.",
        indications: "",
        name: "VB29, JULIAO",
        meridian: Gallbladder,
        characteristics: "Point de croisement avec le vaisseau Yang du talon (yang qiao mai).",
        puncture: "Perpendiculaire, de 1 à 1,5 cun, le sujet couché sur le côté opposé.");

    /// <summary>
    /// The deepest needling on this meridian, 2 to 3 cun, hence the slow advance. The point is one
    /// third of the way in from the greater trochanter, so nearer to it than to the sacral hiatus.
    /// An electric feeling down the leg is the stop signal: pull back a little and do not press on.
    /// </summary>
    public override string DescriptionPointVB30 => Describe(
        location: "Dans la fesse, à l'union du tiers latéral et des deux tiers médiaux de la ligne qui joint la saillie du grand trochanter au hiatus sacré. Le repérer sur le sujet couché sur le côté, hanche fléchie.",
        actions: "Ouvre le méridien sur tout le membre inférieur. \n Chasse le Vent-Humidité et fortifie la hanche et les lombes.",
        indications: "Sciatique, douleur de la fesse et de la hanche, lombalgie, engourdissement ou paralysie de la jambe, urticaire.",
        name: "VB30, HUANTIAO",
        meridian: Gallbladder,
        characteristics: "Point de croisement avec le méridien de la Vessie ; l'un des douze points Étoiles célestes de Ma Danyang.",
        puncture: "Perpendiculaire, de 2 à 3 cun, en progressant lentement. Une décharge électrique dans la jambe signale le contact du nerf sciatique : retirer un peu l'aiguille et ne pas insister.");

    /// <summary>
    /// Measured with the patient's own hand, the tip of the middle finger when standing with arms
    /// hanging, so the location scales with the body and has no cun figure. That posture is for
    /// finding the point; the needle calls for a relaxed thigh.
    /// </summary>
    public override string DescriptionPointVB31 => Describe(
        location: "Sur la face latérale de la cuisse, dans le creux en arrière de la bandelette ilio-tibiale, là où arrive le bout du majeur quand le sujet est debout, bras pendants.",
        actions: "Expulse le Vent de la peau et calme les démangeaisons et l'urticaire de tout le corps. \n Libère le méridien : douleur de la cuisse, sciatique, engourdissement et faiblesse de la jambe après un AVC.",
        indications: "",
        name: "VB31, FENGSHI",
        meridian: Gallbladder,
        puncture: "Perpendiculaire en direction du fémur, de 1 à 1,5 cun, cuisse relâchée.");

    /// <summary>
    /// Lies behind the same fibrous band as VB31 but is measured from the knee, 7 cun up. The
    /// advice on moxa in the puncture text follows from the first action: it suits pain that cold
    /// makes worse.
    /// </summary>
    public override string DescriptionPointVB32 => Describe(
        location: "Sur la face latérale de la cuisse, juste en arrière de la bandelette ilio-tibiale, à 7 cun au-dessus du pli du genou.",
        actions: "Chasse le Vent, le Froid et l'Humidité des muscles de la cuisse. \n Détend les tendons en cas de douleur, d'engourdissement ou de fonte musculaire du côté externe de la jambe.",
        indications: "",
        name: "VB32, ZHONGDU",
        meridian: Gallbladder,
        puncture: "Perpendiculaire, de 1 à 1,5 cun, entre le vaste latéral et le biceps fémoral. La moxibustion convient aux douleurs aggravées par le froid.");

    /// <summary>
    /// Slight bending of the knee goes with needling in the gap between the band and the biceps
    /// tendon. The needle must not turn backwards, where the nerves and vessels of the hollow of
    /// the knee run.
    /// </summary>
    public override string DescriptionPointVB33 => Describe(
        location: "Sur la face latérale du genou, en haut et en arrière de l'épicondyle latéral du fémur, dans le creux entre la bandelette ilio-tibiale et le tendon du biceps fémoral.",
        actions: "Détend les tendons autour du genou. \n Débarrasse l'articulation du Vent-Humidité.",
        indications: "Douleur et gonflement du côté externe du genou, difficulté à le plier ou à l'étendre, contracture du creux poplité, jambe engourdie.",
        name: "VB33, XIYANGGUAN",
        meridian: Gallbladder,
        puncture: "Perpendiculaire, de 0,8 à 1 cun, genou légèrement fléchi. Ne pas viser en arrière les nerfs et les vaisseaux du creux poplité.");

    /// <summary>
    /// Its role as meeting point of the tendons explains why the uses reach beyond the leg, to the
    /// shoulder for example. The nerve warning is firmer than at VB30: here a pain shooting to the
    /// foot means taking the needle out, there only drawing it back a little.
    /// </summary>
    public override string DescriptionPointVB34 => Describe(
        location: "Sur la face latérale de la jambe, sous le genou, dans le creux situé juste en avant et au-dessous de la tête de la fibula.",
        actions: "Fortifie les tendons et les articulations de tout le corps. \n Fait circuler le Qi du Foie. \n Élimine l'Humidité-Chaleur du Foie et de la Vésicule Biliaire.",
        indications: "Crampes, raideur musculaire, douleur du genou, sciatique, douleur de l'épaule, douleur sous les côtes, bouche amère, nausées, vomissements, jaunisse.",
        name: "VB34, YANGLINGQUAN",
        meridian: Gallbladder,
        characteristics: "Point mer (he) et point Terre ; point he inférieur de la Vésicule Biliaire ; point de réunion (hui) des tendons ; point Étoile céleste de Ma Danyang.",
        puncture: "Perpendiculaire, de 1 à 1,5 cun. Le nerf fibulaire commun contourne le col de la fibula : retirer l'aiguille si une douleur fuse vers le pied.");

    /// <summary>
    /// Same height as VB36, 7 cun above the ankle bone, but behind the fibula instead of in front
    /// of it. Both are accumulation points, this one for the Yang Linking vessel and VB36 for the
    /// meridian itself, so the two characteristics are not interchangeable.
    /// </summary>
    public override string DescriptionPointVB35 => Describe(
        location: "Sur la face latérale de la jambe, juste en arrière de la fibula, à 7 cun au-dessus de la saillie de la malléole latérale, au niveau de ➞ VB\u00A036.",
        actions: "Désobstrue le méridien et arrête la douleur. \n Régularise le Qi de la Vésicule Biliaire et calme la frayeur.",
        indications: "Douleur ou faiblesse du genou et du mollet, plénitude de la poitrine et des côtes, agitation après une peur, mal de gorge avec extinction de voix.",
        name: "VB35, YANGJIAO",
        meridian: Gallbladder,
        characteristics: "Point d'accumulation (xi) du vaisseau de liaison Yang (yang wei mai).",
        puncture: "Perpendiculaire, de 0,5 à 1 cun, en longeant le bord postérieur de l'os.");

    /// <summary>
    /// The second measure explains the first: 1 cun below the midpoint gives 7, so the midpoint is
    /// at 8 and the distance from ankle bone to knee crease is 16 cun. VB38 relies on the same
    /// total.
    /// </summary>
    public override string DescriptionPointVB36 => Describe(
        location: "Juste en avant de la fibula, à 7 cun au-dessus de la saillie de la malléole latérale, soit 1 cun sous le milieu de la distance entre la malléole et le pli du genou.",
        actions: "Soulage les douleurs aiguës sur le trajet du méridien. \n Élimine la Chaleur et les toxines de la Vésicule Biliaire.",
        indications: "Douleur soudaine des côtes, raideur de la nuque, mal de tête, douleur du côté externe de la jambe, peau douloureuse.",
        name: "VB36, WAIQIU",
        meridian: Gallbladder,
        characteristics: "Point d'accumulation (xi) du méridien de la Vésicule Biliaire.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun, en longeant le bord antérieur de l'os.");

    /// <summary>
    /// Heights above the ankle bone now decrease: 7 cun for VB36, 5 here, 4 for VB38 and 3 for
    /// VB39, all at the front edge of the fibula. A sharp shock on the top of the foot means the
    /// nearby nerve was touched and the needle should be drawn back.
    /// </summary>
    public override string DescriptionPointVB37 => Describe(
        location: "Sur la face latérale de la jambe, au bord antérieur de la fibula, à 5 cun au-dessus de la saillie de la malléole latérale.",
        actions: "Éclaircit les yeux et régularise le Foie. \n Chasse le Vent-Humidité de la jambe.",
        indications: "Douleur ou démangeaison des yeux, vue trouble, cécité nocturne, migraine, seins tendus, douleur ou faiblesse de la jambe.",
        name: "VB37, GUANGMING",
        meridian: Gallbladder,
        characteristics: "Point de communication (luo), relié au méridien du Foie ; grand point distal des yeux.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun. Le nerf fibulaire superficiel est proche : reculer en cas de vive décharge sur le dos du pied.");

    /// <summary>
    /// A quarter of the 16 cun from ankle bone to knee crease is 4, so figure and fraction must
    /// change together. The "jing" here is the river point; VB44 has the same romanisation for the
    /// well point, and only the French word tells them apart.
    /// </summary>
    public override string DescriptionPointVB38 => Describe(
        location: "Juste en avant de la fibula, à 4 cun au-dessus de la saillie de la malléole latérale, au quart de la distance qui la sépare du pli du genou.",
        actions: "Draine la Chaleur sur tout le trajet du méridien. \n Harmonise le Shao Yang et soulage les tendons.",
        indications: "Migraine, douleur de l'aisselle, des côtes ou du côté de la jambe, douleurs articulaires erratiques, alternance de frissons et de fièvre, bouche amère.",
        name: "VB38, YANGFU",
        meridian: Gallbladder,
        characteristics: "Point fleuve (jing) et point Feu ; point de dispersion du méridien.",
        puncture: "Perpendiculaire, de 0,5 à 0,8 cun, le plus souvent en dispersion.");

    /// <summary>
    /// For a stiff neck the point works at a distance: the needle stays in the leg while the
    /// patient gently turns the head. The second name, Juegu, is recorded so that the point can be
    /// recognised under either one.
    /// </summary>
    public override string DescriptionPointVB39 => Describe(
        location: "Au-dessus de la cheville, au bord antérieur de la fibula, à 3 cun au-dessus de la saillie de la malléole latérale.",
        actions: "Nourrit la Moelle et fortifie les os. \n Libère la nuque et clarifie le Feu de la Vésicule Biliaire.",
        indications: "Torticolis, vertiges, jambes faibles, douleurs articulaires chroniques, entorse de la cheville, hémiplégie après un AVC.",
        name: "VB39, XUANZHONG",
        meridian: Gallbladder,
        characteristics: "Point de réunion (hui) de la Moelle ; appelé aussi Juegu.",
        puncture: "Perpendiculaire, de 0,5 à 0,8 cun. Pour un torticolis, faire tourner doucement la tête pendant que l'aiguille est en place.");

    /// <summary>
    /// Position now comes from the foot's own landmarks, the ankle bone and the outer side of the
    /// extensor tendon, instead of a height on the leg. The relaxed foot goes with a needle aimed
    /// at the entrance of the sinus tarsi.
    /// </summary>
    public override string DescriptionPointVB40 => Describe(
        location: "À la cheville, en avant et au-dessous de la malléole latérale, dans le creux situé en dehors du tendon du long extenseur des orteils.",
        actions: "Fait circuler le Qi du Foie et élimine l'Humidité-Chaleur de la Vésicule Biliaire. \n Soulage l'articulation de la cheville.",
        indications: "Douleur ou entorse de la cheville, pied tombant, douleur de la poitrine et des côtes, reflux acide, douleur du cou, soupirs fréquents.",
        name: "VB40, QIUXU",
        meridian: Gallbladder,
        characteristics: "Point source (yuan) du méridien de la Vésicule Biliaire.",
        puncture: "Perpendiculaire, de 0,5 à 0,8 cun, vers l'entrée du sinus du tarse, pied relâché.");

    /// <summary>
    /// "Donc point ben" is a deduction: the Gallbladder belongs to Wood, so its Wood point is also
    /// its ben point. The action on the Girdle vessel goes with its role as that vessel's opening
    /// point, where TR5 is its partner.
    /// </summary>
    public override string DescriptionPointVB41 => Describe(
        location: "Sur le dos du pied, juste en avant de la jonction des bases des quatrième et cinquième métatarsiens, dans le creux en dehors du tendon long extenseur du petit orteil.",
        actions: "Fait circuler le Qi du Foie dans les côtes et les seins. \n Dégage la tête et les yeux. \n Régularise le vaisseau Ceinture.",
        indications: "Migraine, yeux rouges, vertiges, douleur des côtes, douleur des seins, mastite, règles irrégulières, douleur de la hanche, pied enflé.",
        name: "VB41, ZULINQI",
        meridian: Gallbladder,
        characteristics: "Point rivière (shu) et point Bois, donc point ben du méridien ; point de sortie ; point d'ouverture du vaisseau Ceinture (dai mai), couplé à ➞ TR\u00A05.",
        puncture: "Perpendiculaire, de 0,3 à 0,5 cun, en épargnant le tendon et les veines du pied.");

    /// <summary>
    /// The tendon to the little toe is the divider: VB41 lies on its outer side, this point on its
    /// inner side, which is why the needle goes in "en dedans du tendon". The classical ban on moxa
    /// is recorded under characteristics, not with the needling advice, so check both before
    /// editing treatment limits.
    /// </summary>
    public override string DescriptionPointVB42 => Describe(
        location: "Sur le dos du pied, entre les quatrième et cinquième métatarsiens, dans le creux situé juste en arrière de la quatrième articulation métatarso-phalangienne.",
        actions: "Apaise le Foie et rafraîchit la Chaleur de la Vésicule Biliaire. \n Réduit les gonflements sur le trajet du méridien.",
        indications: "Yeux rouges et douloureux, acouphènes, mal de tête, gonflement de l'aisselle ou du sein, douleur du dos du pied.",
        name: "VB42, DIWUHUI",
        meridian: Gallbladder,
        characteristics: "Le tendon extenseur du petit orteil le sépare de ➞ VB\u00A041. Les classiques y interdisent la moxibustion.",
        puncture: "Perpendiculaire, de 0,3 à 0,5 cun, en dedans du tendon.");

    /// <summary>
    /// Tonifies because it is the Water point and Water feeds Wood, the phase of this meridian.
    /// VB38 is the counterpart: as the Fire point, which Wood feeds, it disperses. Changing the
    /// phase of either point would contradict the role given next to it.
    /// </summary>
    public override string DescriptionPointVB43 => Describe(
        location: "Entre les quatrième et cinquième orteils, juste en arrière du bord de la commissure, à la limite des peaux dorsale et plantaire.",
        actions: "Fait descendre de la tête la Chaleur et le Yang du Foie : mal de tête, vertiges, acouphènes, yeux rouges. \n Élimine l'Humidité-Chaleur du méridien : douleur des côtes, joue gonflée, orteils douloureux.",
        indications: "",
        name: "VB43, XIAXI",
        meridian: Gallbladder,
        characteristics: "Point jaillissement (ying) et point Eau ; point de tonification du méridien.",
        puncture: "Perpendiculaire, ou oblique vers la cheville, de 0,3 à 0,5 cun.");

    /// <summary>
    /// The figure 0.1 cun appears twice with different meanings: in the location it is the distance
    /// from the corner of the nail, in the puncture text the depth of the needle. The symptoms are
    /// mostly of the head, at the far end of the line, as the first action says.
    /// </summary>
    public override string DescriptionPointVB44 => Describe(
        location: "Du côté latéral du quatrième orteil, à 0,1 cun de l'angle de l'ongle, au croisement des lignes qui longent sa base et son bord latéral.",
        actions: "Clarifie la Chaleur à l'autre bout du méridien : migraine, yeux rouges, acouphènes, mal de gorge. \n Détend les côtes et calme l'Esprit en cas d'insomnie avec cauchemars.",
        indications: "",
        name: "VB44, ZUQIAOYIN",
        meridian: Gallbladder,
        characteristics: "Point puits (jing) et point Métal ; dernier point du méridien.",
        puncture: "Superficielle, à 0,1 cun, ou piqûre rapide pour faire sortir quelques gouttes de sang.");
}
