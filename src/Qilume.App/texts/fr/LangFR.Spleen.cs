namespace Qilume.App;

public partial class LangFR
{
    /// <summary>
    /// Goes out as the meridian argument of SP1 through SP21, closing full stop included, so one
    /// edit here reaches 21 descriptions.
    /// </summary>
    private const string Spleen = "Méridien de la Rate.";
    /// <summary>
    /// Shared by SP3 and SP4, which both lie beside the first metatarsal, so a needle path under
    /// that bone suits both.
    /// </summary>
    private const string SpleenFootPuncture = "Perpendiculaire, de 0,5 à 1 cun, en passant sous le premier métatarsien.";
    /// <summary>
    /// Serves SP7 and SP8, both just behind the medial border of the tibia, hence the path hugging
    /// the bone. SP6 and SP9 follow the same border but carry their own texts, with warnings about
    /// deeper vessels and the tibial nerve.
    /// </summary>
    private const string SpleenCalfPuncture = "Perpendiculaire, de 1 à 1,5 cun, au ras de la face postérieure du tibia et à l'écart de toute varice.";
    /// <summary>
    /// Names both thigh points, so it reads correctly under SP10 and under SP11; wording tailored
    /// to one would be wrong for the other. The references use the prefix RT, while the name
    /// arguments of the same points use SP.
    /// </summary>
    private const string SpleenThighCharacteristics = "L'un des deux points du méridien à la cuisse, qui ne relèvent d'aucune catégorie classique : Xuehai (➞ RT\u00A010) est le grand point du Sang, tandis que Jimen (➞ RT\u00A011) sert la miction.";
    /// <summary>
    /// SP13 and SP14 share these actions because both act on the lower belly, 3 cun apart (4.3 and
    /// 1.3 cun below the navel). Their puncture texts stay separate, since the structures at risk
    /// differ.
    /// </summary>
    private const string SpleenLowerAbdomenActions = "Mobilise le Qi noué dans les intestins, contre les ballonnements et la constipation. \n Soulage la douleur du bas-ventre et celle des hernies.";
    /// <summary>
    /// Fits a point whose one listed crossing is with this vessel, as at SP16 and SP17. SP12, SP13
    /// and SP15 mention the vessel too, but add another meridian or a pairing, so they use their
    /// own text.
    /// </summary>
    private const string SpleenLinkingCharacteristics = "Point de croisement (jiaohui) avec le vaisseau Yin de Liaison (yin wei mai).";
    /// <summary>
    /// Passed by SP17 to SP21, which all lie between ribs with the lung beneath. It is the one
    /// place where those five points warn of pneumothorax, so the ban on deep or perpendicular
    /// needling must survive rewording.
    /// </summary>
    private const string SpleenChestPuncture = "Oblique, de 0,5 à 0,8 cun, ou transversale (sous-cutanée), vers le haut ou vers le bas, parallèlement à l'espace intercostal. Ne jamais piquer profondément ni perpendiculairement : risque de pneumothorax.";
    /// <summary>
    /// Used by SP19, SP20 and SP21. It must stay general to the chest and ribs, since their actions
    /// texts carry what is particular to each.
    /// </summary>
    private const string SpleenChestIndications = "Plénitude et douleur de la poitrine et des côtes, toux, essoufflement.";

    /// <summary>
    /// The pinyin jing stands for the well point here and for the river point at SP5, so the French
    /// word before it is what tells them apart. The two 0.1 cun values differ: one is the distance
    /// from the nail, the other the depth.
    /// </summary>
    public override string DescriptionPointSP1 => Describe(
        location: "Sur le côté interne du gros orteil, à 0,1 cun de l'angle médial de la base de l'ongle.",
        actions: "Aide la Rate à retenir le Sang dans les vaisseaux. \n Régularise la digestion. \n Calme l'Esprit. \n Rétablit la conscience.",
        indications: "Règles abondantes, saignements utérins, sang dans les selles ou les urines, saignement de nez, ballonnements, rêves pénibles, évanouissement.",
        name: "SP1, YINBAI",
        meridian: Spleen,
        characteristics: "Point puits (jing), point Bois, point d'entrée ; l'un des treize points des fantômes (gui) de Sun Simiao.",
        puncture: "Superficielle, de 0,1 cun. Dans les saignements par Vide, on préfère la moxibustion.");

    /// <summary>
    /// Fire feeds Earth in the five-phase cycle and the Spleen belongs to Earth, which is why the
    /// Fire point is also the tonification point. The two labels must change together.
    /// </summary>
    public override string DescriptionPointSP2 => Describe(
        location: "Sur le bord interne du gros orteil, dans le creux situé juste en avant de la première articulation métatarso-phalangienne, à la limite des peaux plantaire et dorsale.",
        actions: "Harmonise le Réchauffeur Moyen : mal d'estomac, ballonnements, vomissements. \n Dissout l'Humidité-Chaleur avec diarrhée ou fièvre sans transpiration. \n Soulage la douleur du gros orteil.",
        indications: "",
        name: "SP2, DADU",
        meridian: Spleen,
        characteristics: "Point jaillissement (ying), point Feu, point de tonification.",
        puncture: "Perpendiculaire, de 0,3 à 0,5 cun, sous la base de la phalange.");

    /// <summary>
    /// An Earth point on an Earth meridian is what makes it the ben point. On a yin meridian the
    /// shu and yuan roles fall on the same point, so both labels belong here.
    /// </summary>
    public override string DescriptionPointSP3 => Describe(
        location: "Sur le bord interne du pied, dans le creux situé juste en arrière et au-dessous de la tête du premier métatarsien, à la jonction des peaux plantaire et dorsale.",
        actions: "Tonifie le Qi de la Rate : fatigue, manque d'appétit, selles molles. \n Dissout l'Humidité avec membres lourds et articulations endolories. \n Harmonise l'Estomac : ballonnements, mal d'estomac, vomissements.",
        indications: "",
        name: "SP3, TAIBAI",
        meridian: Spleen,
        characteristics: "Point rivière (shu), point source (yuan), point Terre, point ben du méridien.",
        puncture: SpleenFootPuncture);

    /// <summary>
    /// The line break in indications follows the actions: digestive complaints answer the first
    /// clause, then periods, chest and agitation answer the other two.
    /// </summary>
    public override string DescriptionPointSP4 => Describe(
        location: "Dans l'arche interne du pied, dans le creux situé en avant et au-dessous de la base du premier métatarsien, là où s'arrête le doigt qui remonte le long de l'os.",
        actions: "Fortifie la Rate et harmonise l'Estomac. \n Régularise le Vaisseau Pénétrant et les règles. \n Apaise le Cœur et la poitrine.",
        indications: "Mal d'estomac, nausées, vomissements, ballonnements, diarrhée. \n Règles douloureuses ou irrégulières, oppression thoracique, agitation.",
        name: "SP4, GONGSUN",
        meridian: Spleen,
        characteristics: "Point de communication (luo). Point d'ouverture du Vaisseau Pénétrant (chong mai), couplé à Neiguan (➞ PC\u00A06) sur le méridien du Maître Cœur.",
        puncture: SpleenFootPuncture);

    /// <summary>
    /// Metal is the child of Earth in the five-phase cycle, so this is the dispersion point, the
    /// counterpart of SP2. The great saphenous vein runs in front of the medial malleolus, hence
    /// the warning.
    /// </summary>
    public override string DescriptionPointSP5 => Describe(
        location: "En avant et au-dessous de la malléole médiale, dans le creux situé à mi-distance de sa pointe et de la tubérosité du naviculaire.",
        actions: "Aide la Rate à transformer l'Humidité. \n Soulage les tendons et les os. \n Apaise les ruminations.",
        indications: "Cheville douloureuse ou enflée, articulations lourdes et endolories, ballonnements, diarrhée, constipation, hémorroïdes, somnolence.",
        name: "SP5, SHANGQIU",
        meridian: Spleen,
        characteristics: "Point fleuve (jing), point Métal, point de dispersion.",
        puncture: "Perpendiculaire, de 0,3 à 0,5 cun, en évitant la grande veine saphène.");

    /// <summary>
    /// The pregnancy warning rests on the action that favours childbirth, so the two statements
    /// must be kept together. SP7 is measured from the same malleolus tip, 3 cun higher.
    /// </summary>
    public override string DescriptionPointSP6 => Describe(
        location: "Sur la face interne de la jambe, à 3 cun au-dessus de la pointe de la malléole médiale, juste derrière le bord médial du tibia.",
        actions: "Tonifie la Rate et dissout l'Humidité. \n Nourrit le Sang et le Yin, apaise le Foie et soutient les Reins. \n Régularise les règles et la miction et favorise l'accouchement. \n Calme l'Esprit.",
        indications: "Règles douloureuses ou irrégulières, pertes blanches, infertilité, impuissance, miction difficile. \n Ballonnements, diarrhée, fatigue, insomnie, vertiges, eczéma.",
        name: "SP6, SANYINJIAO",
        meridian: Spleen,
        characteristics: "Point de croisement des trois méridiens Yin de la jambe : Rate, Foie et Rein. Principal point de la gynécologie.",
        puncture: "Perpendiculaire, de 1 à 1,5 cun ; l'artère tibiale postérieure et le nerf tibial passent en profondeur. Contre-indiqué pendant la grossesse, car il peut déclencher l'accouchement.");

    /// <summary>
    /// Leaves out characteristics, so Describe must keep accepting calls without it. The inner leg
    /// counts 13 cun from SP9 to the malleolus tip; half is 6.5, so 6 cun falls a little below the
    /// middle.
    /// </summary>
    public override string DescriptionPointSP7 => Describe(
        location: "Derrière le bord médial du tibia, à 6 cun au-dessus de la pointe de la malléole médiale, un peu sous le milieu de la jambe.",
        actions: "Fortifie la Rate, draine l'Humidité et favorise la miction.",
        indications: "Ballonnements, gargouillements, maigreur malgré un bon appétit, urines rares, jambes froides, engourdies ou enflées.",
        name: "SP7, LOUGU",
        meridian: Spleen,
        puncture: SpleenCalfPuncture);

    /// <summary>
    /// Measured downward from SP9, so a change to that point's location moves this one. On the 13
    /// cun scale, 13 - 3 puts it 10 cun above the malleolus tip.
    /// </summary>
    public override string DescriptionPointSP8 => Describe(
        location: "En haut de la face interne du mollet, derrière le bord médial du tibia, à 3 cun sous le creux qui borde son condyle médial (➞ RT\u00A09).",
        actions: "Mobilise le Sang de l'utérus dans les règles douloureuses ou irrégulières. \n Harmonise la Rate et dissout l'Humidité : douleur abdominale, diarrhée, œdème.",
        indications: "",
        name: "SP8, DIJI",
        meridian: Spleen,
        characteristics: "Point d'accumulation (xi), de premier choix dans la douleur aiguë des règles.",
        puncture: SpleenCalfPuncture);

    /// <summary>
    /// Closes the phase sequence of the meridian: Wood at SP1, Fire at SP2, Earth at SP3, Metal at
    /// SP5, Water here. SP8 takes its distance from this hollow.
    /// </summary>
    public override string DescriptionPointSP9 => Describe(
        location: "Sous la face interne du genou, dans l'angle que forment le bord inférieur du condyle médial du tibia et le bord médial de l'os.",
        actions: "Régularise la Rate et draine l'Humidité. \n Ouvre la voie des eaux du Réchauffeur Inférieur.",
        indications: "Œdème, miction difficile ou douloureuse, pertes blanches. \n Ballonnements, diarrhée, jaunisse. \n Douleur et gonflement du genou.",
        name: "SP9, YINLINGQUAN",
        meridian: Spleen,
        characteristics: "Point mer (he), point Eau ; principal point de l'Humidité.",
        puncture: "Perpendiculaire, de 1 à 1,5 cun, le long de la face postérieure du tibia, vers ➞ VB\u00A034. De gros vaisseaux et le nerf tibial passent plus en profondeur.");

    /// <summary>
    /// Sits at the same height as E34, 2 cun above the top of the patella, but on the medial side,
    /// so the side named in the text is what separates them.
    /// </summary>
    public override string DescriptionPointSP10 => Describe(
        location: "Sur le relief du muscle vaste médial, à 2 cun au-dessus de l'extrémité médiale du bord supérieur de la rotule.",
        actions: "Active le Sang et lève la stase. \n Rafraîchit le Sang et apaise la peau. \n Régularise les règles.",
        indications: "Règles douloureuses, irrégulières ou absentes. \n Saignements utérins. \n Démangeaisons, urticaire, eczéma. \n Douleur interne du genou et de la cuisse.",
        name: "SP10, XUEHAI",
        meridian: Spleen,
        characteristics: SpleenThighCharacteristics,
        puncture: "Perpendiculaire ou oblique vers le haut, de 1 à 1,5 cun, le genou fléchi et soutenu.");

    /// <summary>
    /// Placed by proportion, not by a cun count: a third of the way down from SP12 to the patella.
    /// The femoral artery lies on that spot, so it is palpated before the needle goes beside it.
    /// </summary>
    public override string DescriptionPointSP11 => Describe(
        location: "Sur la face interne de la cuisse, au tiers supérieur de la ligne qui va de ➞ RT\u00A012 à l'angle supéro-médial de la rotule, entre le sartorius et le long adducteur, en regard de l'artère fémorale.",
        actions: "Régularise la miction dans la rétention d'urine ou l'énurésie. \n Draine l'Humidité-Chaleur avec démangeaisons génitales. \n Réduit la douleur et le gonflement de l'aine.",
        indications: "",
        name: "SP11, JIMEN",
        meridian: Spleen,
        characteristics: SpleenThighCharacteristics,
        puncture: "Perpendiculaire, de 0,5 à 1 cun. Palper l'artère fémorale et piquer à côté, jamais profondément.");

    /// <summary>
    /// Lies lateral to the femoral pulse, so the guarding finger holds the artery on the inner
    /// side. E30 is at the same pubic level but 2 cun from the midline, medial to the vessels;
    /// swapping sides would aim at the artery.
    /// </summary>
    public override string DescriptionPointSP12 => Describe(
        location: "Dans le pli de l'aine, en dehors du pouls de l'artère fémorale, à la hauteur du bord supérieur de la symphyse pubienne et à environ 3,5 cun de la ligne médiane.",
        actions: "Mobilise le Qi et le Sang dans la douleur du bas-ventre et la hernie. \n Draine l'Humidité : rétention d'urine, pertes blanches. \n Soulage la douleur de l'aine et de la hanche.",
        indications: "",
        name: "SP12, CHONGMEN",
        meridian: Spleen,
        characteristics: "Point de croisement avec le méridien du Foie et, selon certains auteurs, le vaisseau Yin de Liaison (yin wei mai).",
        puncture: "Perpendiculaire, de 0,5 à 1 cun, un doigt protégeant l'artère fémorale en dedans ; le nerf fémoral est lui aussi proche. À éviter pendant la grossesse.");

    /// <summary>
    /// The shared actions promise relief of hernia pain, so the ban on needling into a hernia has
    /// to stay in this puncture text.
    /// </summary>
    public override string DescriptionPointSP13 => Describe(
        location: "Sur le bas-ventre, juste au-dessus de l'aine, à 4,3 cun sous le centre de l'ombilic et à 4 cun en dehors de la ligne médiane antérieure.",
        actions: SpleenLowerAbdomenActions,
        indications: "",
        name: "SP13, FUSHE",
        meridian: Spleen,
        characteristics: "Point de croisement avec le méridien du Foie et le vaisseau Yin de Liaison (yin wei mai).",
        puncture: "Perpendiculaire, de 0,5 à 1 cun. Plus profondément, on peut atteindre l'intestin ou l'artère iliaque. Ne jamais piquer dans une hernie, ni pendant la grossesse.");

    /// <summary>
    /// The left point is favoured for constipation because the descending colon runs on that side.
    /// Depth is bounded by the abdominal wall, not by the 1 cun figure alone.
    /// </summary>
    public override string DescriptionPointSP14 => Describe(
        location: "Sur le bas de l'abdomen, à 1,3 cun sous le niveau de l'ombilic et à 4 cun en dehors de la ligne médiane antérieure.",
        actions: SpleenLowerAbdomenActions,
        indications: "Crampes autour du nombril, ventre froid. \n Diarrhée ou constipation.",
        name: "SP14, FUJIE",
        meridian: Spleen,
        characteristics: "Point local en regard du côlon ; celui de gauche est souvent choisi dans la constipation.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun, en restant dans la paroi abdominale, car le péritoine est proche chez le sujet maigre. Contre-indiqué pendant la grossesse.");

    /// <summary>
    /// Marks navel level on the 4 cun line: SP16 is 3 cun above, SP14 1.3 and SP13 4.3 cun below.
    /// E25 lies at the same height, 2 cun nearer the midline.
    /// </summary>
    public override string DescriptionPointSP15 => Describe(
        location: "À 4 cun en dehors du centre de l'ombilic, au bord externe du muscle droit de l'abdomen.",
        actions: "Régularise le Gros Intestin et dissout l'Humidité : constipation chronique, diarrhée, ballonnements, douleur abdominale due au Froid.",
        indications: "",
        name: "SP15, DAHENG",
        meridian: Spleen,
        characteristics: "Point de croisement avec le vaisseau Yin de Liaison (yin wei mai) ; souvent associé à ➞ E\u00A025 quand le transit est lent.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun. Une poncture profonde peut percer le péritoine, un gros foie ou une grosse rate. À éviter pendant la grossesse.");

    /// <summary>
    /// Depth stops at 0.8 cun, against 1 cun at SP13 to SP15, because the liver or an enlarged
    /// spleen may lie under the rib margin.
    /// </summary>
    public override string DescriptionPointSP16 => Describe(
        location: "Sur le haut de l'abdomen, près du rebord costal, à 3 cun au-dessus du centre de l'ombilic et à 4 cun en dehors de la ligne médiane antérieure.",
        actions: "Aide la Rate à digérer : indigestion, douleur abdominale. \n Régularise les intestins dans la constipation ou la dysenterie.",
        indications: "",
        name: "SP16, FUAI",
        meridian: Spleen,
        characteristics: SpleenLinkingCharacteristics,
        puncture: "Perpendiculaire, de 0,5 à 0,8 cun, jamais en remontant sous les côtes. Palper d'abord : le foie à droite, ou une grosse rate à gauche, peut se trouver dessous. À éviter pendant la grossesse.");

    /// <summary>
    /// The nipple line in men is 4 cun from the midline, as E17 states, so 4 + 2 gives the 6 cun
    /// used here. The nipple is given as a landmark for men only.
    /// </summary>
    public override string DescriptionPointSP17 => Describe(
        location: "Sur le côté du thorax, dans le cinquième espace intercostal, à 6 cun en dehors de la ligne médiane antérieure (chez l'homme, à 2 cun en dehors de la ligne du mamelon).",
        actions: "Régularise le Qi dans la plénitude de la poitrine et la douleur des côtes. \n Harmonise l'Estomac et lève la stagnation : éructations, nausées et vomissements après les repas. \n Draine l'Humidité avec ballonnements ou œdème.",
        indications: "",
        name: "SP17, SHIDOU",
        meridian: Spleen,
        characteristics: SpleenLinkingCharacteristics,
        puncture: SpleenChestPuncture);

    /// <summary>
    /// Uses the mid-clavicle line as landmark: 4 + 2 = 6 cun. The accents in indications are an e
    /// followed by the combining mark U+0301, so an ordinal search for a precomposed é does not
    /// match them.
    /// </summary>
    public override string DescriptionPointSP18 => Describe(
        location: "Dans le quatrième espace intercostal, à 6 cun en dehors de la ligne médiane antérieure, soit à 2 cun en dehors de la verticale passant par le milieu de la clavicule.",
        actions: "Libère la poitrine : oppression, douleur thoracique, mastite, lait insuffisant. \n Fait descendre le Qi dans la toux et le hoquet.",
        indications: "A des effets be\u0301ne\u0301fiques sur les seins.",
        name: "SP18, TIANXI",
        meridian: Spleen,
        puncture: SpleenChestPuncture);

    /// <summary>
    /// The second rib meets the sternum at the sternal angle and the space beneath it is the
    /// second, so the third is one further down.
    /// </summary>
    public override string DescriptionPointSP19 => Describe(
        location: "Sur la partie externe du thorax, dans le troisième espace intercostal, à 6 cun de la ligne médiane antérieure ; compter les espaces depuis la deuxième côte, à l'angle sternal.",
        actions: "Déploie le Qi de la poitrine, surtout quand la douleur gagne le dos et empêche de se retourner au lit.",
        indications: SpleenChestIndications,
        name: "SP19, XIONGXIANG",
        meridian: Spleen,
        puncture: SpleenChestPuncture);

    /// <summary>
    /// One space below P1 places that point in the first space. From SP17 to SP20 the spaces run 5,
    /// 4, 3, 2, so the count falls as the point number rises.
    /// </summary>
    public override string DescriptionPointSP20 => Describe(
        location: "Sur le haut du thorax, dans le deuxième espace intercostal, à 6 cun de la ligne médiane antérieure, un espace au-dessous de ➞ P\u00A01.",
        actions: "Abaisse le Qi du Poumon, fluidifie les Glaires épaisses et aide les aliments à descendre.",
        indications: SpleenChestIndications,
        name: "SP20, ZHOURONG",
        meridian: Spleen,
        puncture: SpleenChestPuncture);

    /// <summary>
    /// Leaves the 6 cun line for the mid-axillary line and drops back to the sixth space, so the
    /// upward count of SP17 to SP20 stops before it. As exit point it answers the entry point SP1.
    /// </summary>
    public override string DescriptionPointSP21 => Describe(
        location: "Sur le flanc du thorax, sur la ligne axillaire moyenne, dans le sixième espace intercostal ; on le repère le bras levé.",
        actions: "Mobilise le Qi et le Sang de tous les vaisseaux de communication, contre les douleurs de tout le corps. \n Raffermit les articulations lâches et les membres faibles, et détend les côtes.",
        indications: SpleenChestIndications,
        name: "SP21, DABAO",
        meridian: Spleen,
        characteristics: "Grand point de communication (luo) de la Rate ; point de sortie.",
        puncture: SpleenChestPuncture);
}
