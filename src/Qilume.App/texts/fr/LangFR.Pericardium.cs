/*
 * Gives the French text for the nine points of the Maître Coeur meridian. Each property hands its
 * passages to Describe by argument name and returns the result, with a fresh call at every read
 * and no stored value. The property names carry PC while the displayed name starts with C, so
 * DescriptionPointPC6 shows "C6, NEIGUAN". Indications used by two or three points are held in
 * constants, so an edit to one spreads to its whole group. The reads do not depend on one another.
 */
namespace Qilume.App;

public partial class LangFR
{
    /// <summary>
    /// Label for PC1 to PC9. Coeur is written here with separate o and e, while the point texts use
    /// the ligature œ, so an ordinal search for one spelling does not find the other.
    /// </summary>
    private const string Pericardium = "Méridien du Maître Coeur";
    /// <summary>
    /// Shared by PC5 and PC6, which lie 1 cun apart on the forearm. It is a single list without
    /// line breaks, so a symptom added anywhere in it shows under both points.
    /// </summary>
    private const string PericardiumForearmIndications = "Nausées, vomissements, mal d'estomac, palpitations, douleur ou oppression thoracique, anxiété, insomnie, douleur de l'avant-bras.";
    /// <summary>
    /// Shared by PC1, PC2 and PC4. Their symptoms are written into each point's own actions text,
    /// which is the place to edit one point without touching the other two.
    /// </summary>
    private const string PericardiumAccentIndications = "\u0301";
    /// <summary>
    /// Shared by PC7, PC8 and PC9. The è is stored as e followed by the combining grave accent
    /// U+0300, so the string has 20 characters where the precomposed spelling has 19. An ordinal
    /// comparison treats the two as different until both are normalized.
    /// </summary>
    private const string PericardiumChestIndications = "Libe\u0300re la poitrine.";

    public override string DescriptionPointPC1 => Describe(
        location: "Sur le thorax, dans le quatrième espace intercostal, à 1 cun en dehors du mamelon, soit à 5 cun de la ligne médiane antérieure.",
        actions: "Fait descendre le Qi rebelle, ce qui apaise la toux et l'asthme. \n Élimine la plénitude de la poitrine, surtout la Chaleur et les Glaires, avec oppression ou douleur des côtes. \n Favorise la lactation et lève la stagnation locale du Qi : douleur du sein, aisselle gonflée.",
        indications: PericardiumAccentIndications,
        name: "C1, TIANCHI",
        meridian: Pericardium,
        characteristics: "\u0301Point de croisement avec les me\u0301ridiens du Foie et du Triple Re\u0301chauffeur, de me\u0302me que de la Ve\u0301sicule Biliaire selon certains auteurs. Point Fene\u0302tre du ciel, point d’entre\u0301e.",
        puncture: "Transversale (sous-cutanée), de 0,5 cun le long de l'espace intercostal. Chez la femme surtout, s'en tenir à cet angle pour ne pas piquer le tissu mammaire. Risque de pneumothorax.");

    /// <summary>
    /// Passes no characteristics. At 2 cun below the axillary fold it is 1 cun higher than P3, and
    /// it lies between the two heads of the biceps, whereas P3 follows the muscle's lateral edge.
    /// </summary>
    public override string DescriptionPointPC2 => Describe(
        location: "Sur la face antérieure du bras, à 2 cun sous le pli axillaire antérieur, dans l'interstice entre le chef long et le chef court du biceps.",
        actions: "Détend la poitrine en cas de toux ou d'oppression. \n Mobilise le Sang du Cœur : douleur thoracique, palpitations. \n Désobstrue le méridien quand la face interne du bras est douloureuse.",
        indications: PericardiumAccentIndications,
        name: "C2, TIANQUAN",
        meridian: Pericardium,
        puncture: "Perpendiculaire dans le muscle, ou oblique le long du méridien, de 0,5 à 1 cun. Ne pas dévier en dedans vers l'artère brachiale.");

    /// <summary>
    /// Only the side of the biceps tendon separates this point from P5: ulnar here, radial there.
    /// The brachial artery runs on the ulnar side, so the order in the puncture text, pulse first
    /// and needle second, has to be kept.
    /// </summary>
    public override string DescriptionPointPC3 => Describe(
        location: "Au pli du coude légèrement fléchi, dans le creux situé du côté ulnaire du tendon du biceps.",
        actions: "Élimine la Chaleur des couches du Qi et du Sang. \n Apaise l'Estomac et les intestins. \n Calme le Cœur et détend le coude.",
        indications: "Fièvre avec soif, coup de chaleur, vomissements, diarrhée, mal d'estomac, palpitations, douleur du coude, tremblement des mains.",
        name: "C3, QUZE",
        meridian: Pericardium,
        characteristics: "Point mer (he), point Eau.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun, ou saignée de quelques gouttes sur une veine superficielle. L'artère brachiale et le nerf médian sont tout proches : repérer d'abord le pouls et l'éviter.");

    /// <summary>
    /// PC4, PC5, PC6 and PC7 lie between the same two tendons and differ only by their height above
    /// the wrist crease: 5, 3, 2 and 0 cun. A wrong digit would therefore describe a neighbouring
    /// point.
    /// </summary>
    public override string DescriptionPointPC4 => Describe(
        location: "Sur la face antérieure de l'avant-bras, à 5 cun au-dessus du pli palmaire du poignet, entre les tendons du long palmaire et du fléchisseur radial du carpe.",
        actions: "Disperse la stase de Sang et la douleur aiguë de la poitrine. \n Rafraîchit le Sang : saignement de nez, crachats sanglants. \n Apaise le Cœur et les palpitations. \n Calme l'Esprit dans la peur et l'insomnie.",
        indications: PericardiumAccentIndications,
        name: "C4, XIMEN",
        meridian: Pericardium,
        characteristics: "Point d'accumulation (xi), choisi dans les atteintes aiguës et douloureuses du méridien.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun. Reculer l'aiguille si une décharge signale le contact du nerf médian.");

    /// <summary>
    /// The quarter and the 3 cun state the same position: 3 x 4 = 12 cun from wrist to elbow.
    /// Change both or neither. Its indications also serve PC6.
    /// </summary>
    public override string DescriptionPointPC5 => Describe(
        location: "À 3 cun au-dessus du pli palmaire du poignet, au quart de la distance jusqu'au coude, entre les tendons du long palmaire et du fléchisseur radial du carpe.",
        actions: "Transforme les Glaires qui obscurcissent le Cœur. \n Tranquillise l'Esprit. \n Abaisse le Qi de l'Estomac. \n Régularise les règles et apaise les fièvres intermittentes.",
        indications: PericardiumForearmIndications,
        name: "C5, JIANSHI",
        meridian: Pericardium,
        characteristics: "Point fleuve (jing), point Métal ; point luo de groupe des trois méridiens Yin du bras.",
        puncture: "Perpendiculaire entre les tendons, de 0,5 à 1 cun, en progressant lentement, car le nerf médian chemine dessous.");

    /// <summary>
    /// Extra uses such as hiccups and travel sickness are put in actions, because the indications
    /// constant is shared with PC5 and would show them there too. The clenched fist in location is
    /// the means of finding the two tendons.
    /// </summary>
    public override string DescriptionPointPC6 => Describe(
        location: "Sur la face antérieure de l'avant-bras, à 2 cun au-dessus du pli palmaire du poignet, entre les tendons du long palmaire et du fléchisseur radial du carpe, qui saillent quand le poing est serré.",
        actions: "Ouvre la poitrine et régularise le Qi. \n Régularise le Cœur et calme l'Esprit. \n Harmonise l'Estomac, contre le hoquet, le mal des transports et les nausées matinales.",
        indications: PericardiumForearmIndications,
        name: "C6, NEIGUAN",
        meridian: Pericardium,
        characteristics: "Point de communication (luo). Point d'ouverture du vaisseau Yin de Liaison (yin wei mai), couplé à ➞ RT\u00A04. Point de commande de la poitrine et principal point des nausées.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun. Le nerf médian est juste en dessous : si une sensation électrique gagne les doigts, reculer l'aiguille et cesser de la manipuler.");

    /// <summary>
    /// Rivière and source coincide, as on the Lung meridian at P9. The meridian belongs to Feu,
    /// which generates Terre, so its Terre point is the dispersion point.
    /// </summary>
    public override string DescriptionPointPC7 => Describe(
        location: "Au milieu du pli palmaire du poignet, entre les tendons du long palmaire et du fléchisseur radial du carpe.",
        actions: "Élimine la Chaleur du Cœur et calme l'Esprit : agitation, insomnie, palpitations. \n Harmonise l'Estomac en cas de douleur ou de vomissements. \n Soulage la douleur du poignet et le syndrome du canal carpien.",
        indications: PericardiumChestIndications,
        name: "C7, DALING",
        meridian: Pericardium,
        characteristics: "Point rivière (shu), point source (yuan), point Terre, point de dispersion ; l'un des treize points des fantômes (gui) de Sun Simiao.",
        puncture: "Perpendiculaire, de 0,3 à 0,5 cun, sans manipulation forte : le nerf médian entre ici dans le canal carpien.");

    /// <summary>
    /// Ben because the point's element, Feu, is the meridian's own. Symptoms follow the colons in
    /// actions, since the indications constant also serves PC7 and PC9.
    /// </summary>
    public override string DescriptionPointPC8 => Describe(
        location: "Dans la paume, entre les deuxième et troisième métacarpiens, en amont des articulations métacarpo-phalangiennes, là où se pose le bout du majeur quand on ferme la main.",
        actions: "Draine le Feu du Cœur et rafraîchit le Sang : aphtes, fièvre, saignement de nez. \n Ranime et calme l'Esprit : évanouissement, agitation. \n Élimine la Chaleur de l'Estomac et des paumes : mauvaise haleine, mains moites.",
        indications: PericardiumChestIndications,
        name: "C8, LAOGONG",
        meridian: Pericardium,
        characteristics: "Point jaillissement (ying), point Feu, point ben du méridien ; point de sortie et point des fantômes (gui) de Sun Simiao.",
        puncture: "Perpendiculaire, de 0,3 à 0,5 cun. La paume est très sensible : prévenir le patient et franchir vite la peau.");

    /// <summary>
    /// Two positions are given, the fingertip first and the nail corner as a variant; the puncture
    /// text fits the first, as it speaks of pricking the fingertip. Bois generates Feu, hence the
    /// tonification role.
    /// </summary>
    public override string DescriptionPointPC9 => Describe(
        location: "Au centre même de l'extrémité du majeur. Certaines écoles le placent plutôt à 0,1 cun de l'angle radial de l'ongle.",
        actions: "Ouvre les orifices et ranime après un évanouissement. \n Élimine la Chaleur du Maître Cœur et la Canicule : forte fièvre, coup de chaleur. \n Soulage la langue raide ou douloureuse.",
        indications: PericardiumChestIndications,
        name: "C9, ZHONGCHONG",
        meridian: Pericardium,
        characteristics: "Point puits (jing), point Bois, point de tonification ; l'un des points traditionnels de réanimation.",
        puncture: "Superficielle, de 0,1 cun, ou piqûre du bout du doigt pour faire sortir quelques gouttes de sang.");
}
