/*
 * Supplies the French descriptions of the twenty acupuncture points GI1 to GI20 on the Large
 * Intestine meridian. Each override is an expression-bodied property without state: a read calls
 * Describe with literals and with the constants declared first, and returns its result, so the
 * properties can be read in any order. Wording that serves several points sits in a constant, and
 * an edit there reaches each point that passes it. Every argument is a string, so the compiler
 * can't notice two swapped texts; the argument names keep them apart. The arrow ➞ inside a text
 * precedes the code of a point.
 */
namespace Qilume.App;

public partial class LangFR
{
    /// <summary>
    /// Heading for GI1 to GI19; GI20 takes the variant below. A private constant is visible in the
    /// whole partial class, so the meridian prefix also keeps these names from clashing with those
    /// of another meridian.
    /// </summary>
    private const string LargeIntestine = "Méridien du Gros Intestin";
    /// <summary>
    /// The same heading closed by a full stop, passed by GI20. A change to the wording of the
    /// meridian has to be made in both constants.
    /// </summary>
    private const string LargeIntestineWithFullStop = "Méridien du Gros Intestin.";
    /// <summary>
    /// Shared by GI2 and GI3, on either side of the index finger's knuckle. It names the complaints
    /// along with the effect, which lets GI2 pass empty indications; GI3 adds narrower ones, such
    /// as the lower teeth where this text says only toothache.
    /// </summary>
    private const string LargeIntestineKnuckleActions = "Chasse le Vent et la Chaleur du haut du méridien et soulage ainsi le mal de dents, le mal de gorge, le saignement de nez et les yeux douloureux.";
    /// <summary>
    /// Shared by GI7, GI8 and GI9, so the depth and the arm position must suit all three. A point
    /// that needs other limits gets its own text, as GI10 does with 0.8 to 1.2 cun.
    /// </summary>
    private const string LargeIntestineForearmPuncture = "Perpendiculaire ou oblique, de 0,5 à 1 cun, le coude fléchi et le pouce vers le haut.";
    /// <summary>
    /// Shared by GI12 and GI13, just above the elbow. Effect and relieved complaints form one
    /// sentence here, which is why both points pass empty indications.
    /// </summary>
    private const string LargeIntestineElbowActions = "Désobstrue le méridien et détend les tendons, ce qui soulage la douleur, la raideur et l'engourdissement du coude et du bras.";
    /// <summary>
    /// Shared by GI17 and GI18. It lists complaints without any effect, so it goes to indications
    /// and both points leave actions empty, the reverse of the elbow text.
    /// </summary>
    private const string LargeIntestineNeckIndications = "Mal de gorge, enrouement ou extinction de voix soudaine, difficulté à avaler, respiration encombrée, goitre, ganglions du cou.";
    /// <summary>
    /// Shared by two points at different heights: GI17 at the cricoid cartilage, GI18 higher, at
    /// the upper edge of the thyroid cartilage. The text therefore carries the warning about the
    /// neck vessels and the one about the lung apex; trimming it for one point removes a precaution
    /// from the other.
    /// </summary>
    private const string LargeIntestineNeckPuncture = "Perpendiculaire, de 0,3 à 0,5 cun, après avoir repéré l'artère carotide et les veines jugulaires pour les éviter. Ne jamais piquer profondément ni vers le bas, en direction du sommet du poumon (pneumothorax).";
    private const string LargeIntestineUpperCourseCharacteristics = "Sur le segment du méridien qui monte de la gorge au nez, ➞ GI\u00A018 est le point Fenêtre du Ciel, qui règle le passage du Qi entre le tronc et la tête, et ➞ GI\u00A019 un point d'action surtout locale, pour le nez.";

    /// <summary>
    /// Starts the element sequence that the characteristics follow: Metal at GI1, Water at GI2,
    /// Wood at GI3, Fire at GI5, Earth at GI11. The meridian itself belongs to Metal, hence "ben"
    /// here. Indications are empty because the complaints follow the colon in actions.
    /// </summary>
    public override string DescriptionPointGI1 => Describe(
        location: "Sur l'index, du côté du pouce, à 0,1 cun de l'angle radial de la base de l'ongle.",
        actions: "Élimine la Chaleur et réduit le gonflement : mal de gorge aigu, mal de dents, fièvre, acouphènes. \n Ranime après un évanouissement et désengourdit le doigt.",
        indications: "",
        name: "GI1, SHANGYANG",
        meridian: LargeIntestine,
        characteristics: "Point puits (jing), point Métal, point ben du méridien.",
        puncture: "Insertion superficielle de 0,1 cun, ou piqûre rapide suivie de l'expression de quelques gouttes de sang.");

    /// <summary>
    /// The dispersion label follows from the elements: Metal generates Water, so the Water point
    /// drains a Metal meridian. GI11 is its counterpart, Earth generating Metal, and carries the
    /// tonification label.
    /// </summary>
    public override string DescriptionPointGI2 => Describe(
        location: "Sur le bord radial de l'index, dans le creux situé juste en aval de la deuxième articulation métacarpo-phalangienne, à la limite des peaux palmaire et dorsale.",
        actions: LargeIntestineKnuckleActions,
        indications: "",
        name: "GI2, ERJIAN",
        meridian: LargeIntestine,
        characteristics: "Point jaillissement (ying), point Eau, point de dispersion.",
        puncture: "Perpendiculaire ou oblique, de 0,2 à 0,3 cun, le doigt à demi fléchi.");

    /// <summary>
    /// The needle enters on the radial edge given in location and is aimed at ➞ IG 3 on the
    /// opposite edge of the hand, so location and puncture have to be edited together.
    /// </summary>
    public override string DescriptionPointGI3 => Describe(
        location: "Sur le dos de la main, dans le creux du bord radial du deuxième métacarpien, juste en amont de sa tête.",
        actions: LargeIntestineKnuckleActions,
        indications: "Mal aux dents du bas, bouche sèche, gargouillements, diarrhée. \n Doigts raides ou gonflés, douleur du dos de la main.",
        name: "GI3, SANJIAN",
        meridian: LargeIntestine,
        characteristics: "Point rivière (shu), point Bois.",
        puncture: "Le poing à peine fermé, perpendiculaire, de 0,5 à 1 cun, en passant du côté palmaire du métacarpien vers ➞ IG\u00A03.");

    /// <summary>
    /// The pregnancy warning in puncture answers the last action, helping labour: the effect wanted
    /// at delivery is the risk before it, so neither should be dropped alone. The Four Gates
    /// pairing with F3 is told again in DescriptionPointF3, and the two texts must agree.
    /// </summary>
    public override string DescriptionPointGI4 => Describe(
        location: "Sur le dos de la main, entre les deux premiers métacarpiens, du côté radial du milieu du deuxième. Le muscle y fait saillie quand le pouce est serré contre l'index.",
        actions: "Chasse le Vent, libère la Surface et règle la transpiration. \n Gouverne le visage et les organes des sens. \n Mobilise le Qi et le Sang et calme la douleur. \n Favorise l'accouchement.",
        indications: "Mal de tête, mal de dents, douleur ou paralysie du visage. \n Rhume, fièvre, nez bouché, mal de gorge. \n Douleur abdominale, constipation, règles douloureuses, accouchement lent. \n Douleur de la main et du bras.",
        name: "GI4, HEGU",
        meridian: LargeIntestine,
        characteristics: "Point source (yuan), point d'entrée. Point de commande du visage et de la bouche, point Étoile céleste de Ma Danyang. C'est le point le plus employé contre la douleur ; avec ➞ F3 des deux côtés, il forme les Quatre Barrières.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun, à distance du sommet de l'espace, où l'artère radiale plonge vers la paume. Contre-indiqué pendant la grossesse, car il peut déclencher des contractions.");

    /// <summary>
    /// Location and puncture rest on the same landmark, the hollow between the thumb tendons, with
    /// the radial artery on its floor. The depth stops at 0.5 cun, where GI4 allows 1.
    /// </summary>
    public override string DescriptionPointGI5 => Describe(
        location: "À l'extrémité radiale du pli dorsal du poignet, sous la styloïde radiale, dans la tabatière anatomique qui se creuse entre les tendons extenseurs quand le pouce se relève.",
        actions: "Soulage le poignet. \n Élimine de la tête le Feu du Yangming. \n Calme l'Esprit.",
        indications: "Douleur du poignet et de la base du pouce, mal de tête frontal, yeux rouges, mal de dents, acouphènes, agitation.",
        name: "GI5, YANGXI",
        meridian: LargeIntestine,
        characteristics: "Point fleuve (jing), point Feu.",
        puncture: "Perpendiculaire, de 0,3 à 0,5 cun. Éviter la veine céphalique en surface et l'artère radiale au fond de la tabatière.");

    public override string DescriptionPointGI6 => Describe(
        location: "Sur le versant radial du dos de l'avant-bras, à 3 cun au-dessus du pli dorsal du poignet, au quart de la ligne qui va de ➞ GI\u00A05 à ➞ GI\u00A011.",
        actions: "Ouvre la voie des eaux. \n Disperse le Vent-Chaleur. \n Agit sur les oreilles et les dents par son vaisseau de communication.",
        indications: "Œdème du visage et des mains, urines rares, acouphènes, surdité, mal de dents, saignement de nez, douleur de l'avant-bras.",
        name: "GI6, PIANLI",
        meridian: LargeIntestine,
        characteristics: "Point de communication (luo), qui relie le méridien à celui du Poumon.",
        puncture: "Oblique ou transversale le long du méridien, de 0,5 à 0,8 cun ; le radius est ici peu couvert.");

    /// <summary>
    /// On the 12 cun line the middle lies at 6, so 5 cun from the wrist is "a little below the
    /// middle". Changing the distance means rechecking that phrase.
    /// </summary>
    public override string DescriptionPointGI7 => Describe(
        location: "À 5 cun au-dessus du pli dorsal du poignet, un peu sous le milieu de l'avant-bras, sur la ligne qui unit ➞ GI\u00A05 et ➞ GI\u00A011.",
        actions: "Élimine la Chaleur et les toxines dans les troubles aigus. \n Harmonise l'Estomac et les intestins.",
        indications: "Mal de gorge, visage enflé, furoncles, mal de tête, douleur abdominale avec gargouillements, épaule et bras endoloris.",
        name: "GI7, WENLIU",
        meridian: LargeIntestine,
        characteristics: "Point d'accumulation (xi).",
        puncture: LargeIntestineForearmPuncture);

    /// <summary>
    /// Measured from the elbow, not from the wrist as for GI6 and GI7: 4 of 12 cun is the third
    /// quoted, which puts the point 8 cun above the wrist. Characteristics is left out of the call,
    /// while indications is passed explicitly even though it is empty.
    /// </summary>
    public override string DescriptionPointGI8 => Describe(
        location: "Sur le versant radial du dos de l'avant-bras, à 4 cun sous le pli du coude, au tiers de la ligne qui va de ➞ GI\u00A011 à ➞ GI\u00A05.",
        actions: "Harmonise l'Intestin Grêle : douleur autour du nombril, ballonnements. \n Disperse le Vent-Chaleur avec mal de tête ou vertiges. \n Soulage la douleur du coude et de l'avant-bras.",
        indications: "",
        name: "GI8, XIALIAN",
        meridian: LargeIntestine,
        puncture: LargeIntestineForearmPuncture);

    /// <summary>
    /// Also counted down from the elbow: 3 cun below it is 9 above the wrist, so this point sits 1
    /// cun above GI8.
    /// </summary>
    public override string DescriptionPointGI9 => Describe(
        location: "Dans les muscles extenseurs de l'avant-bras, à 3 cun sous le pli du coude, sur la ligne qui unit ➞ GI\u00A011 et ➞ GI\u00A05.",
        actions: "Régularise le Gros Intestin : gargouillements, douleur abdominale. \n Désobstrue le méridien dans la douleur de l'épaule et du bras. \n Rend sa mobilité au membre engourdi ou faible.",
        indications: "",
        name: "GI9, SHANGLIAN",
        meridian: LargeIntestine,
        puncture: LargeIntestineForearmPuncture);

    /// <summary>
    /// At 2 cun below GI11 this is the highest of the forearm points, 1 cun above GI9. The
    /// complaints follow a colon after each effect, so indications stay empty.
    /// </summary>
    public override string DescriptionPointGI10 => Describe(
        location: "Sur le relief musculaire du haut de l'avant-bras, à 2 cun sous ➞ GI\u00A011 en direction de ➞ GI\u00A05, en un endroit d'ordinaire sensible.",
        actions: "Active le Qi et le Sang du bras : épicondylite, douleur de l'épaule, faiblesse ou paralysie. \n Harmonise l'Estomac et les intestins : douleur abdominale, vomissements, diarrhée. \n Calme le mal de dents avec joue enflée.",
        indications: "",
        name: "GI10, SHOUSANLI",
        meridian: LargeIntestine,
        puncture: "Perpendiculaire, de 0,8 à 1,2 cun. La sensation est souvent forte ; la branche profonde du nerf radial passe dessous.");

    /// <summary>
    /// Reference for its neighbours: GI8 to GI10 are placed down from the elbow, GI12 to GI14 up
    /// from it. Rewording this location therefore affects how those distances are read.
    /// </summary>
    public override string DescriptionPointGI11 => Describe(
        location: "Le coude fléchi, à l'extrémité externe de son pli, à mi-distance de ➞ P\u00A05 et de l'épicondyle latéral de l'humérus.",
        actions: "Élimine la Chaleur et rafraîchit le Sang. \n Chasse le Vent et calme les démangeaisons. \n Draine l'Humidité-Chaleur des intestins. \n Assouplit les tendons et les articulations.",
        indications: "Fièvre, mal de gorge, urticaire, eczéma, hypertension, diarrhée, constipation, douleur du coude, paralysie du bras.",
        name: "GI11, QUCHI",
        meridian: LargeIntestine,
        characteristics: "Point mer (he), point Terre, point de tonification ; point des fantômes (gui) de Sun Simiao et point Étoile céleste. Point de premier choix dans la fièvre et les maladies de peau.",
        puncture: "Perpendiculaire, de 1 à 1,5 cun, vers ➞ C\u00A03, le coude posé à angle droit.");

    public override string DescriptionPointGI12 => Describe(
        location: "Au-dessus de l'épicondyle latéral de l'humérus, juste en avant de la crête supracondylaire latérale, à environ 1 cun au-dessus et en dehors de ➞ GI\u00A011.",
        actions: LargeIntestineElbowActions,
        indications: "",
        name: "GI12, ZHOULIAO",
        meridian: LargeIntestine,
        puncture: "Perpendiculaire, de 0,5 à 1 cun, le long du bord antérieur de l'humérus.");

    /// <summary>
    /// At 3 cun above the elbow it lies 4 cun below GI14, which is placed at 7. DescriptionPointF10
    /// contrasts its own name with this one, so the spelling SHOUWULI should match there.
    /// </summary>
    public override string DescriptionPointGI13 => Describe(
        location: "Sur la face externe du bras, à 3 cun au-dessus du pli du coude, sur la ligne qui va de ➞ GI\u00A011 à ➞ GI\u00A015.",
        actions: LargeIntestineElbowActions,
        indications: "",
        name: "GI13, SHOUWULI",
        meridian: LargeIntestine,
        puncture: "Perpendiculaire, de 0,5 à 1 cun, en évitant le nerf radial et l'artère collatérale radiale. Les textes les plus anciens y interdisent l'aiguille et emploient le moxa.");

    public override string DescriptionPointGI14 => Describe(
        location: "Sur la face externe du bras, à 7 cun au-dessus de ➞ GI\u00A011, juste en avant du bord du deltoïde, près de la pointe du muscle.",
        actions: "Débloque le méridien, éclaircit les yeux et disperse les nodules de Glaires.",
        indications: "Douleur de l'épaule, bras faible ou endolori, raideur de la nuque, yeux rouges ou douloureux, ganglions du cou.",
        name: "GI14, BINAO",
        meridian: LargeIntestine,
        characteristics: "Point de croisement avec les méridiens de l'Intestin Grêle et de la Vessie et, selon certains auteurs, le vaisseau Yang de Liaison (yang wei mai).",
        puncture: "Perpendiculaire, de 0,5 à 1 cun, ou oblique vers le haut dans le deltoïde, de 1 à 1,5 cun.");

    /// <summary>
    /// Two arm positions go with two needle directions: raised arm towards the armpit, hanging arm
    /// towards the elbow. Keep the pairs intact, as the location's hollow appears only with the arm
    /// raised.
    /// </summary>
    public override string DescriptionPointGI15 => Describe(
        location: "Entre l'avant du bord latéral de l'acromion et le tubercule majeur de l'humérus, dans la plus antérieure des deux fossettes qui se creusent quand le bras s'écarte.",
        actions: "Chasse le Vent-Humidité de l'épaule. \n Fait circuler le Qi et le Sang dans le bras. \n Disperse le Vent de la peau et ramollit les nodules.",
        indications: "Douleur de l'épaule, épaule gelée, difficulté à lever le bras, paralysie du bras, urticaire.",
        name: "GI15, JIANYU",
        meridian: LargeIntestine,
        characteristics: "Point de croisement avec le vaisseau Yang du Talon (yang qiao mai) ; principal point local de l'épaule.",
        puncture: "Bras écarté, perpendiculaire vers l'aisselle, ou bras pendant, oblique vers le coude, de 0,8 à 1,5 cun. Le bras doit rester immobile tant que l'aiguille est en place.");

    public override string DescriptionPointGI16 => Describe(
        location: "Sur le dessus de l'épaule, dans le creux entre l'extrémité acromiale de la clavicule et la jonction de l'épine de l'omoplate avec l'acromion.",
        actions: "Ouvre le méridien, ce qui soulage la douleur de l'épaule et la difficulté à lever le bras.",
        indications: "A des effets be\u0301ne\u0301fiques sur l’e\u0301paule.",
        name: "GI16, JUGU",
        meridian: LargeIntestine,
        characteristics: "Point de croisement avec le vaisseau Yang du Talon (yang qiao mai).",
        puncture: "Perpendiculaire, de 0,5 à 1 cun. Une insertion profonde dirigée en dedans expose au pneumothorax.");

    public override string DescriptionPointGI17 => Describe(
        location: "Sur le côté du cou, à la hauteur du cartilage cricoïde, juste en arrière du bord postérieur du sterno-cléido-mastoïdien.",
        actions: "",
        indications: LargeIntestineNeckIndications,
        name: "GI17, TIANDING",
        meridian: LargeIntestine,
        puncture: LargeIntestineNeckPuncture);

    public override string DescriptionPointGI18 => Describe(
        location: "Sur le côté du cou, à la hauteur du bord supérieur du cartilage thyroïde, entre les bords antérieur et postérieur du sterno-cléido-mastoïdien.",
        actions: "",
        indications: LargeIntestineNeckIndications,
        name: "GI18, FUTU",
        meridian: LargeIntestine,
        characteristics: LargeIntestineUpperCourseCharacteristics,
        puncture: LargeIntestineNeckPuncture);

    /// <summary>
    /// One sentence runs across two arguments: actions opens it and indications continues with "et
    /// traite ainsi". Neither half can be reworded, emptied or closed with a full stop without the
    /// other.
    /// </summary>
    public override string DescriptionPointGI19 => Describe(
        location: "Sur la lèvre supérieure, sous le bord externe de la narine, à la hauteur du milieu du philtrum et à 0,5 cun en dehors de celui-ci.",
        actions: "Ouvre le nez, chasse le Vent du visage",
        indications: "et traite ainsi le nez bouché, le saignement de nez, la perte de l'odorat, la bouche déviée et la mâchoire serrée.",
        name: "GI19, KOUHELIAO",
        meridian: LargeIntestine,
        characteristics: LargeIntestineUpperCourseCharacteristics,
        puncture: "Oblique ou transversale, de 0,3 à 0,5 cun. Pas de moxibustion.");

    /// <summary>
    /// No characteristics are passed, so the point's role as exit point and its crossing with the
    /// Stomach meridian are told at the end of actions.
    /// </summary>
    public override string DescriptionPointGI20 => Describe(
        location: "Dans le sillon naso-labial, à la hauteur du milieu du bord externe de l'aile du nez.",
        actions: "Dégage les fosses nasales et disperse le Vent-Chaleur ; point de sortie, il croise le méridien de l'Estomac et lui transmet le Qi.",
        indications: "Nez bouché ou qui coule, éternuements, rhume des foins, sinusite, perte de l'odorat, saignement de nez, démangeaisons ou paralysie du visage.",
        name: "GI20, YINGXIANG",
        meridian: LargeIntestineWithFullStop,
        puncture: "Oblique ou transversale, vers le haut et le dedans le long du sillon, de 0,3 à 0,5 cun. Ne pas piquer une peau infectée ; pas de moxibustion.");
}
