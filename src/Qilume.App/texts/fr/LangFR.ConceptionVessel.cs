/*
 * Supplies the French text for the 24 Conception Vessel acupuncture points, VC1 to VC24, running
 * up the front midline from the perineum to the chin. Every property overrides a base-class member
 * and, on each read, hands fixed strings to Describe and returns its result; no state is kept here
 * and reads may come in any order. The arguments are named, so their written order carries no
 * meaning. Wording that neighbouring points have in common sits in private constants, so editing
 * one constant changes several points at once. Distances are in cun along a single line, so a
 * changed location has to be checked against its neighbours.
 */
namespace Qilume.App;

public partial class LangFR
{
    /// <summary>
    /// Passed as the meridian by all 24 points below, so one edit renames the heading for each. The
    /// vessel name typed inside the VC15 text is a separate literal and does not follow a change
    /// made here.
    /// </summary>
    private const string ConceptionVessel = "Vaisseau Conception (ren mai)";
    private const string ConceptionVesselDantianCharacteristics = "Situé dans la région du Champ de Cinabre inférieur (dantian), où ➞ VC\u00A06 est le grand point de tonification du Qi et ➞ VC\u00A07 le point de croisement avec le vaisseau Pénétrant (chong mai) et le méridien du Rein.";
    /// <summary>
    /// Used by VC9, VC10 and VC11, which lie 1, 2 and 3 cun above the navel. VC12, at 4 cun,
    /// repeats the 0.8 to 1.2 range in its own literal with a caution about heavy meals, so an edit
    /// here does not reach it.
    /// </summary>
    private const string ConceptionVesselAboveNavelPuncture = "Perpendiculaire, de 0,8 à 1,2 cun, moins chez le sujet maigre : le péritoine est juste derrière la ligne blanche. À éviter pendant la grossesse.";
    /// <summary>
    /// Used by VC14 and VC15, just below the breastbone. Each figure belongs to a needle direction:
    /// 0.3 to 0.8 cun goes with the perpendicular one, while 1.5 cun is allowed because that needle
    /// lies under the skin. Keep the pairs together when rewording, or the long figure would seem
    /// to apply towards the peritoneum.
    /// </summary>
    private const string ConceptionVesselXiphoidPuncture = "Perpendiculaire, de 0,3 à 0,8 cun ou, souvent, oblique vers le bas, ou transversale (sous-cutanée) jusqu'à 1,5 cun. Selon la morphologie du patient, le point peut se trouver sur l'appendice xiphoïde. Attention au péritoine et, suivant l'épaisseur de la paroi abdominale, au risque de blesser un organe hypertrophié : le cœur à gauche, le foie à droite. Ne jamais viser vers le haut.";
    /// <summary>
    /// Read by VC16, VC19 and VC20, so it has to stay general enough for both ends of the
    /// breastbone. VC17 and VC18 name their uses inside the actions text, and VC21 has its own list
    /// with throat signs.
    /// </summary>
    private const string ConceptionVesselSternumIndications = "Plénitude ou douleur de la poitrine, difficulté à avaler, vomissements.";
    /// <summary>
    /// Used by VC19, VC20 and VC21. It is separate from the shared indications because the groups
    /// differ: VC21 takes these actions but not that list, and VC16 takes that list but not these
    /// actions.
    /// </summary>
    private const string ConceptionVesselUpperSternumActions = "Ouvre le haut de la poitrine et abaisse le Qi à contre-courant, ce qui calme la toux et la respiration sifflante.";
    /// <summary>
    /// Used by VC19, VC20 and VC21. The needle runs along the bone, so 0.3 to 0.5 cun is a length
    /// under the skin and not a depth towards the chest.
    /// </summary>
    private const string ConceptionVesselUpperSternumPuncture = "Transversale le long du sternum, de 0,3 à 0,5 cun. Jamais perpendiculaire, et sans glisser hors du bord de l'os (pneumothorax).";

    /// <summary>
    /// The location gives two landmarks, one for men and one for women, measured against the same
    /// anus; both halves are needed. VC24, at the other end of the vessel, shares two traits named
    /// here: the crossing with the Governing Vessel and the ghost point status.
    /// </summary>
    public override string DescriptionPointVC1 => Describe(
        location: "Au centre du périnée, à mi-distance de l'anus et du bord postérieur du scrotum chez l'homme, ou de la commissure postérieure des grandes lèvres chez la femme.",
        actions: "Règle les deux orifices inférieurs, draine l'Humidité-Chaleur et ranime la conscience.",
        indications: "Démangeaisons ou douleurs génitales, difficulté à uriner, incontinence, hémorroïdes, prolapsus.",
        name: "HUIYIN",
        meridian: ConceptionVessel,
        characteristics: "Point de croisement avec le Vaisseau Gouverneur et le vaisseau Pénétrant (chong mai) ; point des fantômes (gui) de Sun Simiao.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun, avec un consentement explicite et une asepsie stricte. Contre-indiqué pendant la grossesse.");

    /// <summary>
    /// Fixes the lower end of the scale: the pubic bone lies 5 cun below the navel. The two
    /// distances given for VC3 (4 + 1), VC4 (3 + 2) and VC5 (2 + 3) each add up to that 5.
    /// </summary>
    public override string DescriptionPointVC2 => Describe(
        location: "Sur la ligne médiane antérieure, au bord supérieur de la symphyse pubienne, à 5 cun sous l'ombilic.",
        actions: "Favorise la miction, réchauffe le Rein et régularise le Réchauffeur Inférieur.",
        indications: "Rétention ou fuites d'urine, impuissance, pertes blanches, règles douloureuses.",
        name: "RM-2, QUGU",
        meridian: ConceptionVessel,
        characteristics: "Point de croisement avec le méridien du Foie.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun, seulement après avoir fait vider la vessie, qui est juste derrière. Contre-indiqué pendant la grossesse.");

    /// <summary>
    /// The puncture text covers two cases. Normally the patient urinates first and the needle goes
    /// in straight; with retention the bladder cannot be emptied, so the needle stays shallow and
    /// slanted. Retention is among the indications, so the second case is to be expected and must
    /// stay.
    /// </summary>
    public override string DescriptionPointVC3 => Describe(
        location: "Sur la ligne médiane antérieure, à 4 cun sous l'ombilic et à 1 cun au-dessus de la symphyse pubienne.",
        actions: "Aide la Vessie à transformer le Qi, draine l'Humidité-Chaleur et régularise l'Utérus.",
        indications: "Mictions fréquentes ou brûlantes, rétention d'urine, énurésie, règles douloureuses ou irrégulières, démangeaisons génitales.",
        name: "RM-3, ZHONGJI",
        meridian: ConceptionVessel,
        characteristics: "Point mu antérieur de la Vessie ; point de croisement avec les méridiens de la Rate, du Foie et du Rein.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun, après que le patient a uriné. En cas de rétention, rester superficiel et oblique, car une vessie pleine peut être percée. Contre-indiqué pendant la grossesse.");

    /// <summary>
    /// Its 3 cun below the navel is also the base for VC6, which is placed halfway, at 3 / 2 = 1.5
    /// cun. Moving this point means recalculating that one.
    /// </summary>
    public override string DescriptionPointVC4 => Describe(
        location: "Sur la ligne médiane antérieure, à 3 cun sous l'ombilic et à 2 cun au-dessus de la symphyse pubienne.",
        actions: "Fortifie le Qi originel et le Rein, nourrit le Sang et l'Essence (jing), réchauffe l'Utérus.",
        indications: "Épuisement, infertilité, impuissance, règles absentes ou douloureuses, mictions fréquentes, diarrhée chronique.",
        name: "RM-4, GUANYUAN",
        meridian: ConceptionVessel,
        characteristics: "Point mu antérieur de l'Intestin Grêle ; point de croisement avec les trois méridiens Yin du pied. L'un des grands points de tonification.",
        puncture: "Perpendiculaire ou oblique vers le bas, de 0,8 à 1,2 cun, vessie vide et sans franchir le péritoine. Le moxa est très employé. Contre-indiqué pendant la grossesse.");

    /// <summary>
    /// Two separate warnings concern childbearing: the characteristics address a woman who wishes
    /// to conceive, the puncture text one who is already pregnant. Neither replaces the other.
    /// </summary>
    public override string DescriptionPointVC5 => Describe(
        location: "Sur la ligne médiane antérieure, à 2 cun sous l'ombilic et à 3 cun au-dessus de la symphyse pubienne.",
        actions: "Ouvre la voie des Eaux et fait circuler le Qi dans le bas-ventre.",
        indications: "Œdème, difficulté à uriner, diarrhée, crampes sous l'ombilic, saignements utérins.",
        name: "RM-5, SHIMEN",
        meridian: ConceptionVessel,
        characteristics: "Point mu antérieur du Triple Réchauffeur. Les classiques le déconseillent chez la femme qui désire un enfant.",
        puncture: "Perpendiculaire, de 0,8 à 1,2 cun. Attention au péritoine et à une vessie pleine. Contre-indiqué pendant la grossesse.");

    /// <summary>
    /// The main uses follow "Principaux usages" at the end of the actions text, so that is where to
    /// edit symptoms. Of the shared characteristics, the part about the great tonifying point is
    /// the one that describes VC6.
    /// </summary>
    public override string DescriptionPointVC6 => Describe(
        location: "Sur la ligne médiane antérieure, à 1,5 cun sous l'ombilic, à mi-chemin entre celui-ci et ➞ VC\u00A04.",
        actions: "Tonifie, élève et mobilise le Qi, restaure le Yang. Principaux usages : fatigue, essoufflement, mal de ventre, diarrhée, constipation, prolapsus, règles abondantes.",
        indications: "",
        name: "RM-6, QIHAI",
        meridian: ConceptionVessel,
        characteristics: ConceptionVesselDantianCharacteristics,
        puncture: "Perpendiculaire, de 0,8 à 1,2 cun, en restant dans la paroi abdominale ; répond bien au moxa. Contre-indiqué pendant la grossesse.");

    /// <summary>
    /// Distances grow as point numbers fall on this stretch: VC7 is at 1 cun, VC6 at 1.5, VC5 at 2.
    /// In the shared characteristics, the crossing with the Penetrating vessel and the Kidney is
    /// the part that belongs here.
    /// </summary>
    public override string DescriptionPointVC7 => Describe(
        location: "Sur la ligne médiane antérieure, à 1 cun sous le centre de l'ombilic.",
        actions: "Régularise les règles, réchauffe le bas-ventre et dissout l'Humidité.",
        indications: "Règles irrégulières ou prolongées, pertes blanches, douleur autour du nombril, douleur de hernie.",
        name: "RM-7, YINJIAO",
        meridian: ConceptionVessel,
        characteristics: ConceptionVesselDantianCharacteristics,
        puncture: "Perpendiculaire, de 0,8 à 1,2 cun ; l'intestin grêle se trouve ici derrière le péritoine. Contre-indiqué pendant la grossesse.");

    /// <summary>
    /// The navel centre is the zero from which the abdominal distances count. Here the puncture
    /// argument holds a prohibition and the moxa methods that replace the needle, so it must not be
    /// given a depth range to match its neighbours. The call leaves out characteristics, which
    /// Describe accepts.
    /// </summary>
    public override string DescriptionPointVC8 => Describe(
        location: "Sur l'abdomen, au centre même de l'ombilic.",
        actions: "Réchauffe et restaure le Yang, fortifie la Rate et les Intestins.",
        indications: "Diarrhée chronique, mal de ventre dû au froid, gargouillements, prolapsus rectal, collapsus avec membres froids.",
        name: "RM-8, SHENQUE",
        meridian: ConceptionVessel,
        puncture: "Ne jamais piquer ce point : la poncture est interdite en raison du risque d'infection. Moxa seulement, sur sel, sur tranche de gingembre ou au bâton, en veillant à ne pas brûler. À éviter pendant la grossesse.");

    /// <summary>
    /// From here distances count upwards from the navel. The preference for moxa stands in the
    /// actions because the puncture constant also serves VC10 and VC11, which would otherwise
    /// inherit it.
    /// </summary>
    public override string DescriptionPointVC9 => Describe(
        location: "Sur la ligne médiane antérieure, à 1 cun au-dessus du centre de l'ombilic.",
        actions: "Sépare les liquides clairs des troubles et draine l'eau retenue, ce pour quoi la tradition préfère le moxa.",
        indications: "Œdème, ventre gonflé, urines rares, diarrhée aqueuse.",
        name: "RM-9, SHUIFEN",
        meridian: ConceptionVessel,
        puncture: ConceptionVesselAboveNavelPuncture);

    /// <summary>
    /// A quarter of the way at 2 cun makes the distance from navel to sternocostal angle 8 cun.
    /// That total also underlies the positions of VC12 to VC15, so the fraction and the figure must
    /// change together.
    /// </summary>
    public override string DescriptionPointVC10 => Describe(
        location: "Sur la ligne médiane antérieure, à 2 cun au-dessus de l'ombilic, au quart de la distance qui le sépare de l'angle sterno-costal.",
        actions: "Aide l'Estomac à se vider vers le bas et disperse la stagnation alimentaire.",
        indications: "Indigestion, lourdeur après les repas, nausées, vomissements, mal de ventre.",
        name: "RM-10, XIAWAN",
        meridian: ConceptionVessel,
        characteristics: "Point de croisement avec le méridien de la Rate ; régit le bas de l'estomac et le pylore.",
        puncture: ConceptionVesselAboveNavelPuncture);

    /// <summary>
    /// Placed by two measures that have to agree: 3 cun above the navel, and 1 cun below VC12,
    /// which is at 4.
    /// </summary>
    public override string DescriptionPointVC11 => Describe(
        location: "Sur la ligne médiane antérieure, à 3 cun au-dessus de l'ombilic et à 1 cun sous ➞ VC\u00A012.",
        actions: "Consolide le Réchauffeur Moyen et y rétablit la circulation du Qi.",
        indications: "Manque d'appétit, mal d'estomac, ballonnements, vomissements, œdème.",
        name: "RM-11, JIANLI",
        meridian: ConceptionVessel,
        puncture: ConceptionVesselAboveNavelPuncture);

    /// <summary>
    /// Halfway along the 8 cun is 4. The pregnancy wording is graded along the vessel:
    /// contraindicated at most points below the navel, to be avoided at VC8 to VC11, and "prudence"
    /// here and at VC13; keep the degrees distinct when harmonising texts.
    /// </summary>
    public override string DescriptionPointVC12 => Describe(
        location: "Sur la ligne médiane antérieure, à 4 cun au-dessus de l'ombilic, à mi-distance de celui-ci et de l'angle sterno-costal.",
        actions: "Harmonise l'Estomac, tonifie la Rate, transforme l'Humidité et les Glaires, abaisse le Qi à contre-courant.",
        indications: "Mal d'estomac, nausées, vomissements, reflux acide, ballonnements, manque d'appétit, diarrhée.",
        name: "RM-12, ZHONGWAN",
        meridian: ConceptionVessel,
        characteristics: "Point mu antérieur de l'Estomac ; point de réunion (hui) des Entrailles (fu) ; point de croisement avec les méridiens de l'Intestin Grêle, du Triple Réchauffeur et de l'Estomac.",
        puncture: "Perpendiculaire, de 0,8 à 1,2 cun. Moins profond chez le sujet maigre ou après un gros repas (péritoine, estomac). Prudence pendant la grossesse.");

    /// <summary>
    /// Both distances add up to the full span, 5 + 3 = 8. The characteristics pair with those of
    /// VC10: this point governs the top of the stomach and the cardia, that one the bottom and the
    /// pylorus.
    /// </summary>
    public override string DescriptionPointVC13 => Describe(
        location: "Sur la ligne médiane antérieure, à 5 cun au-dessus de l'ombilic et à 3 cun sous l'angle sterno-costal.",
        actions: "Fait redescendre le Qi de l'Estomac et apaise le Cœur.",
        indications: "Brûlures d'estomac, hoquet, éructations, nausées, vomissements, douleur au creux de l'estomac.",
        name: "RM-13, SHANGWAN",
        meridian: ConceptionVessel,
        characteristics: "Point de croisement avec les méridiens de l'Estomac et de l'Intestin Grêle ; régit le haut de l'estomac et le cardia.",
        puncture: "Perpendiculaire, de 0,5 à 1 cun. Le péritoine et le lobe gauche du foie peuvent être juste dessous. Prudence pendant la grossesse.");

    public override string DescriptionPointVC14 => Describe(
        location: "Sur la ligne médiane antérieure, à 2 cun sous l'angle sterno-costal et à 6 cun au-dessus de l'ombilic.",
        actions: "Régularise le Cœur, disperse les Glaires stagnantes, soulage la douleur, libère la poitrine et fait descendre le Qi. Harmonise l'Estomac et en abaisse le Qi. Transforme les Glaires et calme l'Esprit (shen). Principaux usages : douleur thoracique, palpitations, anxiété, nausées, vomissements, reflux acide.",
        indications: ".",
        name: "RM-14, JUQUE",
        meridian: ConceptionVessel,
        characteristics: "Point mu ante\u0301rieur du Cœur. Point local majeur pour les douleurs thoraciques provoque\u0301es par des stases de sang ou un blocage par les Glaires.",
        puncture: ConceptionVesselXiphoidPuncture);

    /// <summary>
    /// Position check: 7 + 1 = 8 cun. Being 1 cun nearer the breastbone than VC14, this is where
    /// the shared puncture remark about a point lying on the xiphoid process matters most.
    /// </summary>
    public override string DescriptionPointVC15 => Describe(
        location: "Sur la ligne médiane antérieure, à 1 cun sous l'angle sterno-costal et à 7 cun au-dessus de l'ombilic.",
        actions: "Régularise le Cœur et calme l'Esprit (shen). Fait descendre le Qi à contre-courant du Poumon et de l'Estomac. Régularise les méridiens luo de communication et le Vaisseau Conception (ren mai). Principaux usages : angoisse, palpitations, oppression thoracique, toux, hoquet, épilepsie.",
        indications: ".",
        name: "RM-15, JIUWEI",
        meridian: ConceptionVessel,
        characteristics: "Point luo de communication du vaisseau Conception (ren mai). Point important pour calmer.",
        puncture: ConceptionVesselXiphoidPuncture);

    /// <summary>
    /// Marks the upper end of the 8 cun scale; above it, points are placed by intercostal space or
    /// from the throat notch. The needle must stay in front of the bone, with the heart behind it
    /// and the lungs on either side.
    /// </summary>
    public override string DescriptionPointVC16 => Describe(
        location: "Sur la ligne médiane antérieure, à l'angle sterno-costal, sur l'articulation entre le corps du sternum et l'appendice xiphoïde.",
        actions: "Détend la poitrine et le diaphragme, aide les aliments à descendre vers l'Estomac.",
        indications: ConceptionVesselSternumIndications,
        name: "RM-16, ZHONGTING",
        meridian: ConceptionVessel,
        characteristics: "",
        puncture: "Transversale, de 0,3 à 0,5 cun. Rester devant l'os : le cœur est derrière, et de part et d'autre il y a un risque de pneumothorax.");

    /// <summary>
    /// The nipple landmark is restricted to men, so the fourth intercostal space is the measure
    /// that holds for everyone. The reason for "uniquement transversale" is spelled out: some
    /// breastbones have an opening through which a straight needle can reach the heart.
    /// </summary>
    public override string DescriptionPointVC17 => Describe(
        location: "Sur la ligne médiane du sternum, à hauteur du quatrième espace intercostal ; chez l'homme, entre les mamelons.",
        actions: "Régularise et tonifie le Qi de la poitrine, abaisse le Qi du Poumon et de l'Estomac, soulage les seins. Principaux usages : oppression thoracique, essoufflement, toux, asthme, palpitations, manque de lait.",
        indications: ".",
        name: "RM-17, SHANZHONG",
        meridian: ConceptionVessel,
        characteristics: "Point mu antérieur du Péricarde ; point de réunion (hui) du Qi ; point de la Mer du Qi ; point de croisement avec les méridiens de la Rate, du Rein, de l'Intestin Grêle et du Triple Réchauffeur.",
        puncture: "Uniquement transversale, de 0,3 à 0,5 cun. Certains sujets ont ici un orifice du sternum, par lequel une aiguille perpendiculaire peut atteindre le cœur ; à côté de l'os, risque de pneumothorax.");

    /// <summary>
    /// Intercostal spaces count down as point numbers rise: VC17 is at the fourth, this one at the
    /// third, VC19 at the second and VC20 at the first. It has its own puncture text because the
    /// shared one does not mention that the breastbone may not be solid.
    /// </summary>
    public override string DescriptionPointVC18 => Describe(
        location: "Sur la ligne médiane du corps du sternum, à hauteur du troisième espace intercostal.",
        actions: "Désencombre la poitrine et aide le Qi du Poumon à descendre. Principaux usages : toux, souffle court, douleur derrière le sternum, vomissements de glaires.",
        indications: ".",
        name: "RM-18, YUTANG",
        meridian: ConceptionVessel,
        characteristics: "",
        puncture: "Transversale au-dessus de l'os, de 0,3 à 0,5 cun. Le sternum n'étant pas toujours plein, ne jamais piquer perpendiculairement, ni au-delà de son bord (pneumothorax).");

    /// <summary>
    /// Differs from VC20 in location and name alone; all the other arguments are the same. The
    /// angle of Louis separates the two, with this point just below it.
    /// </summary>
    public override string DescriptionPointVC19 => Describe(
        location: "Sur la ligne médiane du sternum, à hauteur du deuxième espace intercostal, juste sous l'angle de Louis.",
        actions: ConceptionVesselUpperSternumActions,
        indications: ConceptionVesselSternumIndications,
        name: "RM-19, ZIGONG",
        meridian: ConceptionVessel,
        characteristics: "",
        puncture: ConceptionVesselUpperSternumPuncture);

    /// <summary>
    /// To give this point wording of its own, replace the constant in this call with a literal;
    /// editing the constant would also alter VC19 and VC21.
    /// </summary>
    public override string DescriptionPointVC20 => Describe(
        location: "Sur la ligne médiane du manubrium, à hauteur du premier espace intercostal, juste au-dessus de l'angle de Louis.",
        actions: ConceptionVesselUpperSternumActions,
        indications: ConceptionVesselSternumIndications,
        name: "RM-20, HUAGAI",
        meridian: ConceptionVessel,
        characteristics: "",
        puncture: ConceptionVesselUpperSternumPuncture);

    /// <summary>
    /// Measured downwards from VC22, so its position depends on the throat notch and not on the
    /// intercostal spaces used for the points below.
    /// </summary>
    public override string DescriptionPointVC21 => Describe(
        location: "Sur la ligne médiane du manubrium, à 1 cun sous la fossette sus-sternale (➞ VC\u00A022).",
        actions: ConceptionVesselUpperSternumActions,
        indications: "Gorge douloureuse ou enflée, toux, asthme, douleur thoracique, aliments qui restent sur l'estomac.",
        name: "RM-21, XUANJI",
        meridian: ConceptionVessel,
        characteristics: "",
        puncture: ConceptionVesselUpperSternumPuncture);

    /// <summary>
    /// The order of the two needle steps is essential: 0.2 cun straight in, then tilt down, and
    /// only then advance 0.5 to 1 cun, so at most 1.2 cun in all. The longer figure holds only
    /// after the tilt, because here the needle passes behind the bone, whereas at VC16 to VC21 it
    /// stays in front.
    /// </summary>
    public override string DescriptionPointVC22 => Describe(
        location: "À la base du cou, sur la ligne médiane antérieure, au centre de la fossette sus-sternale.",
        actions: "Fait descendre le Qi du Poumon, dissout les Glaires, dégage la gorge et la voix.",
        indications: "Toux, asthme, mal de gorge, enrouement, boule dans la gorge, goitre.",
        name: "RM-22, TIANTU",
        meridian: ConceptionVessel,
        characteristics: "Point de croisement avec le vaisseau Yin de Liaison (yin wei mai) ; point Fenêtre du Ciel.",
        puncture: "Réservé aux mains expérimentées. Perpendiculaire sur 0,2 cun, puis basculer l'aiguille vers le bas et avancer de 0,5 à 1 cun au ras de la face postérieure du manubrium. Une erreur d'angle ou de profondeur peut léser la trachée, les grosses artères et veines, ou causer un pneumothorax.");

    /// <summary>
    /// The 0.5 to 0.8 cun is measured along a slanted path towards the root of the tongue, so
    /// direction and depth go together. The ban on talking lasts as long as the needle is in place.
    /// </summary>
    public override string DescriptionPointVC23 => Describe(
        location: "Sur la ligne médiane antérieure du cou, plus haut que la pomme d'Adam, dans le creux juste au-dessus de l'os hyoïde.",
        actions: "Délie la langue, soulage la gorge et règle la salive.",
        indications: "Difficulté à parler ou à avaler après un AVC, extinction de voix, gonflement sous la langue, excès de salive, bouche sèche.",
        name: "RM-23, LIANQUAN",
        meridian: ConceptionVessel,
        characteristics: "Point de croisement avec le vaisseau Yin de Liaison (yin wei mai).",
        puncture: "Oblique vers le haut, en direction de la racine de la langue, de 0,5 à 0,8 cun. Ne pas viser le larynx ; demander au patient de ne pas parler tant que l'aiguille est en place.");

    /// <summary>
    /// Has the smallest depth range on this vessel, 0.2 to 0.3 cun, because the mouth lies directly
    /// behind the tissue.
    /// </summary>
    public override string DescriptionPointVC24 => Describe(
        location: "Sur le visage, dans le creux au centre du sillon entre la lèvre inférieure et le menton.",
        actions: "Expulse le Vent du visage, réduit le gonflement, soulage les gencives et les dents.",
        indications: "Paralysie faciale, salive qui s'écoule, mal aux dents du bas, aphtes, nuque raide.",
        name: "RM-24, CHENGJIANG",
        meridian: ConceptionVessel,
        characteristics: "Point de croisement avec le Vaisseau Gouverneur et les méridiens du Gros Intestin et de l'Estomac ; point des fantômes (gui) de Sun Simiao.",
        puncture: "Oblique vers le haut, de 0,2 à 0,3 cun, sans traverser jusque dans la bouche.");
}
