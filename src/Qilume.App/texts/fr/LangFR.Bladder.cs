/*
 * Returns the French descriptions of points V1 to V31 and V35 to V67 as overridden properties, so
 * code that holds the base type gets this wording through virtual dispatch. Each getter hands its
 * texts to Describe by argument name and returns the result without storing it. The meridian
 * constant goes into every call, and V18 and V19 also share a needling constant. Many locations
 * depend on each other, being measured from a vertebra, a skin fold or another point, so changing
 * one distance can contradict a neighbour.
 */
namespace Qilume.App;

public partial class LangFR
{
    /// <summary>
    /// Goes into each call below, so rewording it changes all the V descriptions at once. The short
    /// V in names and cross references is typed separately and does not follow.
    /// </summary>
    private const string Bladder = "Méridien de la Vessie";
    /// <summary>
    /// Shared by V18 and V19, at T9 and T10. The depth of 0.5 to 1 cun is given for a needle
    /// slanted toward the spine, and a perpendicular one is ruled out, so depth, direction and
    /// pneumothorax warning must stay together.
    /// </summary>
    private const string BladderLiverGallbladderShuPuncture = "Oblique vers la colonne, de 0,5 à 1 cun. En pratique, on pique souvent de façon transversale (sous-cutanée) vers la colonne, puis on fixe les aiguilles avec du ruban adhésif pour que le patient puisse s'allonger sur le dos. Attention au risque de pneumothorax : jamais de piqûre profonde ou perpendiculaire.";

    /// <summary>
    /// The restriction to specially trained practitioners, the warning about the eyeball and
    /// orbital vessels, and the moxibustion ban are all part of the location string. Reducing that
    /// text to the bare position would drop them.
    /// </summary>
    public override string DescriptionPointV1 => Describe(
        location: "Dans le petit creux situé à 0,1 cun au-dessus et en dedans de l'angle interne de l'œil fermé, contre la paroi médiale de l'orbite. Le globe oculaire et les vaisseaux de l'orbite sont tout proches : puncture réservée au praticien spécialement formé, sans aucune manipulation ; moxibustion interdite.",
        actions: "Expulse le Vent, élimine la Chaleur et est bénéfique pour les yeux : œil rouge ou douloureux, larmoiement, démangeaisons, vue trouble.",
        indications: "Ouvre les organes des sens",
        name: "V1, JINGMING",
        meridian: Bladder,
        characteristics: "Point d'entrée du méridien ; point de croisement avec les méridiens de l'Intestin Grêle et de l'Estomac et avec les vaisseaux Yin et Yang du Talon (qiao mai).",
        puncture: "");

    public override string DescriptionPointV2 => Describe(
        location: "Dans le creux de l'extrémité médiale du sourcil, à l'aplomb de l'angle interne de l'œil, là où l'on perçoit souvent l'incisure frontale.",
        actions: "Chasse les facteurs pathogènes externes comme le Vent et élimine la Chaleur (mal de tête frontal, sinusite, éternuements, yeux rouges) ; fait circuler le Qi dans le méridien divergent de la Vessie, par exemple en cas d'hémorroïdes douloureuses.",
        indications: "A des effets be\u0301ne\u0301fiques sur les yeux.",
        name: "V2, ZANZHU",
        meridian: Bladder,
        characteristics: "Point local important fre\u0301quemment utilise\u0301 pour traiter les troubles de la re\u0301gion de l’œil. Point efficace en cas de syndromes de ple\u0301nitude et de Chaleur dans la re\u0301gion de l’œil : le piquer et le faire saigner, mais e\u0301viter de provoquer un he\u0301matome facial.",
        puncture: "Oblique vers le bas, de 0,3 à 0,5 cun, ou transversale (sous-cutanée) vers la zone atteinte ; garder la pointe hors de l'orbite, à distance de l'œil. Des branches des nerfs frontal et facial ainsi que des vaisseaux sanguins passent ici. La plupart des auteurs déconseillent la moxibustion.");

    /// <summary>
    /// Halfway from the midline to V4, which is 1.5 cun out, gives 0.75 cun sideways. The midpoint
    /// works because both points lie 0.5 cun behind the hairline.
    /// </summary>
    public override string DescriptionPointV3 => Describe(
        location: "À la verticale de l'incisure frontale, à 0,5 cun en arrière de la ligne antérieure des cheveux, à mi-chemin entre ➞ VG\u00A024 et ➞ V\u00A04.",
        actions: "Disperse le Vent du front et apaise ainsi mal de tête et vertiges. \n Dégage le nez bouché et éclaircit la vue ; les classiques le citent aussi pour l'épilepsie.",
        indications: "",
        name: "V3, MEICHONG",
        meridian: Bladder,
        puncture: "Transversale vers le sommet du crâne, de 0,3 à 0,5 cun. La tradition y déconseille la moxibustion.");

    public override string DescriptionPointV4 => Describe(
        location: "À 0,5 cun en arrière de la ligne antérieure des cheveux et à 1,5 cun de la ligne médiane, au tiers de la distance de ➞ VG\u00A024 à ➞ E\u00A08.",
        actions: "Libère l'avant de la tête du Vent et de la Chaleur. \n Ouvre le nez et fait briller les yeux.",
        indications: "Mal de tête au front ou au vertex, nez bouché, saignement de nez, douleur oculaire, baisse de la vue.",
        name: "V4, QUCHA",
        meridian: Bladder,
        puncture: "Transversale sous le cuir chevelu, de 0,3 à 0,5 cun. Les rameaux des vaisseaux supra-orbitaires saignent facilement : comprimer au retrait.");

    public override string DescriptionPointV5 => Describe(
        location: "Sur la région frontale du crâne, à 1 cun en arrière de la ligne antérieure des cheveux et à 1,5 cun de la ligne médiane, à hauteur de ➞ VG\u00A023.",
        actions: "Abaisse le Yang qui monte et calme le Vent lors de convulsions ou de spasmes du dos. \n Soulage le mal de tête, la tête lourde et les vertiges avec vue brouillée.",
        indications: "",
        name: "V5, WUCHU",
        meridian: Bladder,
        puncture: "Glisser l'aiguille vers l'arrière, à plat sur le crâne, sur 0,3 à 0,5 cun. Certains textes classiques interdisent la moxibustion.");

    /// <summary>
    /// The stated place between V5 and V7 agrees with the figures: 2.5 is the middle of 1 and 4.
    /// The needling text adds a limit for infants, whose front fontanelle may still be open.
    /// </summary>
    public override string DescriptionPointV6 => Describe(
        location: "Sur le dessus de la tête, à 2,5 cun en arrière de la ligne antérieure des cheveux et à 1,5 cun en dehors de la ligne médiane, entre ➞ V\u00A05 et ➞ V\u00A07.",
        actions: "Rafraîchit la Chaleur de la tête et rend sa netteté à une vue faible ou trouble. \n Apaise le mal de tête au vertex, le nez encombré et les vertiges avec nausée ou vomissement.",
        indications: "",
        name: "V6, CHENGGUAN",
        meridian: Bladder,
        puncture: "Transversale le long du méridien, de 0,3 à 0,5 cun. Ne pas piquer près de la fontanelle antérieure encore ouverte du nourrisson.");

    /// <summary>
    /// The needle points forward here for nose complaints, while V5 and V8 are needled toward the
    /// back, so the direction cannot be copied between these entries.
    /// </summary>
    public override string DescriptionPointV7 => Describe(
        location: "À 4 cun en arrière de la ligne antérieure des cheveux et à 1,5 cun de la ligne médiane, un peu en avant et en dehors de ➞ VG\u00A020.",
        actions: "Principal point du crâne pour désobstruer le nez. \n Expulse le Vent et allège la tête.",
        indications: "Rhinite, sinusite, nez bouché ou qui coule, perte de l'odorat, saignement de nez, mal de tête au vertex.",
        name: "V7, TONGTIAN",
        meridian: Bladder,
        puncture: "Transversale, de 0,3 à 0,5 cun, pointe vers l'avant pour les affections du nez.");

    /// <summary>
    /// Lies 1.5 cun behind V7 (5.5 − 4). That step takes it from slightly in front of VG 20 to just
    /// behind its level.
    /// </summary>
    public override string DescriptionPointV8 => Describe(
        location: "Sur l'os pariétal, à 5,5 cun en arrière de la ligne antérieure des cheveux et à 1,5 cun de la ligne médiane, juste en arrière du niveau de ➞ VG\u00A020.",
        actions: "Apaise le Vent et aide les organes des sens en cas de vertiges, d'acouphènes ou de vue voilée. \n Transforme les Glaires et calme l'esprit agité ou confus.",
        indications: "",
        name: "V8, LUOQUE",
        meridian: Bladder,
        puncture: "Transversale vers l'occiput, de 0,3 à 0,5 cun, dans le tissu lâche situé sous le cuir chevelu.");

    /// <summary>
    /// The sideways distance is 1.3 cun here and about the same at V10, against 1.5 cun on V4 to
    /// V8, so it should not be levelled with the points before it.
    /// </summary>
    public override string DescriptionPointV9 => Describe(
        location: "À l'arrière de la tête, à hauteur du bord supérieur de la protubérance occipitale externe, à 1,3 cun en dehors de la ligne médiane et de ➞ VG\u00A017.",
        actions: "Disperse le Vent-Froid logé dans l'occiput et arrête la douleur. \n Agit sur les yeux et le nez.",
        indications: "Mal de tête occipital, douleur de la nuque, douleur derrière les yeux, myopie, nez bouché.",
        name: "V9, YUZHEN",
        meridian: Bladder,
        puncture: "Transversale, de 0,3 à 0,5 cun, en restant sur l'os. L'artère occipitale et le nerf grand occipital passent à proximité.");

    /// <summary>
    /// Deep needling inward and upward is ruled out because the medulla and the vertebral artery
    /// lie there. The Window of the Sky role opens the actions text and must survive a rewording of
    /// that sentence.
    /// </summary>
    public override string DescriptionPointV10 => Describe(
        location: "Sur la nuque, dans le creux du bord latéral du trapèze, à hauteur du bord supérieur du processus épineux de C2, à environ 1,3 cun de ➞ VG\u00A015.",
        actions: "Point Fenêtre du Ciel, il règle le passage du Qi entre la tête et le tronc. \n Pacifie le Vent, éclaircit les sens et détend la nuque.",
        indications: "Torticolis, mal de tête postérieur, vertiges, mal de gorge, congestion nasale, douleur des épaules et du dos.",
        name: "V10, TIANZHU",
        meridian: Bladder,
        puncture: "Perpendiculaire, de 0,5 à 0,8 cun. Ne jamais piquer profondément en dedans et en haut, où se trouvent le bulbe rachidien et l'artère vertébrale.");

    /// <summary>
    /// Starts the series placed by vertebra. From V11 to V17 the point number minus 10 gives the
    /// thoracic vertebra, for example V15 at T5, which is a quick check when editing these
    /// locations.
    /// </summary>
    public override string DescriptionPointV11 => Describe(
        location: "En haut du dos, à 1,5 cun de la ligne médiane postérieure, à hauteur du bord inférieur du processus épineux de T1, qui fait suite à la saillie de C7.",
        actions: "Fortifie les os et les articulations. \n Libère la surface et aide le Qi du Poumon à diffuser.",
        indications: "Raideur de la nuque et du rachis, douleur de l'omoplate, douleurs osseuses, fièvre, toux.",
        name: "V11, DAZHU",
        meridian: Bladder,
        characteristics: "Point de réunion (hui) des os ; point de la Mer du Sang ; point de croisement avec le méridien de l'Intestin Grêle.",
        puncture: "Oblique vers la colonne, de 0,5 à 0,8 cun. Le sommet du poumon est en dessous : une piqûre perpendiculaire profonde peut provoquer un pneumothorax.");

    /// <summary>
    /// Level with T2, like V41, but 1.5 cun from the midline instead of 3. Only an inward slant is
    /// described, since straight or outward needling risks a pneumothorax.
    /// </summary>
    public override string DescriptionPointV12 => Describe(
        location: "Au niveau du bord inférieur du processus épineux de T2, à 1,5 cun en dehors de la ligne médiane postérieure, à peu près à hauteur de l'angle supérieur de l'omoplate.",
        actions: "Expulse le Vent externe au tout début d'une maladie. \n Consolide le Qi défensif et dégage le nez.",
        indications: "Rhume, frissons et fièvre, éternuements, toux, mal de tête avec nuque raide, refroidissements à répétition.",
        name: "V12, FENGMEN",
        meridian: Bladder,
        characteristics: "Point de croisement avec le Vaisseau Gouverneur. Son nom signifie Porte du Vent ; on y pose souvent des ventouses.",
        puncture: "Incliner l'aiguille en dedans sur 0,5 à 0,8 cun ; piquer tout droit ou vers l'extérieur expose au pneumothorax.");

    /// <summary>
    /// V42 uses this point as a landmark, so the T3 level has to match in both texts. The warning
    /// singles out thin and emphysematous patients, for whom the risk is higher at the same depth.
    /// </summary>
    public override string DescriptionPointV13 => Describe(
        location: "À 1,5 cun en dehors de ➞ VG\u00A012, à hauteur du bord inférieur du processus épineux de T3, que l'on repère en face de la racine de l'épine de l'omoplate.",
        actions: "Tonifie et fait descendre le Qi du Poumon dans la toux, l'asthme et l'essoufflement. \n Nourrit le Yin du Poumon et élimine la Chaleur : gorge sèche, sueurs nocturnes, fièvre vespérale. \n Libère la surface et calme les démangeaisons.",
        indications: "",
        name: "V13, FEISHU",
        meridian: Bladder,
        characteristics: "Point shu du dos du Poumon, associé à son point mu antérieur ➞ P\u00A01.",
        puncture: "Oblique vers la vertèbre, de 0,5 à 0,8 cun. Risque de pneumothorax, accru chez le sujet maigre ou emphysémateux.");

    /// <summary>
    /// The organ served is the Pericardium while the name comes from the jue yin level, and
    /// characteristics explains the difference. V43 lies at the same T4 level, 1.5 cun further out.
    /// </summary>
    public override string DescriptionPointV14 => Describe(
        location: "Entre l'omoplate et la colonne, à 1,5 cun de la ligne médiane postérieure, à hauteur du bord inférieur du processus épineux de T4.",
        actions: "Délie la poitrine et régularise le Cœur : douleur thoracique, oppression, palpitations, agitation. \n Rabat le Qi rebelle dans la toux ou le vomissement.",
        indications: "",
        name: "V14, JUEYINSHU",
        meridian: Bladder,
        characteristics: "Point shu du dos du Péricarde, qui doit son nom au niveau jue yin.",
        puncture: "Oblique en dedans, de 0,5 à 0,8 cun, en restant dans les muscles paravertébraux pour éviter un pneumothorax.");

    /// <summary>
    /// Both deep and perpendicular needling are ruled out after the depth is given, because of the
    /// pneumothorax risk. V44 is located by this point, so the T5 level must agree there.
    /// </summary>
    public override string DescriptionPointV15 => Describe(
        location: "Sur le relief des muscles paravertébraux, à 1,5 cun en dehors de ➞ VG\u00A011, à hauteur du bord inférieur du processus épineux de T5.",
        actions: "Nourrit le Cœur et calme l'esprit : insomnie, anxiété, rêves abondants, mémoire faible. \n Mobilise le Sang du Cœur et en élimine le Feu, ce qui apaise palpitations, douleur thoracique et sueurs nocturnes.",
        indications: "",
        name: "V15, XINSHU",
        meridian: Bladder,
        characteristics: "Point shu du dos du Cœur ; le point mu antérieur correspondant est ➞ VC\u00A014.",
        puncture: "De 0,5 à 0,8 cun, en oblique vers la ligne médiane. Jamais en profondeur ni à la perpendiculaire : danger de pneumothorax.");

    /// <summary>
    /// One vertebra above the line of the shoulder blade tips is T6 only if the tips are at T7,
    /// which is what V17 says. The two statements have to move together.
    /// </summary>
    public override string DescriptionPointV16 => Describe(
        location: "À 1,5 cun de la ligne médiane postérieure, à hauteur du bord inférieur du processus épineux de T6, une vertèbre au-dessus de la ligne des pointes des omoplates.",
        actions: "Fait circuler le Qi dans le thorax et l'abdomen : douleur de poitrine, mal d'estomac, ballonnements, borborygmes. \n La pratique moderne le retient aussi pour les démangeaisons et le psoriasis.",
        indications: "",
        name: "V16, DUSHU",
        meridian: Bladder,
        characteristics: "Point shu du dos du Vaisseau Gouverneur, bien que ce vaisseau n'y passe pas.",
        puncture: "Diriger l'aiguille en biais vers le rachis sur 0,5 à 0,8 cun ; la plèvre est proche et aller plus loin expose au pneumothorax.");

    /// <summary>
    /// The arms must hang down for this landmark, because the shoulder blade moves with the arm and
    /// its lower angle matches T7 only in that position. V18 then continues at T9, so the numbering
    /// rule changes after this point.
    /// </summary>
    public override string DescriptionPointV17 => Describe(
        location: "À hauteur du bord inférieur du processus épineux de T7 et de l'angle inférieur de l'omoplate, bras pendants, à 1,5 cun de la ligne médiane postérieure.",
        actions: "Nourrit, rafraîchit et mobilise le Sang : anémie, saignements, douleur fixe en coup de poignard, urticaire, sueurs nocturnes. \n Détend le diaphragme en cas de hoquet, de vomissement ou de déglutition difficile.",
        indications: "",
        name: "V17, GESHU",
        meridian: Bladder,
        characteristics: "Point de réunion (hui) du Sang et point shu du dos du diaphragme.",
        puncture: "Oblique vers la colonne, de 0,5 à 0,8 cun, sans aller au-delà en raison du risque de pneumothorax. On préfère le moxa dans le vide de Sang.");

    /// <summary>
    /// Two vertebrae below the shoulder blade tips gives T9 (7 + 2). From here to V21 the vertebra
    /// is the point number minus 9. In actions, each bracketed complaint belongs to the effect just
    /// before it, so they must be moved as pairs.
    /// </summary>
    public override string DescriptionPointV18 => Describe(
        location: "À 1,5 cun en dehors de la ligne médiane postérieure, à hauteur du bord inférieur du processus épineux de la neuvième vertèbre thoracique (T9), deux vertèbres sous la pointe des omoplates.",
        actions: "Fait circuler le Qi du Foie (douleur des côtes, irritabilité), rafraîchit le Feu (yeux rouges), élimine l'Humidité-Chaleur (jaunisse), régularise et nourrit le Sang du Foie (vue trouble, crampes) et soumet le Vent interne (vertiges).",
        indications: "A des effets be\u0301ne\u0301fiques sur les yeux, A des effets be\u0301ne\u0301fiques sur les tendons.",
        name: "V18, GANSHU",
        meridian: Bladder,
        characteristics: "Point shu du dos du Foie.",
        puncture: BladderLiverGallbladderShuPuncture);

    public override string DescriptionPointV19 => Describe(
        location: "À 1,5 cun en dehors de la ligne médiane postérieure, à hauteur du bord inférieur du processus épineux de la dixième vertèbre thoracique (T10), au sommet des longs muscles du dos.",
        actions: "Élimine l'Humidité-Chaleur du Foie et de la Vésicule Biliaire (jaunisse, bouche amère, nausée, vomissement), expulse les facteurs pathogènes du shao yang (alternance de fièvre et de frissons, douleur des côtes), tonifie et régularise le Qi de la Vésicule Biliaire.",
        indications: "Libe\u0300re la poitrine et le trajet de ce me\u0301ridien.",
        name: "V19, DANSHU",
        meridian: Bladder,
        characteristics: "Point shu du dos de la Ve\u0301sicule Biliaire. Point important pour e\u0301liminer l'Humidité-Chaleur du Foie et de la Ve\u0301sicule Biliaire.",
        puncture: BladderLiverGallbladderShuPuncture);

    /// <summary>
    /// The pleura still reaches down to T11, which is why the inward slant and the 0.8 cun limit of
    /// the upper back continue here.
    /// </summary>
    public override string DescriptionPointV20 => Describe(
        location: "Dans la région thoracique basse, à 1,5 cun en dehors de ➞ VG\u00A06, à hauteur du bord inférieur du processus épineux de T11.",
        actions: "Tonifie le Qi et le Yang de la Rate et dissout l'Humidité. \n Aide à produire le Sang et à le retenir dans les vaisseaux.",
        indications: "Fatigue, manque d'appétit, ballonnements, diarrhée, œdème, membres lourds, prolapsus, règles abondantes.",
        name: "V20, PISHU",
        meridian: Bladder,
        characteristics: "Point shu du dos de la Rate, souvent employé avec son point mu antérieur ➞ F13.",
        puncture: "Oblique en dedans, de 0,5 à 0,8 cun. La plèvre descend encore jusqu'ici : une piqûre profonde peut causer un pneumothorax.");

    /// <summary>
    /// T12 is recognised as the last vertebra that carries a rib. The warning covers two
    /// structures, the kidney and the pleural recess, whereas V22 names the kidney alone, so the
    /// texts are not interchangeable.
    /// </summary>
    public override string DescriptionPointV21 => Describe(
        location: "À hauteur du bord inférieur du processus épineux de T12, dernière vertèbre à porter une côte, à 1,5 cun de la ligne médiane postérieure.",
        actions: "Harmonise l'Estomac et fait descendre son Qi. \n Débarrasse le Réchauffeur Moyen de la stagnation alimentaire et de l'Humidité.",
        indications: "Mal d'estomac, nausée, vomissement, remontées acides, digestion lente, perte d'appétit.",
        name: "V21, WEISHU",
        meridian: Bladder,
        characteristics: "Point shu du dos de l'Estomac ; il répond à ➞ VC\u00A012 sur l'avant du corps.",
        puncture: "Oblique vers la colonne, de 0,5 à 0,8 cun. Une aiguille trop profonde peut atteindre le rein ou le cul-de-sac pleural (pneumothorax).");

    /// <summary>
    /// The landmarks pass to the lumbar spine: for V22 to V26 the vertebra is the point number
    /// minus 21, so V24 is at L3. The needle may now go straight in, with the kidney in front of
    /// the muscles as the reason for the 1 cun limit.
    /// </summary>
    public override string DescriptionPointV22 => Describe(
        location: "En haut de la région lombaire, à 1,5 cun en dehors de ➞ VG\u00A05, à hauteur du bord inférieur du processus épineux de L1.",
        actions: "Ouvre la voie des eaux et favorise la miction. \n Aide la Rate et l'Estomac à transformer les liquides.",
        indications: "Œdème, urines rares ou miction difficile, borborygmes, ballonnements, diarrhée, raideur lombaire.",
        name: "V22, SANJIAOSHU",
        meridian: Bladder,
        characteristics: "Point shu du dos du Triple Réchauffeur, dont le point mu antérieur est ➞ VC\u00A05.",
        puncture: "Perpendiculaire ou légèrement inclinée vers la colonne, de 0,5 à 1 cun. Le rein se trouve en avant des muscles : ne pas aller plus loin.");

    /// <summary>
    /// The location can be checked by counting: the iliac crest line is near L4, as V25 states, and
    /// two vertebrae higher is L2. An outward slant is ruled out as well as a deep needle, since
    /// either can injure the kidney.
    /// </summary>
    public override string DescriptionPointV23 => Describe(
        location: "À la taille, à hauteur du bord inférieur du processus épineux de L2, à 1,5 cun en dehors de ➞ VG\u00A04 ; remonter de deux vertèbres depuis la ligne des crêtes iliaques.",
        actions: "Tonifie le Yin, le Yang et l'Essence du Rein. \n Fortifie les lombes, gouverne l'eau, soutient les oreilles et les os.",
        indications: "Lombalgie chronique, genoux faibles, épuisement, acouphènes, mictions fréquentes, impuissance, infertilité, règles irrégulières, asthme ancien.",
        name: "V23, SHENSHU",
        meridian: Bladder,
        characteristics: "Point shu du dos du Rein, l'un des grands points de tonification du corps.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun, souvent avec moxa. Une piqûre profonde ou dirigée en dehors peut léser le rein. Prudence pendant la grossesse.");

    /// <summary>
    /// The back-shu role stands in the actions text next to its front counterpart VC 6, and no
    /// characteristics argument repeats it. The kidney warning still applies at L3 because the
    /// lower pole can reach this far.
    /// </summary>
    public override string DescriptionPointV24 => Describe(
        location: "Au milieu de la région lombaire, à 1,5 cun de la ligne médiane postérieure, à hauteur du bord inférieur du processus épineux de L3.",
        actions: "Point shu de la Mer du Qi (➞ VC\u00A06), il mobilise le Qi et le Sang du Réchauffeur Inférieur. \n Assouplit les lombes et les jambes.",
        indications: "Douleur et raideur lombaires, règles douloureuses ou irrégulières, hémorroïdes qui saignent.",
        name: "V24, QIHAISHU",
        meridian: Bladder,
        puncture: "Perpendiculaire dans les érecteurs du rachis, de 0,5 à 1 cun ; le pôle inférieur du rein peut descendre jusque-là. Pas de stimulation forte pendant la grossesse.");

    /// <summary>
    /// Supplies the landmark that V23 counts up from, the line joining the tops of the iliac
    /// crests. The depth rises to 0.8 to 1.2 cun, a range that V26 to V30 keep.
    /// </summary>
    public override string DescriptionPointV25 => Describe(
        location: "À 1,5 cun en dehors de ➞ VG\u00A03, à hauteur du bord inférieur du processus épineux de L4, près de la ligne qui unit le sommet des crêtes iliaques.",
        actions: "Point shu du dos du Gros Intestin : règle le transit en cas de constipation, de diarrhée, de gaz ou de douleur abdominale. \n Point local majeur de la lombalgie et de la sciatique.",
        indications: "",
        name: "V25, DACHANGSHU",
        meridian: Bladder,
        puncture: "Perpendiculaire, de 0,8 à 1,2 cun ; la sensation peut gagner la fesse. À éviter pendant la grossesse.");

    /// <summary>
    /// VC 4 is cited as the front counterpart that supports the same Qi, so removing the reference
    /// would break the comparison. The straight needle stays on the inner side of the iliac wing.
    /// </summary>
    public override string DescriptionPointV26 => Describe(
        location: "Juste au-dessus du sacrum, à hauteur du bord inférieur du processus épineux de L5, à 1,5 cun de la ligne médiane postérieure.",
        actions: "Soutient le Qi originel par l'arrière, comme ➞ VC\u00A04 le fait par l'avant. \n Renforce la charnière lombo-sacrée et régularise le Réchauffeur Inférieur.",
        indications: "Lumbago, douleur descendant dans la jambe, diarrhée, ventre gonflé, mictions fréquentes, énurésie.",
        name: "V26, GUANYUANSHU",
        meridian: Bladder,
        puncture: "Tout droit, de 0,8 à 1,2 cun, en dedans de l'aile iliaque. Ne pas piquer pendant la grossesse.");

    /// <summary>
    /// Sacral foramina now replace vertebrae as height marks. For V27 to V30 the point number minus
    /// 26 gives the foramen, for example V29 at the third, each 1.5 cun from the sacral crest.
    /// </summary>
    public override string DescriptionPointV27 => Describe(
        location: "Sur le sacrum, à hauteur du premier foramen sacré postérieur, à 1,5 cun en dehors de la crête sacrée médiane, contre le bord supéro-médial de l'épine iliaque postéro-supérieure.",
        actions: "Aide l'Intestin Grêle à séparer le clair du trouble. \n Draine l'Humidité-Chaleur par les urines.",
        indications: "Urines foncées ou brûlantes, douleur du bas-ventre, diarrhée, pertes blanches, douleur sacro-iliaque.",
        name: "V27, XIAOCHANGSHU",
        meridian: Bladder,
        characteristics: "Point shu du dos de l'Intestin Grêle, le plus haut des points shu du sacrum.",
        puncture: "Perpendiculaire, ou oblique vers l'articulation sacro-iliaque, de 0,8 à 1,2 cun. Contre-indiqué pendant la grossesse.");

    /// <summary>
    /// Needling ends on contact with bone, even before the stated depth is reached. The pregnancy
    /// restriction refers to the sacral points as a group, so it has to agree with the neighbouring
    /// texts.
    /// </summary>
    public override string DescriptionPointV28 => Describe(
        location: "À hauteur du deuxième foramen sacré postérieur, à 1,5 cun de la crête sacrée médiane, dans le creux situé en dessous et en dedans de l'épine iliaque postéro-supérieure.",
        actions: "Régularise la Vessie et chasse l'Humidité-Chaleur du Réchauffeur Inférieur. \n Soulage le sacrum et l'arrière des jambes.",
        indications: "Cystite, miction douloureuse, rétention ou incontinence urinaire, gonflement génital, constipation, douleur du sacrum.",
        name: "V28, PANGGUANGSHU",
        meridian: Bladder,
        characteristics: "Point shu du dos de la Vessie, couramment associé au point mu antérieur ➞ VC\u00A03.",
        puncture: "Perpendiculaire, de 0,8 à 1,2 cun, en s'arrêtant au contact de l'os. Comme les autres points sacrés, on s'en abstient pendant la grossesse.");

    public override string DescriptionPointV29 => Describe(
        location: "Près du bord latéral du sacrum, à hauteur du troisième foramen sacré postérieur, à 1,5 cun de la crête sacrée médiane.",
        actions: "Fortifie le bas du rachis. \n Réchauffe les intestins, chasse le Froid et arrête la diarrhée.",
        indications: "Bas du dos raide et douloureux, sciatique, dysenterie, froid dans le ventre, douleur de hernie.",
        name: "V29, ZHONGLU\u0308SHU",
        meridian: Bladder,
        characteristics: "Point shu des muscles qui bordent la colonne ; il n'est lié à aucun organe.",
        puncture: "Perpendiculaire à travers l'origine du grand fessier, de 0,8 à 1,2 cun. À éviter pendant la grossesse.");

    /// <summary>
    /// Level with the fourth foramen, the height that V54 uses at twice the distance from the
    /// crest. The gluteal vessels and pelvic cavity lie deeper, which is the reason to respect the
    /// depth.
    /// </summary>
    public override string DescriptionPointV30 => Describe(
        location: "À hauteur du quatrième foramen sacré postérieur, à 1,5 cun en dehors de la crête sacrée médiane, à côté du hiatus sacré et de ➞ VG\u00A02.",
        actions: "Retient l'Essence et régularise les règles : pertes blanches, pertes séminales, cycles irréguliers. \n Soulage la douleur du sacrum et de la hanche, et aide en cas de prolapsus rectal.",
        indications: "",
        name: "V30, BAIHUANSHU",
        meridian: Bladder,
        puncture: "Perpendiculaire, de 0,8 à 1,2 cun. Les vaisseaux glutéaux inférieurs et la cavité pelvienne sont plus en profondeur. Ne pas utiliser pendant la grossesse.");

    /// <summary>
    /// Lies inside the first sacral foramen, while V27 is only level with it and further out. The
    /// puncture string also carries the complaints treated and the reason for the pregnancy ban,
    /// that needling may start labour, so a rewrite must keep more than the depth.
    /// </summary>
    public override string DescriptionPointV31 => Describe(
        location: "Dans le premier foramen sacré postérieur, creux que l'on palpe à peu près à mi-distance de la ligne médiane et de l'épine iliaque postéro-supérieure, un peu plus haut que celle-ci.",
        actions: "",
        indications: "",
        name: "V31, SHANGLIAO",
        meridian: Bladder,
        puncture: "Perpendiculaire, ou un peu inclinée en dedans et en bas pour entrer dans le foramen, de 1 à 1,5 cun, en cas de lombalgie, de règles douloureuses ou de miction difficile. Contre-indiqué pendant la grossesse, car il peut déclencher le travail.");

    /// <summary>
    /// Measured from the tip of the coccyx, not from the sacral crest used by V27 to V30. The
    /// posture is part of the location because the hollow is sought with the patient face down or
    /// kneeling forward.
    /// </summary>
    public override string DescriptionPointV35 => Describe(
        location: "Dans le creux souple situé à 0,5 cun en dehors de la pointe du coccyx, patient à plat ventre ou en position genu-pectorale.",
        actions: "Élimine l'Humidité-Chaleur de l'anus et des organes génitaux. \n Affermit le Qi du Réchauffeur Inférieur.",
        indications: "Hémorroïdes, sang dans les selles, diarrhée chronique, pertes blanches, impuissance, douleur du coccyx.",
        name: "V35, HUIYANG",
        meridian: Bladder,
        characteristics: "Point local du coccyx et de l'anus. Son nom, Réunion du Yang, rappelle le voisinage du Vaisseau Gouverneur.",
        puncture: "Perpendiculaire, de 0,8 à 1,2 cun, après une désinfection soigneuse. Ne pas s'enfoncer vers le rectum. À éviter pendant la grossesse.");

    /// <summary>
    /// Forms the upper end of the line to V40 on which V37 is measured. A shock running down the
    /// leg is the signal to draw back, since the sciatic nerve passes beneath.
    /// </summary>
    public override string DescriptionPointV36 => Describe(
        location: "Au milieu du pli fessier, à la jonction de la fesse et de la cuisse, à l'aplomb du centre du creux poplité.",
        actions: "Libère le méridien dans la fesse et détend les ischio-jambiers. \n Lève la stagnation de la région anale.",
        indications: "Sciatique, douleur de la fesse ou du sacrum, fonte musculaire de la jambe, hémorroïdes, constipation.",
        name: "V36, CHENGFU",
        meridian: Bladder,
        puncture: "Perpendiculaire, de 1 à 2 cun. Le nerf sciatique passe en dessous : reculer l'aiguille si une décharge descend dans la jambe.");

    /// <summary>
    /// The 6 cun are counted down from the buttock fold, not up from the knee. Repeated lifting and
    /// thrusting is ruled out because the sciatic nerve lies deep between the two muscles.
    /// </summary>
    public override string DescriptionPointV37 => Describe(
        location: "À l'arrière de la cuisse, à 6 cun sous le pli fessier sur la ligne de ➞ V\u00A036 à ➞ V\u00A040, dans le sillon entre biceps fémoral et semi-tendineux.",
        actions: "Agit sur le rachis lombaire. \n Relâche les tendons de la cuisse et calme la douleur.",
        indications: "Mal de dos empêchant de se pencher, sciatique, élongation des ischio-jambiers, jambe engourdie ou faible.",
        name: "V37, YINMEN",
        meridian: Bladder,
        puncture: "Tout droit entre les deux muscles, de 1 à 2 cun, sans va-et-vient répété, car le nerf sciatique se trouve en profondeur.");

    /// <summary>
    /// Lies 1 cun above V39, on the same inner side of the biceps femoris tendon. The common
    /// fibular nerve follows that edge, hence the instruction to advance slowly.
    /// </summary>
    public override string DescriptionPointV38 => Describe(
        location: "Derrière le genou, à 1 cun au-dessus du pli poplité et de ➞ V\u00A039, juste en dedans du tendon du biceps fémoral.",
        actions: "Dénoue les tendons contractés du genou. \n Élimine la Chaleur des intestins et de la Vessie.",
        indications: "Tension ou douleur derrière le genou, engourdissement de la fesse et de la cuisse, selles dures.",
        name: "V38, FUXI",
        meridian: Bladder,
        puncture: "Perpendiculaire, de 0,5 à 1 cun. Le nerf fibulaire commun longe le bord interne du tendon : progresser lentement.");

    /// <summary>
    /// A slight bend of the knee makes the tendon stand out and so reveals the point. Tingling down
    /// to the foot means the nerve has been touched, and the text answers it with a small
    /// withdrawal.
    /// </summary>
    public override string DescriptionPointV39 => Describe(
        location: "À l'extrémité latérale du pli poplité, juste en dedans du tendon du biceps fémoral, qui saille quand le genou est un peu fléchi.",
        actions: "Point mer (he) inférieur du Triple Réchauffeur : ouvre la voie des eaux en cas de rétention d'urine, de miction douloureuse ou d'œdème. \n Libère le méridien dans la lombalgie et les crampes de la jambe.",
        indications: "\u0301",
        name: "V39, WEIYANG",
        meridian: Bladder,
        puncture: "Perpendiculaire, de 0,5 à 1 cun. Des fourmillements jusqu'au pied signalent le contact du nerf fibulaire commun : retirer un peu l'aiguille.");

    /// <summary>
    /// Several leg texts depend on this point: V37 lies on a line that ends here, and V55 and V57
    /// count 2 and about 8 cun down from it. The groups for whom bleeding is ruled out are listed
    /// in the puncture string and must stay with that technique.
    /// </summary>
    public override string DescriptionPointV40 => Describe(
        location: "Au milieu du pli poplité, entre les tendons du biceps fémoral et du semi-tendineux.",
        actions: "Point mer (he) et Terre, point mer inférieur de la Vessie, point de commande du dos et point Étoile céleste de Ma Danyang. \n Libère les lombes et les genoux, rafraîchit le Sang et élimine la Chaleur de l'été.",
        indications: "Lumbago aigu, sciatique, douleur du genou, eczéma, furoncles, coup de chaleur, vomissement avec diarrhée, miction difficile.",
        name: "V40, WEIZHONG",
        meridian: Bladder,
        puncture: "Perpendiculaire, de 0,5 à 1 cun, ou saignée d'une veinule superficielle. Le nerf tibial, l'artère et la veine poplitées sont en dessous : repérer d'abord le pouls et ne pas piquer profondément. Pas de saignée chez le sujet affaibli, sous anticoagulant ou pendant la grossesse.");

    /// <summary>
    /// Opens the outer back line, 3 cun from the midline, twice the distance of V11 to V26. From
    /// V41 to V46 the vertebra is the point number minus 39, so this one is at T2.
    /// </summary>
    public override string DescriptionPointV41 => Describe(
        location: "Premier point de la ligne externe du dos, à 3 cun de la ligne médiane postérieure, à hauteur du bord inférieur du processus épineux de T2, près de l'angle supéro-médial de l'omoplate.",
        actions: "Disperse le Vent-Froid responsable d'une nuque raide ou d'une douleur de l'épaule et du haut du dos. \n Croise le méridien de l'Intestin Grêle, d'où son effet sur l'engourdissement du coude et du bras.",
        indications: "\u0301",
        name: "V41, FUFEN",
        meridian: Bladder,
        puncture: "Oblique, de 0,3 à 0,5 cun. La paroi est plus mince ici que près de la colonne : une piqûre perpendiculaire expose au pneumothorax.");

    /// <summary>
    /// Has two height marks that must agree, T3 and V13. The depth is 0.3 to 0.5 cun, against 0.5
    /// to 0.8 at V13, because the lung lies directly underneath.
    /// </summary>
    public override string DescriptionPointV42 => Describe(
        location: "Juste en dedans de la racine de l'épine de l'omoplate, à 3 cun de la ligne médiane postérieure, à hauteur du bord inférieur du processus épineux de T3 et de ➞ V\u00A013.",
        actions: "Nourrit le Poumon épuisé et apaise le souffle. \n Réconforte l'âme corporelle (po), qu'abrite le Poumon.",
        indications: "Toux traînante, asthme, chagrin et tristesse, douleur de la nuque et de l'omoplate.",
        name: "V42, POHU",
        meridian: Bladder,
        puncture: "En oblique rasante, de 0,3 à 0,5 cun ; le poumon est juste en dessous, d'où le danger de pneumothorax.");

    /// <summary>
    /// Crossing the arms draws the shoulder blade aside and uncovers the point. The needle slants
    /// toward the shoulder blade, while V14 at the same level slants toward the spine, so the two
    /// directions must not be exchanged.
    /// </summary>
    public override string DescriptionPointV43 => Describe(
        location: "À 3 cun en dehors de la ligne médiane postérieure, à hauteur du bord inférieur du processus épineux de T4, au bord médial de l'omoplate. Croiser les bras devant soi le dégage.",
        actions: "Restaure le Poumon, le Cœur, la Rate et le Rein après une longue maladie. \n Nourrit le Yin et entretient le Qi originel.",
        indications: "Épuisement, amaigrissement, toux chronique, sueurs nocturnes, troubles de la mémoire, douleur entre les omoplates.",
        name: "V43, GAOHUANGSHU",
        meridian: Bladder,
        characteristics: "Point classique des vides profonds et chroniques, traité avant tout par le moxa.",
        puncture: "Oblique vers l'omoplate, de 0,3 à 0,5 cun. Ne jamais laisser l'aiguille passer entre les côtes : risque de pneumothorax.");

    /// <summary>
    /// Level with V15 at T5 and close to it in effect, since both calm the spirit. The rhomboid
    /// muscle is named as the layer for the needle, and going deeper is what risks a pneumothorax.
    /// </summary>
    public override string DescriptionPointV44 => Describe(
        location: "Le long du bord interne de l'omoplate, à 3 cun de la ligne médiane postérieure, à hauteur du bord inférieur du processus épineux de T5 et de ➞ V\u00A015.",
        actions: "Apaise l'esprit (shen) dans l'anxiété, l'insomnie et les palpitations. \n Ouvre la poitrine en cas d'oppression, de toux ou de sifflements, et assouplit le dos raide.",
        indications: "",
        name: "V44, SHENTANG",
        meridian: Bladder,
        puncture: "Oblique dans le muscle rhomboïde, de 0,3 à 0,5 cun. Une insertion plus profonde peut provoquer un pneumothorax.");

    /// <summary>
    /// The 3 cun are counted from VG 10 on the midline, at T6 like V16. The depth is worded as a
    /// limit not to be passed, because little muscle covers the ribs here.
    /// </summary>
    public override string DescriptionPointV45 => Describe(
        location: "À hauteur du bord inférieur du processus épineux de T6, à 3 cun en dehors de ➞ VG\u00A010, juste en dedans de la partie basse de l'omoplate.",
        actions: "Expulse le Vent et évacue la Chaleur dans la fièvre sans transpiration. \n Abaisse le Qi du Poumon (toux, essoufflement) et soulage la douleur qui va de l'omoplate aux côtes.",
        indications: "",
        name: "V45, YIXI",
        meridian: Bladder,
        puncture: "Oblique, sans dépasser 0,3 à 0,5 cun. Peu de muscle couvre les côtes à cet endroit : le risque de pneumothorax est élevé.");

    /// <summary>
    /// Uses the lower angle of the shoulder blade at T7, as V17 does, and both act on the
    /// diaphragm. The next outer point, V47, is at T9, the same jump as from V17 to V18.
    /// </summary>
    public override string DescriptionPointV46 => Describe(
        location: "À côté de l'angle inférieur de l'omoplate, à 3 cun de la ligne médiane postérieure, à hauteur du bord inférieur du processus épineux de T7.",
        actions: "Ouvre le diaphragme et fait descendre le Qi de l'Estomac : hoquet, éructations, vomissement, aliments qui ne passent pas. \n Soulage la raideur et la douleur du milieu du dos.",
        indications: "",
        name: "V46, GEGUAN",
        meridian: Bladder,
        puncture: "Garder l'aiguille bien inclinée, sur 0,3 à 0,5 cun, pour ne pas percer la plèvre et causer un pneumothorax.");

    /// <summary>
    /// Level with V18, so from here to V50 the vertebra is the point number minus 38 (47 − 38 = 9).
    /// Both points serve the Liver, but the hun is mentioned only in this text.
    /// </summary>
    public override string DescriptionPointV47 => Describe(
        location: "Sous l'omoplate, à 3 cun de la ligne médiane postérieure, à hauteur du bord inférieur du processus épineux de T9, en dehors de ➞ V\u00A018.",
        actions: "Fait circuler le Qi du Foie et enracine l'âme éthérée (hun). \n Réconcilie le Foie et l'Estomac.",
        indications: "Douleur des côtes et du dos, frustration, sommeil agité, vomissement, diarrhée avec gargouillements.",
        name: "V47, HUNMEN",
        meridian: Bladder,
        puncture: "Oblique, de 0,3 à 0,5 cun. Le lobe inférieur du poumon est sous-jacent : attention au pneumothorax.");

    /// <summary>
    /// Shares T10 with V19, along with its Gallbladder and Damp-Heat themes. The needle stays
    /// slanted and shallow because the base of the lung slides through this area with each breath.
    /// </summary>
    public override string DescriptionPointV48 => Describe(
        location: "Sur les côtes basses, à 3 cun en dehors de ➞ VG\u00A07, à hauteur du bord inférieur du processus épineux de T10.",
        actions: "Draine l'Humidité-Chaleur de la Vésicule Biliaire dans la jaunisse et la douleur sous les côtes. \n Calme les intestins en cas de mal de ventre, de borborygmes ou de diarrhée.",
        indications: "",
        name: "V48, YANGGANG",
        meridian: Bladder,
        puncture: "Oblique et superficielle, de 0,3 à 0,5 cun. La base du poumon glisse ici à chaque respiration : risque de pneumothorax.");

    /// <summary>
    /// Lies outside V20 at T11. The same danger is described in both texts, the pleura reaching
    /// this low, but the depth here ends at 0.5 cun instead of 0.8.
    /// </summary>
    public override string DescriptionPointV49 => Describe(
        location: "À 3 cun de la ligne médiane postérieure, à hauteur du bord inférieur du processus épineux de T11 et de ➞ V\u00A020, près du bord externe des érecteurs du rachis.",
        actions: "Élimine l'Humidité-Chaleur de la Rate et de l'Estomac : ballonnements, selles molles, vomissement, manque d'appétit. \n Stabilise la pensée (yi) en cas de ruminations ou de concentration difficile.",
        indications: "",
        name: "V49, YISHE",
        meridian: Bladder,
        puncture: "Oblique, de 0,3 à 0,5 cun. Une aiguille profonde pénètre dans le récessus pleural et peut causer un pneumothorax.");

    /// <summary>
    /// Names the same two structures as V21 at T12, the kidney and the lower edge of the pleura.
    /// The shallow range of 0.3 to 0.5 cun, in use since V41, ends with this point.
    /// </summary>
    public override string DescriptionPointV50 => Describe(
        location: "Dans la région de la douzième côte, à 3 cun de la ligne médiane postérieure, à hauteur du bord inférieur du processus épineux de T12.",
        actions: "Aide l'Estomac à faire avancer les aliments : mal d'estomac, lourdeur après les repas, indigestion de l'enfant. \n S'emploie aussi pour l'œdème et le mal de dos.",
        indications: "",
        name: "V50, WEICANG",
        meridian: Bladder,
        puncture: "En biais, de 0,3 à 0,5 cun. Plus profondément, on menace à la fois le rein et la limite basse de la plèvre (pneumothorax).");

    /// <summary>
    /// The outer line reaches the lumbar spine here: V51 and V52 are at L1 and L2, the point number
    /// minus 50. The warning changes from the lung to the kidney, and the depth rises to 0.5 to 0.8
    /// cun.
    /// </summary>
    public override string DescriptionPointV51 => Describe(
        location: "En haut des lombes, à 3 cun de la ligne médiane postérieure, à hauteur du bord inférieur du processus épineux de L1, en dehors de ➞ V\u00A022.",
        actions: "Disperse la stagnation et ramollit les indurations de l'épigastre : douleur du haut du ventre, constipation. \n Aide le Triple Réchauffeur à diffuser le Qi vers le haut, en cas de seins tendus ou douloureux.",
        indications: "A des effets be\u0301ne\u0301fiques sur les seins.",
        name: "V51, HUANGMEN",
        meridian: Bladder,
        characteristics: "Pendant externe du point shu du dos du Triple Réchauffeur ; il se distingue des autres points lombaires par son action sur le sein.",
        puncture: "Oblique, de 0,5 à 0,8 cun. Le point est en regard du rein, qu'une piqûre perpendiculaire profonde peut blesser.");

    /// <summary>
    /// VG 4, V23 and this point share the horizontal of L2, at 0, 1.5 and 3 cun from the midline.
    /// V23 is needled perpendicularly, but here the needle slants toward the spine to keep away
    /// from the kidney.
    /// </summary>
    public override string DescriptionPointV52 => Describe(
        location: "À hauteur du bord inférieur du processus épineux de L2, à 3 cun de la ligne médiane postérieure, sur la même horizontale que ➞ VG\u00A04 et ➞ V\u00A023.",
        actions: "Tonifie le Rein, préserve l'Essence et affermit la volonté (zhi). \n Régularise la miction et soutient les lombes.",
        indications: "Lombalgie, impuissance, pertes séminales, urines goutte à goutte, œdème, fatigue avec perte d'élan.",
        name: "V52, ZHISHI",
        meridian: Bladder,
        puncture: "Oblique vers la colonne, de 0,5 à 0,8 cun, jamais profonde à cause du rein. Prudence pendant la grossesse.");

    /// <summary>
    /// Shares the second sacral foramen with V28 but lies 3 cun from the sacral crest instead of
    /// 1.5. The deeper range of 1 to 1.5 cun is measured within the gluteal muscles, with the
    /// superior gluteal vessels beyond.
    /// </summary>
    public override string DescriptionPointV53 => Describe(
        location: "Dans le haut de la fesse, à 3 cun en dehors de la crête sacrée médiane, à hauteur du deuxième foramen sacré postérieur et de ➞ V\u00A028.",
        actions: "Débloque le Réchauffeur Inférieur : rétention d'urine, constipation, bas-ventre gonflé. \n Soulage la lombalgie qui s'étend à la fesse.",
        indications: "",
        name: "V53, BAOHUANG",
        meridian: Bladder,
        puncture: "Perpendiculaire dans les muscles fessiers, de 1 à 1,5 cun ; les vaisseaux glutéaux supérieurs cheminent plus en profondeur. À éviter pendant la grossesse.");

    /// <summary>
    /// Shares the fourth foramen with V30, at twice the distance from the crest. Depth may reach 2
    /// cun, so the order to draw back at the slightest electric sensation is essential: the sciatic
    /// nerve leaves the pelvis close by.
    /// </summary>
    public override string DescriptionPointV54 => Describe(
        location: "En pleine fesse, à hauteur du quatrième foramen sacré postérieur, à 3 cun en dehors de la crête sacrée médiane et du hiatus sacré.",
        actions: "Ouvre le méridien des lombes jusqu'au pied. \n Régularise la miction et soulage l'anus.",
        indications: "Sciatique, douleur profonde de la fesse, faiblesse de la jambe, miction difficile, douleur génitale, hémorroïdes.",
        name: "V54, ZHIBIAN",
        meridian: Bladder,
        puncture: "Perpendiculaire, de 1,5 à 2 cun. Reculer à la moindre sensation électrique, car le nerf sciatique sort du bassin tout près. À éviter pendant la grossesse.");

    /// <summary>
    /// Its 2 cun below the knee fold are one of the two values behind the midpoint at V56, so they
    /// cannot change alone. The tibial nerve and popliteal vessels named at V40 continue under the
    /// muscle here.
    /// </summary>
    public override string DescriptionPointV55 => Describe(
        location: "En haut du mollet, à 2 cun sous le pli poplité et ➞ V\u00A040, là où se rejoignent les deux chefs du gastrocnémien.",
        actions: "Active le méridien dans le dos et la jambe. \n Freine les saignements utérins.",
        indications: "Lombalgie irradiant vers le ventre, mollets douloureux ou faibles, saignements entre les règles, douleur de hernie.",
        name: "V55, HEYANG",
        meridian: Bladder,
        puncture: "Perpendiculaire, de 1 à 1,5 cun. Le nerf tibial et les vaisseaux poplités se prolongent sous le muscle.");

    /// <summary>
    /// Midway between V55 at 2 cun and V57 at about 8 gives (2 + 8) / 2 = 5 cun, the stated figure.
    /// A hot, swollen calf rules out needling altogether, because it may hide a thrombosis.
    /// </summary>
    public override string DescriptionPointV56 => Describe(
        location: "Au plus charnu du mollet, entre les deux ventres du gastrocnémien, à 5 cun sous le pli poplité, à mi-chemin de ➞ V\u00A055 et de ➞ V\u00A057.",
        actions: "Détend les tendons du mollet et du talon. \n Élimine la Chaleur du rectum.",
        indications: "Crampe du mollet, jambes lourdes, douleur du talon, contracture lombaire, hémorroïdes.",
        name: "V56, CHENGJIN",
        meridian: Bladder,
        puncture: "Perpendiculaire, de 1 à 1,5 cun. Ne jamais piquer un mollet chaud et gonflé, qui peut cacher une thrombose.");

    /// <summary>
    /// The 8 cun are approximate, and the inverted V seen on tiptoe decides the exact place. Its
    /// use for haemorrhoids is explained by the divergent meridian reaching the anus, a link that
    /// the V2 text also draws on.
    /// </summary>
    public override string DescriptionPointV57 => Describe(
        location: "À la jonction des deux ventres du gastrocnémien et du tendon d'Achille, à environ 8 cun sous ➞ V\u00A040, au sommet du V renversé qui se dessine sur la pointe des pieds.",
        actions: "Lève les crampes et active le Sang dans la jambe. \n Traite les affections de l'anus.",
        indications: "Crampes du mollet, douleur du tendon d'Achille, sciatique, hémorroïdes, prolapsus rectal, constipation.",
        name: "V57, CHENGSHAN",
        meridian: Bladder,
        characteristics: "Principal point distal des hémorroïdes, car le méridien divergent de la Vessie gagne l'anus ; l'un des douze points célestes de Ma Danyang.",
        puncture: "Perpendiculaire, de 1 à 1,5 cun. Stimuler doucement, sous peine de contracture ; rester à l'écart des varices.");

    /// <summary>
    /// Counts 7 cun up from V60, while V55 to V57 count down from the knee. The remark that it lies
    /// below and outside V57 ties the two scales together and must stay true if either figure
    /// changes.
    /// </summary>
    public override string DescriptionPointV58 => Describe(
        location: "Sur la face postéro-latérale de la jambe, à 7 cun au-dessus de ➞ V\u00A060, entre le bord inférieur du chef latéral du gastrocnémien et le tendon d'Achille, en dessous et en dehors de ➞ V\u00A057.",
        actions: "Fait descendre la plénitude de la tête et renforce le vide du bas. \n Expulse le Vent du tai yang.",
        indications: "Mal de tête, vertiges, nez bouché, saignement de nez, lombalgie, sciatique, jambes faibles, hémorroïdes.",
        name: "V58, FEIYANG",
        meridian: Bladder,
        characteristics: "Point de communication (luo), d'où une branche rejoint le méridien du Rein.",
        puncture: "Perpendiculaire ou oblique dans le muscle soléaire, de 1 à 1,5 cun.");

    /// <summary>
    /// At 3 cun above V60 it lies 4 cun below V58 (7 − 3). The sural nerve runs with the small
    /// saphenous vein, so the needle has to avoid both.
    /// </summary>
    public override string DescriptionPointV59 => Describe(
        location: "Entre la fibula et le tendon d'Achille, à 3 cun à la verticale au-dessus de ➞ V\u00A060.",
        actions: "Stimule le vaisseau Yang du Talon et rend leur agilité aux jambes. \n Chasse le Vent-Humidité du dos et allège la tête.",
        indications: "Douleur lombo-sacrée, station debout ou marche difficile, cheville enflée en dehors, tête lourde, mal de tête.",
        name: "V59, FUYANG",
        meridian: Bladder,
        characteristics: "Point d'accumulation (xi) du vaisseau Yang du Talon (yang qiao mai).",
        puncture: "Perpendiculaire, de 0,8 à 1,2 cun, en évitant la petite veine saphène et le nerf sural qui l'accompagne.");

    /// <summary>
    /// Serves as the zero mark for V58 and V59 above and as the landmark for V61 below, so moving
    /// it would shift all three. The needle direction is given by a target, R 3, not by an angle.
    /// </summary>
    public override string DescriptionPointV60 => Describe(
        location: "En arrière de la cheville, dans le creux compris entre la saillie de la malléole latérale et le tendon d'Achille.",
        actions: "Libère le méridien sur toute sa longueur, abaisse le Yang et le Vent de la tête. \n Fortifie les lombes et favorise l'accouchement.",
        indications: "Mal de tête occipital, nuque raide, mal de dos chronique, sciatique, douleur de la cheville ou du talon, accouchement lent.",
        name: "V60, KUNLUN",
        meridian: Bladder,
        characteristics: "Point fleuve (jing) et point Feu ; point Étoile céleste de Ma Danyang et grand point distal de la nuque et du rachis.",
        puncture: "Perpendiculaire, de 0,5 à 0,8 cun, en direction de ➞ R\u00A03. Contre-indiqué pendant la grossesse.");

    /// <summary>
    /// Straight below V60, on the side of the heel bone. The depth drops from 0.5 to 0.8 cun there
    /// to 0.3 to 0.5 here, because bone lies close under the skin.
    /// </summary>
    public override string DescriptionPointV61 => Describe(
        location: "Sur la face latérale du calcanéum, à l'aplomb et au-dessous de ➞ V\u00A060, à la limite de la peau plantaire et de la peau dorsale.",
        actions: "Soulage le talon et relâche les tendons. \n Calme le Vent qui trouble l'esprit.",
        indications: "Douleur du talon, faiblesse ou crampe de la jambe, genou enflé, lumbago ; épilepsie selon la tradition.",
        name: "V61, PUCAN",
        meridian: Bladder,
        characteristics: "Point de croisement avec le vaisseau Yang du Talon (yang qiao mai).",
        puncture: "Perpendiculaire ou oblique, de 0,3 à 0,5 cun ; l'os est tout près sous la peau.");

    /// <summary>
    /// Three neighbours have different roles on the Yang heel vessel: V59 accumulation, V61
    /// crossing and V62 opening. They are easy to mix up when editing. The needle goes beside the
    /// fibular tendons, not through them.
    /// </summary>
    public override string DescriptionPointV62 => Describe(
        location: "Directement sous la saillie de la malléole latérale, dans le creux entre son bord inférieur et le calcanéum.",
        actions: "Ouvre le vaisseau Yang du Talon et équilibre veille et sommeil. \n Éteint le Vent interne, expulse le Vent externe et est bénéfique pour les yeux.",
        indications: "Insomnie, mal de tête, vertiges, épilepsie, yeux rouges, raideur de la nuque et du dos, entorse de la cheville.",
        name: "V62, SHENMAI",
        meridian: Bladder,
        characteristics: "Point d'ouverture du vaisseau Yang du Talon (yang qiao mai), couplé à ➞ IG\u00A03 ; l'un des treize points des fantômes (gui) de Sun Simiao.",
        puncture: "Perpendiculaire ou oblique vers le bas, de 0,3 à 0,5 cun, à côté des tendons fibulaires et sans les traverser.");

    /// <summary>
    /// Lies behind the tuberosity of the fifth metatarsal, while V64 lies in front of it, so
    /// exchanging en avant and en arrière would confuse the two points. The needle passes beneath
    /// the cuboid.
    /// </summary>
    public override string DescriptionPointV63 => Describe(
        location: "Sur le côté externe du pied, en avant du bord antérieur de la malléole latérale et en arrière de la tubérosité du cinquième métatarsien, dans le creux sous l'os cuboïde.",
        actions: "Arrête les douleurs aiguës du méridien : lumbago, mal de tête, douleur de la cheville. \n Pacifie le Vent dans les crampes et les convulsions de l'enfant.",
        indications: "\u0301",
        name: "V63, JINMEN",
        meridian: Bladder,
        characteristics: "Point d'accumulation (xi) ; le vaisseau Yang de Liaison (yang wei mai) y prend naissance.",
        puncture: "Perpendiculaire, en passant sous le cuboïde, de 0,3 à 0,5 cun.");

    /// <summary>
    /// The tuberosity is explained as the bump halfway along the outer edge of the foot, which lets
    /// a reader find it by touch and then go just in front. V63 depends on the same bump from the
    /// other side.
    /// </summary>
    public override string DescriptionPointV64 => Describe(
        location: "Sur le bord latéral du pied, juste en avant de la tubérosité du cinquième métatarsien, la bosse du milieu de ce bord, à la limite des peaux rouge et blanche.",
        actions: "Chasse le Vent et la Chaleur de la tête et des yeux : mal de tête violent, vue voilée. \n Calme l'esprit (palpitations) et dénoue la nuque raide et les lombes douloureuses.",
        indications: "\u0301",
        name: "V64, JINGGU",
        meridian: Bladder,
        characteristics: "Point source (yuan) du méridien, associé au point de communication du Rein, ➞ R\u00A04.",
        puncture: "Perpendiculaire, de 0,3 à 0,5 cun, le long de la face inférieure du métatarsien.");

    /// <summary>
    /// Lies behind the fifth toe joint, with V66 in front of it. The dispersing role given here is
    /// the counterpart of the tonifying role at V67, so the two labels must not be swapped.
    /// </summary>
    public override string DescriptionPointV65 => Describe(
        location: "Dans le creux situé juste en arrière de la cinquième articulation métatarso-phalangienne, derrière la tête du métatarsien, à la jonction des peaux plantaire et dorsale.",
        actions: "Draine la plénitude du haut du méridien : mal de tête occipital, torticolis, vertiges, yeux rouges. \n Élimine la Chaleur et réduit les gonflements, comme les furoncles du dos.",
        indications: "\u0301",
        name: "V65, SHUGU",
        meridian: Bladder,
        characteristics: "Point rivière (shu) et point Bois ; point de dispersion de la Vessie.",
        puncture: "Perpendiculaire depuis le côté du pied, de 0,3 à 0,5 cun, sans entrer dans l'articulation.");

    /// <summary>
    /// The ben role follows from the element: this is a Water point and the Bladder belongs to
    /// Water, hence the donc in the characteristics. The depth ends at 0.3 cun because the spot is
    /// sensitive.
    /// </summary>
    public override string DescriptionPointV66 => Describe(
        location: "À la base du petit orteil, dans le creux situé en avant et en dehors de la cinquième articulation métatarso-phalangienne, à la limite des peaux rouge et blanche.",
        actions: "Rafraîchit la Chaleur de la Vessie et de son méridien. \n Dégage la tête et apaise la frayeur.",
        indications: "Tête lourde, douleur de la nuque, vertiges, saignement de nez, brûlures urinaires, agitation.",
        name: "V66, ZUTONGGU",
        meridian: Bladder,
        characteristics: "Point jaillissement (ying) et point Eau, donc point ben du méridien.",
        puncture: "Perpendiculaire, de 0,2 à 0,3 cun seulement ; l'endroit est sensible.");

    /// <summary>
    /// Found where two lines along the nail cross, 0.1 cun from its corner. The pregnancy rule has
    /// two halves: needling is ruled out, while moxa for a breech is accepted only in the last
    /// weeks under obstetric care. Keep both, since the indications mention breech presentation.
    /// </summary>
    public override string DescriptionPointV67 => Describe(
        location: "Sur le petit orteil, à 0,1 cun en arrière de l'angle latéral de l'ongle, au croisement des lignes qui longent sa base et son bord externe.",
        actions: "Expulse le Vent de la tête et des yeux. \n Selon la tradition, retourne le fœtus et facilite l'accouchement.",
        indications: "Présentation par le siège, travail prolongé, rétention du placenta, mal de tête, douleur oculaire, nez bouché, saignement de nez.",
        name: "V67, ZHIYIN",
        meridian: Bladder,
        characteristics: "Point puits (jing) et point Métal ; point de tonification et point de sortie du méridien.",
        puncture: "Superficielle, à 0,1 cun, ou en saignée. Piqûre contre-indiquée pendant la grossesse ; le moxa pour un siège ne se pratique que dans les dernières semaines, sous suivi obstétrical.");
}
