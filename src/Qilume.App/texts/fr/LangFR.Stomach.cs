/*
 * Supplies the French description texts for the Stomach points, E1 to E45, running from the eye
 * down to the second toe. Each property hands its strings to Describe by name and builds the text
 * again on every read. E1 to E17 pass one form of the meridian name and E18 to E45 the other. Many
 * locations are given relative to another point or as a step along a common line, so a changed
 * distance has to be checked against its neighbours. Depths, needle directions and pregnancy
 * warnings follow what lies under each spot and are not interchangeable between points.
 */
namespace Qilume.App;

public partial class LangFR
{
    /// <summary>
    /// Passed as meridian by E18 through E45. It differs from the next constant by the closing full
    /// stop alone, so both need the same edit if the name of the meridian is reworded.
    /// </summary>
    private const string Stomach = "Méridien de l'Estomac.";
    /// <summary>
    /// Passed as meridian by E1 through E17. As the two forms are unequal strings, the meridian
    /// text cannot serve as a key for grouping the 45 points.
    /// </summary>
    private const string StomachWithoutFullStop = "Méridien de l'Estomac";
    /// <summary>
    /// Used by E14 and E16. Each accented letter is a plain e followed by the combining mark
    /// U+0301; it displays like é, but an ordinal comparison with the precomposed letter fails
    /// unless the text is normalized first.
    /// </summary>
    private const string StomachBreastIndications = "A des effets be\u0301ne\u0301fiques sur les seins.";

    /// <summary>
    /// The eyeball is pushed upward because the needle passes beneath it, along the lower rim of
    /// the orbit; location and direction depend on each other. The point opens the meridian, and
    /// its exit counterpart is E42.
    /// </summary>
    public override string DescriptionPointE1 => Describe(
        location: "À l'aplomb de la pupille, le regard droit, entre le globe oculaire et le rebord inférieur de l'orbite.",
        actions: "Éclaircit les yeux et arrête les larmes. \n Disperse le Vent et la Chaleur.",
        indications: "Yeux rouges, douloureux ou larmoyants, vue trouble, cécité nocturne, paupière qui tressaute.",
        name: "E1, CHENGQI",
        meridian: StomachWithoutFullStop,
        characteristics: "Point d'entrée ; point de croisement avec le Vaisseau Conception et le vaisseau Yang du talon (yang qiao mai).",
        puncture: "Réservé aux mains expérimentées : l'œil peut être blessé. Repousser doucement le globe vers le haut et piquer lentement, perpendiculairement, de 0,3 à 0,7 cun le long du rebord orbitaire. Ne pas manipuler l'aiguille. Comprimer au retrait pour éviter un hématome. Pas de moxibustion.");

    /// <summary>
    /// Depth stops at 0.3 cun and the upward direction is ruled out because the infraorbital canal
    /// leads back toward the orbit. The comparison with E1 holds only as long as that point's text
    /// describes the higher risk.
    /// </summary>
    public override string DescriptionPointE2 => Describe(
        location: "Sur la joue, sous la pupille, dans le petit creux du foramen infra-orbitaire.",
        actions: "Expulse le Vent du visage. \n Rafraîchit et éclaircit les yeux.",
        indications: "Yeux rouges ou qui démangent, douleur du visage, névralgie du trijumeau, tic ou paralysie faciale, douleur des sinus.",
        name: "E2, SIBAI",
        meridian: StomachWithoutFullStop,
        characteristics: "Point local situé à l'émergence du nerf infra-orbitaire, souvent préféré à ➞ E\u00A01 car moins risqué.",
        puncture: "Perpendiculaire, de 0,2 à 0,3 cun. Ne pas entrer dans le foramen ni piquer profondément vers le haut, sous peine de blesser le nerf, son artère ou l'œil.");

    /// <summary>
    /// Found by crossing two lines: the pupil vertical, which also carries E1 and E2, and a
    /// horizontal from the lower edge of the nostril wing. Moving either line moves the point. The
    /// facial vessels nearby explain the bruising note.
    /// </summary>
    public override string DescriptionPointE3 => Describe(
        location: "Sur le visage, là où la verticale de la pupille croise l'horizontale du bord inférieur de l'aile du nez.",
        actions: "Chasse le Vent de la joue. \n Réduit le gonflement et soulage la douleur.",
        indications: "Lèvre ou joue gonflée, mal aux dents du haut, nez bouché, saignement de nez, paralysie faciale.",
        name: "E3, JULIAO",
        meridian: StomachWithoutFullStop,
        characteristics: "Point de croisement avec le vaisseau Yang du talon (yang qiao mai).",
        puncture: "Perpendiculaire ou oblique, de 0,3 à 0,5 cun. Les vaisseaux faciaux sont proches et l'ecchymose est facile.");

    /// <summary>
    /// The needle runs toward E6, and the E6 text sends its transverse needle back toward the
    /// corner of the mouth, so the two describe one path from opposite ends. A change of direction
    /// in one should be matched in the other.
    /// </summary>
    public override string DescriptionPointE4 => Describe(
        location: "Sur le visage, à 0,4 cun en dehors de la commissure des lèvres, dans le sillon naso-labial ou son prolongement.",
        actions: "Élimine le Vent des lèvres et de la joue. \n Rend leur mobilité aux muscles de la bouche.",
        indications: "Bouche déviée de la paralysie faciale, salive qui s'écoule, lèvres engourdies ou agitées de tics, névralgie du trijumeau.",
        name: "E4, DICANG",
        meridian: StomachWithoutFullStop,
        characteristics: "Point de croisement avec le méridien du Gros Intestin et le vaisseau Yang du talon (yang qiao mai).",
        puncture: "Transversale vers ➞ E\u00A06, de 0,5 à 1 cun, en évitant l'artère faciale et sans traverser la joue.");

    /// <summary>
    /// The facial pulse is both the landmark and the hazard: the finger stays on the artery so that
    /// the needle can enter beside it. The branch toward the corner of the forehead leads to E8,
    /// the one toward the neck to E9.
    /// </summary>
    public override string DescriptionPointE5 => Describe(
        location: "Sur la mandibule, en avant de son angle, dans le creux du bord antérieur de l'insertion du masséter, là où bat l'artère faciale.",
        actions: "Fait dégonfler la joue et calme le mal aux dents du bas. \n Expulse le Vent en cas de trismus ou de paralysie faciale.",
        indications: "",
        name: "E5, DAYING",
        meridian: StomachWithoutFullStop,
        characteristics: "Le méridien se divise ici : une branche monte vers l'angle du front, l'autre descend vers le cou.",
        puncture: "Oblique ou transversale, de 0,3 à 0,5 cun. Garder un doigt sur l'artère faciale et piquer à côté.");

    /// <summary>
    /// The jaw has two states here. Teeth are clenched to find the point, since the masseter then
    /// bulges, but the jaw is relaxed for needling. Merging the two instructions would put the
    /// needle into a contracted muscle.
    /// </summary>
    public override string DescriptionPointE6 => Describe(
        location: "À un travers de doigt en avant et au-dessus de l'angle de la mandibule, là où le masséter fait saillie quand on serre les dents.",
        actions: "Détend la mâchoire et soulage les dents. \n Dissipe le Vent et libère le méridien.",
        indications: "Mal de dents, douleur de la mâchoire, grincement des dents, trismus, oreillons, paralysie faciale.",
        name: "E6, JIACHE",
        meridian: StomachWithoutFullStop,
        characteristics: "L'un des treize points des fantômes (gui) de Sun Simiao ; grand point local des dents du bas.",
        puncture: "Mâchoire relâchée, perpendiculaire de 0,3 à 0,5 cun, ou transversale de 0,5 à 1 cun vers la commissure des lèvres.");

    /// <summary>
    /// The hollow fills when the mouth opens, because the head of the mandible slides forward into
    /// it. That is why the mouth stays closed both to locate the point and for as long as the
    /// needle is in. Upper teeth are treated here, lower teeth at E6.
    /// </summary>
    public override string DescriptionPointE7 => Describe(
        location: "En avant de l'oreille, dans le creux entre le milieu du bord inférieur de l'arcade zygomatique et l'incisure mandibulaire. Ce creux se comble à l'ouverture de la bouche.",
        actions: "Libère l'articulation de la mâchoire. \n Soulage l'oreille et les dents et arrête la douleur.",
        indications: "Mâchoire douloureuse ou qui claque, mal aux dents du haut, névralgie du trijumeau, douleur d'oreille, acouphènes.",
        name: "E7, XIAGUAN",
        meridian: StomachWithoutFullStop,
        characteristics: "Point de croisement avec le méridien de la Vésicule Biliaire.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun, bouche fermée tant que l'aiguille est en place. L'artère maxillaire passe plus en profondeur.");

    /// <summary>
    /// The two distances run along different axes: 0.5 cun goes back from the hairline, 4.5 cun
    /// goes sideways from the midline. The needle stays flat under the scalp, which is why a length
    /// of up to 1 cun is possible here.
    /// </summary>
    public override string DescriptionPointE8 => Describe(
        location: "À l'angle du front, à 0,5 cun en arrière de la lisière antérieure des cheveux et à 4,5 cun de la ligne médiane.",
        actions: "Débarrasse la tête du Vent et des Glaires. \n Calme la douleur et soulage les yeux.",
        indications: "Mal de tête frontal, migraine avec nausées ou vomissements, tête lourde, vertiges, yeux douloureux ou larmoyants.",
        name: "E8, TOUWEI",
        meridian: StomachWithoutFullStop,
        characteristics: "Point de croisement avec le méridien de la Vésicule Biliaire et le vaisseau de liaison Yang (yang wei mai).",
        puncture: "Transversale vers l'arrière sous le cuir chevelu, de 0,5 à 1 cun, à l'écart de la branche frontale de l'artère temporale. La tradition y interdit la moxibustion.");

    /// <summary>
    /// The point lies over the common carotid, so the order matters: lay the person down, move the
    /// artery outward, then needle between it and the cartilage. Pressure on the carotid sinus can
    /// slow the heart by reflex, so the displacement itself has to be gentle.
    /// </summary>
    public override string DescriptionPointE9 => Describe(
        location: "Sur le devant du cou, au niveau du bord supérieur du cartilage thyroïde, au bord antérieur du sterno-cléido-mastoïdien, sur l'artère carotide commune.",
        actions: "Équilibre le Qi et le Sang entre la tête et le corps. \n Soulage la gorge et ramollit les nodules.",
        indications: "Mal de gorge, difficulté à avaler, goitre, asthme, mal de tête, vertiges, hypertension.",
        name: "E9, RENYING",
        meridian: StomachWithoutFullStop,
        characteristics: "Point Fenêtre du Ciel ; point de la Mer du Qi ; point de croisement avec le méridien de la Vésicule Biliaire.",
        puncture: "Réservé aux mains expérimentées. Sur le sujet allongé, écarter doucement l'artère carotide en dehors et piquer perpendiculairement, de 0,3 à 0,5 cun, entre elle et le cartilage. Ne jamais percer l'artère ; une pression sur le sinus carotidien peut ralentir le cœur et causer une syncope. Pas de moxibustion.");

    /// <summary>
    /// Its height depends on two neighbours: E9 at the upper edge of the thyroid cartilage and E11
    /// just above the clavicle, with the cricoid level in between. The needle stays medial to the
    /// pulse, because going lateral or past 0.4 cun approaches the carotid.
    /// </summary>
    public override string DescriptionPointE10 => Describe(
        location: "Sur le cou, au niveau du cartilage cricoïde, juste en avant du bord du sterno-cléido-mastoïdien.",
        actions: "Dégage la gorge. \n Aide le Qi du Poumon à descendre.",
        indications: "Gorge enflée et douloureuse, enrouement, toux, essoufflement, goitre.",
        name: "E10, SHUITU",
        meridian: StomachWithoutFullStop,
        characteristics: "Point local du larynx et de la thyroïde, à peu près à mi-chemin entre ➞ E\u00A09 et ➞ E\u00A011.",
        puncture: "Perpendiculaire, de 0,3 à 0,4 cun, en dedans du pouls. Plus profonde ou plus latérale, la poncture menace l'artère carotide ; ne pas piquer la glande thyroïde.");

    /// <summary>
    /// Direction matters as much as depth. Even within 0.3 cun, a needle angled behind the clavicle
    /// heads for the vessels and the top of the lung. The call passes no characteristics.
    /// </summary>
    public override string DescriptionPointE11 => Describe(
        location: "À la base du cou, juste au-dessus de l'extrémité sternale de la clavicule, dans le creux entre les chefs sternal et claviculaire du sterno-cléido-mastoïdien.",
        actions: "Abaisse le Qi rebelle. \n Soulage la gorge et le cou.",
        indications: "Hoquet, toux, asthme, mal de gorge, ganglions enflés, cou raide qu'on ne peut tourner.",
        name: "E11, QISHE",
        meridian: StomachWithoutFullStop,
        puncture: "Perpendiculaire, de 0,2 à 0,3 cun. Ne jamais piquer profondément ni derrière la clavicule : l'artère carotide, la veine jugulaire et le sommet du poumon s'y trouvent (risque de pneumothorax).");

    public override string DescriptionPointE12 => Describe(
        location: "Dans la grande fosse supraclaviculaire, dans le creux situé juste au-dessus de la clavicule, à 4 cun de la ligne médiane antérieure.",
        actions: "Abaisse le Qi du Poumon et clarifie la Chaleur du thorax : toux, asthme, mal de gorge. \n Soulage la douleur sus-claviculaire qui gagne l'épaule ou le bras.",
        indications: "",
        name: "E12, QUEPEN",
        meridian: StomachWithoutFullStop,
        characteristics: "Les méridiens du Gros Intestin, de l'Intestin Grêle, du Triple Réchauffeur et de la Vésicule Biliaire passent aussi par ce creux pour entrer dans le thorax.",
        puncture: "Superficielle, de 0,2 à 0,3 cun, jamais vers le bas. Le dôme pleural et l'artère subclavière sont tout proches : risque élevé de pneumothorax. Contre-indiqué pendant la grossesse.");

    /// <summary>
    /// Sits directly under the clavicle, as E12 sits directly above it, both 4 cun from the
    /// midline. Keeping the needle parallel to the bone holds it off the subclavian vessels and the
    /// lung.
    /// </summary>
    public override string DescriptionPointE13 => Describe(
        location: "En haut du thorax, juste sous la clavicule, à 4 cun de la ligne médiane antérieure.",
        actions: "Ouvre le haut du thorax en cas d'oppression ou de douleur de la poitrine. \n Fait redescendre le Qi rebelle pour calmer la toux, l'asthme et le hoquet.",
        indications: "",
        name: "E13, QIHU",
        meridian: StomachWithoutFullStop,
        puncture: "Transversale, parallèle à la clavicule, de 0,3 à 0,5 cun. Une poncture profonde ou perpendiculaire peut percer les vaisseaux subclaviers ou causer un pneumothorax.");

    /// <summary>
    /// From here to E18 the intercostal space equals the point number minus 13: 14 - 13 gives the
    /// first space, and 18 - 13 gives the fifth. This makes a quick check when a chest location is
    /// edited.
    /// </summary>
    public override string DescriptionPointE14 => Describe(
        location: "Sur le thorax, dans le premier espace intercostal, à 4 cun de la ligne médiane antérieure, au niveau de ➞ VC\u00A020.",
        actions: "Régularise le Qi et détend le thorax en cas d'oppression ou de plénitude des côtes. \n Élimine les Glaires-Chaleur du Poumon dans la toux à crachats épais.",
        indications: StomachBreastIndications,
        name: "E14, KUFANG",
        meridian: StomachWithoutFullStop,
        puncture: "Oblique vers le dehors, très inclinée, de 0,3 à 0,5 cun. Le poumon est dessous : une poncture profonde peut causer un pneumothorax.");

    /// <summary>
    /// Gives the landmark on which the whole count rests: the second rib joins the sternum at the
    /// sternal angle, and the space under it is the second (15 - 13 = 2). The pectoral muscle is
    /// the depth limit here, not the figure alone.
    /// </summary>
    public override string DescriptionPointE15 => Describe(
        location: "Dans le deuxième espace intercostal, à 4 cun de la ligne médiane antérieure. La deuxième côte, juste au-dessus, rejoint le sternum à l'angle sternal.",
        actions: "Calme la toux et transforme les Glaires. \n Soulage les seins et apaise la peau.",
        indications: "Toux, asthme, douleur de la poitrine, mastite, peau qui démange ou qui fait mal.",
        name: "E15, WUYI",
        meridian: StomachWithoutFullStop,
        puncture: "Transversale le long de l'espace intercostal, de 0,3 à 0,5 cun, en restant dans le muscle pectoral pour éviter un pneumothorax.");

    /// <summary>
    /// "One space above the nipple" is limited to men, whose nipple lies in the fourth space (4 - 1
    /// = 3). For women the space and the 4 cun distance are the usable landmarks, and the needle
    /// must also stay out of breast tissue.
    /// </summary>
    public override string DescriptionPointE16 => Describe(
        location: "Dans le troisième espace intercostal, à 4 cun de la ligne médiane antérieure ; chez l'homme, un espace au-dessus du mamelon.",
        actions: "Réduit le gonflement du sein dans la mastite. \n Libère le thorax et facilite la respiration : toux, essoufflement, douleur des côtes.",
        indications: StomachBreastIndications,
        name: "E16, YINGCHUANG",
        meridian: StomachWithoutFullStop,
        puncture: "Presque à plat sur la paroi, de 0,3 à 0,5 cun, hors du tissu mammaire. Une poncture perpendiculaire expose au pneumothorax.");

    /// <summary>
    /// Passes just location, name, meridian and puncture, so actions, indications and
    /// characteristics have to remain optional in Describe. The puncture text holds a prohibition
    /// instead of a technique, and the point serves as a landmark for others, such as SP17. Code
    /// that reads puncture as needling advice must allow for this.
    /// </summary>
    public override string DescriptionPointE17 => Describe(
        location: "Au centre du mamelon. Chez l'homme, il se trouve dans le quatrième espace intercostal, à 4 cun de la ligne médiane antérieure.",
        name: "E17, RUZHONG",
        meridian: StomachWithoutFullStop,
        puncture: "Ne jamais piquer ce point ni y appliquer de moxa. Il sert uniquement de repère pour les points du thorax et de l'abdomen.");

    /// <summary>
    /// First point to pass the meridian name with its full stop. The location offers two landmarks,
    /// the mid-clavicular line and, for women, the fold under the breast. The heart lies behind
    /// this space on the left, so the warning there goes beyond pneumothorax.
    /// </summary>
    public override string DescriptionPointE18 => Describe(
        location: "Dans le cinquième espace intercostal, sur la ligne médio-claviculaire, à 4 cun de la ligne médiane antérieure. Chez la femme, il se trouve au milieu du pli sous-mammaire.",
        actions: "Fait circuler le Sang (douleur des seins, mastite, manque de lait, douleur de la poitrine). \n Régularise le Qi du Poumon (toux, asthme, oppression).",
        indications: "A des effets bé\u0301né\u0301fiques sur les seins.",
        name: "E18, RUGEN",
        meridian: Stomach,
        characteristics: "Point local important.",
        puncture: "Oblique ou sous-cutanée, de 0,5 à 0,8 cun, vers le haut ou vers le bas, ou parallèlement à l'espace intercostal, toujours très inclinée. Attention : une poncture profonde ou perpendiculaire expose au pneumothorax et, à gauche, à une blessure du cœur. Éviter le tissu mammaire.");

    /// <summary>
    /// The two heights agree on a navel-to-sternocostal-angle distance of 8 cun: 2 below the angle
    /// plus 6 above the navel. From here the meridian runs 2 cun from the midline instead of 4. If
    /// the spot falls on a rib, the text gives alternatives rather than a deeper angle.
    /// </summary>
    public override string DescriptionPointE19 => Describe(
        location: "En haut de l'abdomen, à 2 cun sous l'angle sterno-costal, soit 6 cun au-dessus du centre de l'ombilic, et à 2 cun de la ligne médiane antérieure.",
        actions: "Régularise l'Estomac, les Intestins et le Réchauffeur Moyen (nausées, vomissements, douleur d'estomac, ballonnements, manque d'appétit). \n Régularise le Qi du Poumon (toux, asthme).",
        indications: "A des effets bé\u0301né\u0301fiques sur les seins",
        name: "E19, BURONG",
        meridian: Stomach,
        puncture: "Perpendiculaire, de 0,5 à 1 cun, moins chez le sujet maigre. Si le point bien localisé tombe sur le bas de la cage thoracique, piquer transversalement sur la côte, se placer un peu plus en dedans ou choisir un autre point. Ne pas percer le péritoine ni le péricarde ; le foie est dessous à droite, et viser vers le haut expose au pneumothorax.");

    /// <summary>
    /// On this stretch the height above the navel is 25 minus the point number, so 25 - 20 = 5 cun.
    /// The matching point on the midline is 8 plus that height: 8 + 5 gives VC 13.
    /// </summary>
    public override string DescriptionPointE20 => Describe(
        location: "En haut de l'abdomen, à 5 cun au-dessus du centre de l'ombilic et à 2 cun de la ligne médiane antérieure, au niveau de ➞ VC\u00A013.",
        actions: "Soulage la plénitude après les repas, la douleur d'estomac et le manque d'appétit. \n Fait descendre le Qi rebelle : vomissements, éructations, hoquet, essoufflement.",
        indications: "",
        name: "E20, CHENGMAN",
        meridian: Stomach,
        puncture: "Perpendiculaire, de 0,5 à 0,8 cun. Au-delà, l'aiguille peut franchir le péritoine et atteindre le foie à droite ou l'estomac à gauche.");

    /// <summary>
    /// Height 25 - 21 = 4 cun, level with VC 12 (8 + 4). Pregnancy advice tightens down the
    /// abdomen: late pregnancy at E21 and E22, any stage from E23, with firmer wording from E25 to
    /// E30. An edit should keep that progression.
    /// </summary>
    public override string DescriptionPointE21 => Describe(
        location: "Sur le muscle droit de l'abdomen, à 4 cun au-dessus du centre de l'ombilic et à 2 cun de la ligne médiane antérieure, au niveau de ➞ VC\u00A012.",
        actions: "Harmonise le Réchauffeur Moyen et disperse la stagnation d'aliments. \n Arrête la douleur et la diarrhée.",
        indications: "Douleur et brûlures d'estomac, nausées, vomissements, ballonnements, selles molles avec aliments non digérés.",
        name: "E21, LIANGMEN",
        meridian: Stomach,
        characteristics: "Point local important de l'Estomac, surtout dans les tableaux aigus de plénitude.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun, sans atteindre le péritoine. Prudence si le foie est gros ou l'estomac plein ; à éviter en fin de grossesse.");

    /// <summary>
    /// Height 25 - 22 = 3 cun, level with VC 11 (8 + 3). In a thin person the peritoneum can lie
    /// shallower than the stated range, so build takes precedence over the figures.
    /// </summary>
    public override string DescriptionPointE22 => Describe(
        location: "Sur l'abdomen, à 3 cun au-dessus du centre de l'ombilic et à 2 cun de la ligne médiane antérieure, au niveau de ➞ VC\u00A011.",
        actions: "Régularise le passage de l'Estomac aux Intestins. \n Favorise l'élimination des liquides.",
        indications: "Mal de ventre avec distension, gargouillements, diarrhée, manque d'appétit, œdème, énurésie.",
        name: "E22, GUANMEN",
        meridian: Stomach,
        puncture: "Perpendiculaire, de 0,8 à 1 cun, moins chez le sujet maigre, dont le péritoine est peu profond. À éviter en fin de grossesse.");

    /// <summary>
    /// Height 25 - 23 = 2 cun, level with VC 10 (8 + 2). The transverse colon lies behind the
    /// muscle at this level, which is why the rectus sets the limit. From this point on, the
    /// warning covers the whole pregnancy.
    /// </summary>
    public override string DescriptionPointE23 => Describe(
        location: "Sur l'abdomen, à 2 cun au-dessus du centre de l'ombilic et à 2 cun de la ligne médiane antérieure, au niveau de ➞ VC\u00A010.",
        actions: "Transforme les Glaires qui troublent l'Esprit. \n Fortifie la digestion.",
        indications: "Nervosité, agitation, états maniaques, indigestion, douleur d'estomac.",
        name: "E23, TAIYI",
        meridian: Stomach,
        puncture: "Perpendiculaire dans le muscle droit, de 0,8 à 1 cun, sans franchir le péritoine : le côlon transverse est dessous. À éviter pendant la grossesse.");

    /// <summary>
    /// Height 25 - 24 = 1 cun, level with VC 9 (8 + 1). The upper depth rises to 1.2 cun from here
    /// to E29, but the peritoneum remains the real limit, hence the mention of build.
    /// </summary>
    public override string DescriptionPointE24 => Describe(
        location: "Sur l'abdomen, à 1 cun au-dessus du centre de l'ombilic et à 2 cun de la ligne médiane antérieure, au niveau de ➞ VC\u00A09.",
        actions: "Apaise l'Estomac et arrête les vomissements. \n Dissout les Glaires, calme l'Esprit et délie la langue.",
        indications: "Nausées, vomissements, douleur d'estomac, agitation mentale, raideur de la langue.",
        name: "E24, HUAROUMEN",
        meridian: Stomach,
        puncture: "Perpendiculaire, de 0,8 à 1,2 cun selon la corpulence ; s'arrêter avant le péritoine et l'intestin. À éviter pendant la grossesse.");

    /// <summary>
    /// The zero of the abdominal count: level with the navel, so a sideways distance is enough to
    /// place it. Heights above it are 25 minus the point number, and depths below it, as far as
    /// E29, the number minus 25. E37, which acts on the same bowel, refers back to it.
    /// </summary>
    public override string DescriptionPointE25 => Describe(
        location: "Sur l'abdomen, à 2 cun en dehors du centre de l'ombilic, dans le muscle droit.",
        actions: "Régularise les Intestins, trop lents ou trop rapides. \n Élimine l'Humidité et l'Humidité-Chaleur. \n Fait circuler le Qi et le Sang dans l'abdomen.",
        indications: "Diarrhée, constipation, mal de ventre autour du nombril, ballonnements, vomissements, règles douloureuses ou irrégulières.",
        name: "E25, TIANSHU",
        meridian: Stomach,
        characteristics: "Point mu antérieur du Gros Intestin ; principal point abdominal des troubles intestinaux.",
        puncture: "Perpendiculaire, de 0,8 à 1,2 cun, moins chez le sujet maigre, pour ne pas percer le péritoine. Ni aiguille ni moxa pendant la grossesse.");

    /// <summary>
    /// The count now runs downward: 26 - 25 = 1 cun below the navel. The midline numbers do not
    /// step evenly here, because VC 7 is level with this point and VC 5 with the next, so the rule
    /// used above the navel no longer applies.
    /// </summary>
    public override string DescriptionPointE26 => Describe(
        location: "Sur le bas-ventre, à 1 cun sous le centre de l'ombilic et à 2 cun de la ligne médiane antérieure, au niveau de ➞ VC\u00A07.",
        actions: "Fait circuler le Qi pour soulager les crampes et la distension du ventre. \n Disperse le Froid en cas de règles douloureuses ou de douleur herniaire.",
        indications: "",
        name: "E26, WAILING",
        meridian: Stomach,
        puncture: "Perpendiculaire, de 0,8 à 1,2 cun, en restant dans la paroi, car l'intestin grêle est juste derrière. Contre-indiqué pendant la grossesse.");

    /// <summary>
    /// Lies 27 - 25 = 2 cun below the navel. From here to E29 the midline number is 7 minus that
    /// distance, so 7 - 2 gives VC 5. The inferior epigastric artery behind the muscle is met
    /// before the peritoneum.
    /// </summary>
    public override string DescriptionPointE27 => Describe(
        location: "Sur le bas-ventre, à 2 cun sous le centre de l'ombilic et à 2 cun de la ligne médiane antérieure, au niveau de ➞ VC\u00A05.",
        actions: "Fortifie le Rein et retient l'Essence : pertes séminales, éjaculation précoce. \n Régularise le Qi en cas de plénitude du bas-ventre ou de difficulté à uriner.",
        indications: "",
        name: "E27, DAJU",
        meridian: Stomach,
        puncture: "Perpendiculaire, de 0,8 à 1,2 cun. L'artère épigastrique inférieure court derrière le muscle, puis vient le péritoine. Ne pas piquer pendant la grossesse.");

    /// <summary>
    /// Lies 28 - 25 = 3 cun below the navel, level with VC 4 (7 - 3). A full bladder rises above
    /// the pubis into the needle's path. Retention, which the point treats, is the very case where
    /// it cannot be emptied first, hence the shallower depth.
    /// </summary>
    public override string DescriptionPointE28 => Describe(
        location: "Sur le bas-ventre, à 3 cun sous le centre de l'ombilic et à 2 cun de la ligne médiane antérieure, au niveau de ➞ VC\u00A04.",
        actions: "Ouvre la voie des eaux : rétention d'urine, cystite, œdème. \n Lève la stagnation de l'utérus en cas de règles douloureuses ou d'infertilité.",
        indications: "",
        name: "E28, SHUIDAO",
        meridian: Stomach,
        characteristics: "Point local de la vessie et de l'utérus ; son nom signifie Voie des eaux.",
        puncture: "Perpendiculaire, de 0,8 à 1,2 cun, vessie vide et sans atteindre le péritoine ; en cas de rétention, rester superficiel. Contre-indiqué pendant la grossesse.");

    /// <summary>
    /// Lies 29 - 25 = 4 cun below the navel, level with VC 3 (7 - 4). The sequence matters: the
    /// bladder is emptied before the needle goes in. Moxa is mentioned under characteristics, not
    /// under puncture, so a search for heating advice must cover both.
    /// </summary>
    public override string DescriptionPointE29 => Describe(
        location: "Au bas de l'abdomen, à 4 cun sous le centre de l'ombilic et à 2 cun de la ligne médiane antérieure, au niveau de ➞ VC\u00A03.",
        actions: "Réchauffe l'utérus et mobilise le Sang : règles absentes, tardives ou douloureuses, infertilité. \n Soutient les organes génitaux : prolapsus, pertes blanches, douleur testiculaire, impuissance.",
        indications: "",
        name: "E29, GUILAI",
        meridian: Stomach,
        characteristics: "Point gynécologique important, souvent chauffé au moxa ; son nom signifie Retour.",
        puncture: "Faire vider la vessie, puis piquer perpendiculairement, de 0,8 à 1,2 cun, sans percer le péritoine. Interdit pendant la grossesse.");

    /// <summary>
    /// Its height is tied to the pubic symphysis, no longer to a count from the navel. The needle
    /// stays medial to the femoral vessels, whereas SP12, at the same level but about 3.5 cun out,
    /// is needled lateral to the pulse. The two directions must not be exchanged.
    /// </summary>
    public override string DescriptionPointE30 => Describe(
        location: "Dans l'aine, au niveau du bord supérieur de la symphyse pubienne, à 2 cun de la ligne médiane antérieure, tout près du pouls de l'artère fémorale.",
        actions: "Régularise le vaisseau Pénétrant : règles irrégulières, infertilité, Qi qui remonte vers la poitrine. \n Fait circuler le Qi : mal au bas-ventre, hernie, douleur génitale.",
        indications: "",
        name: "E30, QICHONG",
        meridian: Stomach,
        characteristics: "Le vaisseau Pénétrant (chong mai) émerge ici ; point supérieur de la Mer de l'eau et des céréales.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun, vessie vide. Rester en dedans de l'artère et de la veine fémorales, éviter le cordon spermatique et toute hernie. Contre-indiqué pendant la grossesse.");

    /// <summary>
    /// Located by a gap between three muscles plus a horizontal at the lower edge of the symphysis,
    /// with no cun count. The femoral nerve and artery run on the inner side, so the angle matters
    /// more than the depth of up to 1.5 cun.
    /// </summary>
    public override string DescriptionPointE31 => Describe(
        location: "En haut de la cuisse, dans le creux entre le droit fémoral, le sartorius et le tenseur du fascia lata, sous l'épine iliaque antéro-supérieure, au niveau du bord inférieur de la symphyse pubienne.",
        actions: "Chasse le Vent-Humidité. \n Fait descendre le Qi et le Sang dans la jambe.",
        indications: "Douleur de la hanche et de la cuisse, difficulté à lever la jambe, engourdissement, fonte musculaire, genoux froids.",
        name: "E31, BIGUAN",
        meridian: Stomach,
        characteristics: "Souvent le premier d'une chaîne de points piqués pour une jambe faible ou paralysée.",
        puncture: "Perpendiculaire, de 1 à 1,5 cun. Ne pas incliner en dedans, vers le nerf fémoral et l'artère fémorale.");

    /// <summary>
    /// The line from the patella to the anterior superior iliac spine sets the direction, and 6 cun
    /// sets the height. E33 is placed halfway along it, so moving this point moves that one. A
    /// contracting quadriceps can bend the needle, hence the still leg.
    /// </summary>
    public override string DescriptionPointE32 => Describe(
        location: "Sur le devant de la cuisse, à 6 cun au-dessus de la base de la rotule, sur la ligne qui joint l'angle latéral de cette base à l'épine iliaque antéro-supérieure.",
        actions: "Réchauffe le méridien et chasse le Froid-Humidité : douleur de la cuisse, genoux froids. \n Fortifie la jambe engourdie, lourde ou faible.",
        indications: "",
        name: "E32, FUTU",
        meridian: Stomach,
        puncture: "Perpendiculaire dans le corps du quadriceps, de 1 à 1,5 cun. La jambe doit rester immobile, sinon l'aiguille peut se tordre.");

    /// <summary>
    /// Two statements fix the same height: 3 cun above the patella, and halfway between its upper
    /// corner (0) and E32 (6), since 6 / 2 = 3. Changing either figure breaks the match.
    /// </summary>
    public override string DescriptionPointE33 => Describe(
        location: "Sur la cuisse, à 3 cun au-dessus de la base de la rotule, juste en dehors du tendon du droit fémoral, à mi-distance de ➞ E\u00A032 et de l'angle supéro-latéral de la rotule.",
        actions: "Disperse le Froid quand la cuisse et le genou semblent glacés. \n Soulage la douleur, la raideur et la faiblesse du genou, ainsi que le mal au bas-ventre dû au Froid.",
        indications: "",
        name: "E33, YINSHI",
        meridian: Stomach,
        puncture: "Perpendiculaire, de 1 à 1,5 cun, le genou posé sur un coussin.");

    /// <summary>
    /// The role of accumulation point (xi) is stated in the actions text and characteristics is not
    /// passed, unlike SP8, which gives the same role under characteristics. A search by point
    /// category has to read both. The joint recess above the patella rules out aiming at the knee.
    /// </summary>
    public override string DescriptionPointE34 => Describe(
        location: "Sur la cuisse, à 2 cun au-dessus de la base de la rotule, dans le sillon entre le vaste latéral et le bord latéral du tendon du droit fémoral.",
        actions: "Point d'accumulation (xi) du méridien, il calme la douleur aiguë et harmonise l'Estomac. \n Libère le genou.",
        indications: "Douleur d'estomac soudaine, reflux acide, genou douloureux et gonflé, douleur des seins, mastite.",
        name: "E34, LIANGQIU",
        meridian: Stomach,
        puncture: "Perpendiculaire, de 0,5 à 1 cun. Ne pas viser l'articulation, dont le cul-de-sac remonte au-dessus de la rotule.");

    /// <summary>
    /// Origin of the leg measurements: E36 to E39 are counted down from here, at 3, 6, 8 and 9 cun.
    /// The knee is bent so that the hollow opens. The needle can reach the joint space, which is
    /// why sterile technique and the exclusions sit in the puncture text.
    /// </summary>
    public override string DescriptionPointE35 => Describe(
        location: "Sur le devant du genou fléchi, dans le creux situé juste sous la rotule, en dehors du ligament rotulien.",
        actions: "Débarrasse le genou du Vent-Humidité. \n Réduit le gonflement et rétablit la mobilité.",
        indications: "Douleur du genou, arthrose, genou gonflé, raide ou faible.",
        name: "E35, DUBI",
        meridian: Stomach,
        characteristics: "Le plus latéral des deux Yeux du genou (Xiyan), piqué d'ordinaire avec son homologue médial.",
        puncture: "Genou fléchi, oblique vers l'arrière et le dedans, de 0,5 à 1 cun. L'aiguille peut entrer dans l'articulation : asepsie stricte ; ne pas piquer un genou infecté ou porteur d'une prothèse.");

    /// <summary>
    /// First step on the line from E35 to E41, at 3 cun. The Stomach belongs to Earth, so its Earth
    /// point is also its ben point. The phases climb from the toe: Metal at E45, Water at E44, Wood
    /// at E43, Fire at E41, Earth here.
    /// </summary>
    public override string DescriptionPointE36 => Describe(
        location: "Sur le devant de la jambe, à 3 cun sous ➞ E\u00A035 sur la ligne qui mène à ➞ E\u00A041, dans le tibial antérieur, à un travers de doigt en dehors de la crête du tibia.",
        actions: "Fortifie la Rate et harmonise l'Estomac. \n Tonifie le Qi et nourrit le Sang. \n Dissout l'Humidité et soutient les défenses du corps.",
        indications: "Douleur d'estomac, nausées, vomissements, ballonnements, diarrhée, constipation, manque d'appétit, fatigue, vertiges, rhumes fréquents, douleur du genou et de la jambe.",
        name: "E36, ZUSANLI",
        meridian: Stomach,
        characteristics: "Point mer (he) et point Terre, donc point ben du méridien ; point he inférieur de l'Estomac ; point de commande de l'abdomen ; point de la Mer de l'eau et des céréales ; point Étoile céleste de Ma Danyang.",
        puncture: "Perpendiculaire, de 1 à 1,5 cun ; l'artère tibiale antérieure passe plus en profondeur. La moxibustion y est très employée pour tonifier.");

    /// <summary>
    /// Both distances agree: 6 cun below E35, less the 3 cun of E36, leaves 3. As lower he point it
    /// serves the Large Intestine, not the Stomach, which explains the link to E25, the front mu
    /// point of that organ.
    /// </summary>
    public override string DescriptionPointE37 => Describe(
        location: "Dans le tibial antérieur, à 6 cun sous ➞ E\u00A035 sur la ligne qui mène à ➞ E\u00A041, soit 3 cun sous ➞ E\u00A036.",
        actions: "Régularise le Gros Intestin et lève la stagnation. \n Élimine l'Humidité-Chaleur des intestins.",
        indications: "Diarrhée, dysenterie, constipation, mal de ventre, gaz et gargouillements, faiblesse de la jambe.",
        name: "E37, SHANGJUXU",
        meridian: Stomach,
        characteristics: "Point mer (he) inférieur du Gros Intestin, souvent associé à ➞ E\u00A025 ; point de la Mer du Sang.",
        puncture: "Perpendiculaire, de 1 à 1,5 cun, à un travers de doigt de la crête du tibia, sans atteindre l'artère tibiale antérieure.");

    /// <summary>
    /// The line from E35 to the ankle counts 16 cun, so 8 cun is exactly mid-leg. The needle points
    /// toward V57 in the calf while the person moves the shoulder, so the leg must stay relaxed
    /// even though the arm is active.
    /// </summary>
    public override string DescriptionPointE38 => Describe(
        location: "À mi-hauteur du devant de la jambe, à 8 cun sous ➞ E\u00A035 sur la ligne qui mène à ➞ E\u00A041, à un travers de doigt en dehors de la crête du tibia.",
        actions: "Libère l'épaule. \n Expulse le Vent-Humidité et détend les tendons.",
        indications: "Douleur de l'épaule, épaule gelée, crampes du mollet, engourdissement ou douleur du devant de la jambe.",
        name: "E38, TIAOKOU",
        meridian: Stomach,
        characteristics: "Point distal empirique des affections aiguës de l'épaule.",
        puncture: "Perpendiculaire, de 1 à 1,5 cun, vers ➞ V\u00A057, pendant que le sujet mobilise doucement l'épaule douloureuse. Attention aux vaisseaux tibiaux antérieurs en profondeur.");

    /// <summary>
    /// Both distances agree: 9 cun below E35, less the 8 cun of E38, leaves 1. Shooting pain toward
    /// the foot means that the deep fibular nerve has been touched, so the text asks for
    /// withdrawal, not for stronger stimulation.
    /// </summary>
    public override string DescriptionPointE39 => Describe(
        location: "Sur le devant de la jambe, à 9 cun sous ➞ E\u00A035 sur la ligne qui mène à ➞ E\u00A041, soit 1 cun sous ➞ E\u00A038.",
        actions: "Fait circuler le Qi de l'Intestin Grêle. \n Draine l'Humidité-Chaleur et libère le méridien.",
        indications: "Mal au bas-ventre, diarrhée, douleur lombaire irradiant aux testicules, mastite, jambe faible ou douloureuse.",
        name: "E39, XIAJUXU",
        meridian: Stomach,
        characteristics: "Point mer (he) inférieur de l'Intestin Grêle ; point de la Mer du Sang.",
        puncture: "Perpendiculaire, de 1 à 1,5 cun. Reculer si une douleur fuse vers le pied : le nerf fibulaire profond passe dessous, le long de l'artère.");

    /// <summary>
    /// Measured up from the lateral malleolus rather than down from the knee, yet level with E38:
    /// 16 - 8 = 8. One finger-breadth from the tibial crest to E38 plus one more gives the two
    /// named under puncture. Changing one distance means checking the other.
    /// </summary>
    public override string DescriptionPointE40 => Describe(
        location: "Au bord latéral du tibial antérieur, à 8 cun au-dessus de la saillie de la malléole latérale, à un travers de doigt en dehors de ➞ E\u00A038.",
        actions: "Transforme les Glaires et l'Humidité dans tout le corps. \n Ouvre la poitrine. \n Éclaircit et calme l'Esprit.",
        indications: "Toux grasse, asthme, oppression de la poitrine, boule dans la gorge, vertiges, mal de tête avec lourdeur, agitation, constipation.",
        name: "E40, FENGLONG",
        meridian: Stomach,
        characteristics: "Point de communication (luo), relié au méridien de la Rate ; le grand point des Glaires.",
        puncture: "Perpendiculaire, de 1 à 1,5 cun, à deux travers de doigt de la crête du tibia.");

    /// <summary>
    /// Lower end of the line on which E36 to E39 are placed, so its location affects theirs. Fire
    /// feeds Earth, which makes this the tonification point. The pinyin jing means the river point
    /// here and the well point at E45; the French word tells them apart.
    /// </summary>
    public override string DescriptionPointE41 => Describe(
        location: "Au milieu du cou-de-pied, à mi-distance des deux malléoles, dans le creux entre les tendons du long extenseur de l'hallux et du long extenseur des orteils.",
        actions: "Fait descendre de la tête la Chaleur de l'Estomac et calme l'Esprit. \n Soulage la cheville.",
        indications: "Douleur de la cheville, pied tombant, mal de tête frontal, visage rouge et gonflé, vertiges, ballonnements, constipation.",
        name: "E41, JIEXI",
        meridian: Stomach,
        characteristics: "Point fleuve (jing) et point Feu ; point de tonification du méridien.",
        puncture: "Perpendiculaire, de 0,3 à 0,5 cun. L'artère tibiale antérieure et le nerf fibulaire profond sont dessous.");

    /// <summary>
    /// The artery's beat helps to find the point and marks what the needle must miss, so it is felt
    /// first and then avoided. The depth stays at 0.3 cun at most. As exit point it closes the pair
    /// opened by E1.
    /// </summary>
    public override string DescriptionPointE42 => Describe(
        location: "Sur le dos du pied, à l'articulation entre la base du deuxième métatarsien et le cunéiforme intermédiaire, là où l'on sent battre l'artère dorsale du pied.",
        actions: "Harmonise l'Estomac : douleur d'estomac, ballonnements, manque d'appétit. \n Dégage le méridien : mal de dents, gonflement ou paralysie du visage, douleur du dos du pied. \n Calme l'agitation.",
        indications: "",
        name: "E42, CHONGYANG",
        meridian: Stomach,
        characteristics: "Point source (yuan) et point de sortie. La tradition y prend le pouls pour juger du Qi de l'Estomac.",
        puncture: "Perpendiculaire, de 0,2 à 0,3 cun. Repérer d'abord l'artère et piquer à côté, jamais dedans.");

    /// <summary>
    /// Lies behind the toe joint, whereas E44 lies in front of it at the web, so the reference to
    /// the joint keeps the two apart. On this yang meridian the shu and yuan roles belong to
    /// different points, here and E42, while SP3 combines them.
    /// </summary>
    public override string DescriptionPointE43 => Describe(
        location: "Sur le dos du pied, entre les deuxième et troisième métatarsiens, dans le creux situé juste en arrière de la deuxième articulation métatarso-phalangienne.",
        actions: "Aide la Rate à résorber les œdèmes. \n Harmonise l'Estomac et les Intestins.",
        indications: "Visage et paupières bouffis, rétention d'eau, mal de ventre, gargouillements, éructations, pied enflé et douloureux.",
        name: "E43, XIANGU",
        meridian: Stomach,
        characteristics: "Point rivière (shu) et point Bois.",
        puncture: "Perpendiculaire ou oblique entre les deux os, de 0,3 à 0,5 cun, en évitant les veines visibles.");

    /// <summary>
    /// Water follows Metal at E45 and precedes Wood at E43 in the phase order, so its label cannot
    /// be changed alone. Entering the skin quickly shortens the painful moment; the remaining
    /// depth, up to 0.5 cun, can then be reached slowly.
    /// </summary>
    public override string DescriptionPointE44 => Describe(
        location: "Entre les deuxième et troisième orteils, juste en arrière du bord de la commissure, à la limite des peaux dorsale et plantaire.",
        actions: "Draine le Feu de l'Estomac au visage : mal de dents, gencives qui saignent, mal de gorge, saignement de nez, douleur faciale. \n Élimine l'Humidité-Chaleur digestive : brûlures d'estomac, mauvaise haleine, diarrhée, constipation.",
        indications: "",
        name: "E44, NEITING",
        meridian: Stomach,
        characteristics: "Point jaillissement (ying) et point Eau ; point Étoile céleste de Ma Danyang.",
        puncture: "Perpendiculaire, ou oblique vers le cou-de-pied, de 0,3 à 0,5 cun. Le point est sensible : franchir la peau rapidement.");

    /// <summary>
    /// Metal is the child of Earth, so this well point is the dispersion point, the opposite of
    /// E41. The figure 0.1 cun appears twice with different meanings: distance from the nail
    /// corner, then depth. Bleeding is conditional on strong Heat, not a routine step.
    /// </summary>
    public override string DescriptionPointE45 => Describe(
        location: "Du côté latéral du deuxième orteil, à 0,1 cun de l'angle de l'ongle, au croisement des lignes qui longent sa base et son bord latéral.",
        actions: "Clarifie la Chaleur du méridien : mal de dents, saignement de nez, mal de gorge, fièvre. \n Calme l'Esprit en cas d'insomnie ou de cauchemars et ranime après un évanouissement.",
        indications: "",
        name: "E45, LIDUI",
        meridian: Stomach,
        characteristics: "Point puits (jing) et point Métal ; point de dispersion du méridien.",
        puncture: "À peine sous la peau, à 0,1 cun ; si la Chaleur est forte, faire saigner quelques gouttes.");
}
