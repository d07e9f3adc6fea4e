/*
 * Supplies the Spanish texts for the 27 points of the kidney meridian, from the sole of the foot
 * up to the clavicle. Each property override passes its fragments to Describe when read and
 * returns the result. Neighbouring points on the abdomen and chest share wording through private
 * constants, so editing one constant changes several points, while a point with its own hazards or
 * category carries its own literal. Locations build on one another through fixed distances and
 * references, so a figure must be checked against its neighbours. References to this meridian are
 * written ➞ Kd-n, whereas the titles here begin with Rn-n.
 */
namespace Qilume.App;

public partial class LangES
{
    /// <summary>
    /// Passed as the meridian by the 27 points below. Like the other constants here, it is visible
    /// throughout the partial class, so its name cannot be declared there again.
    /// </summary>
    private const string Kidney = "Meridiano del riñón";
    /// <summary>
    /// Shared by R11, R12 and R13, which lie 5, 4 and 3 cun below the navel, where the bladder is
    /// the main concern. Emptying it comes before the needle, and the 1 cun limit rests on that
    /// same concern, so the wording should stay together.
    /// </summary>
    private const string KidneyPubicPuncture = "Perpendicular, de 0,5 a 1 cun, tras vaciar la vejiga; una aguja más profunda podría alcanzarla, igual que al peritoneo. Contraindicado en el embarazo.";
    /// <summary>
    /// Used by the nine points R12 to R20. R11 and R21 also cross this vessel but word it
    /// themselves, which gives the eleven crossing points that R11 announces. R21 opens with this
    /// same phrase, so a change of wording here has to be repeated there by hand.
    /// </summary>
    private const string KidneyPenetratingVesselCrossing = "Punto de cruce (jiaohui) con el vaso Penetrante (chong mai).";
    /// <summary>
    /// Shared by R14 and R15, 2 and 1 cun below the navel. It allows 0,8 to 1,2 cun, deeper than
    /// the 0,5 to 1 cun given for the points on either side, and the reduction for thin people
    /// belongs to that greater depth.
    /// </summary>
    private const string KidneyBelowNavelPuncture = "Perpendicular en el recto del abdomen, de 0,8 a 1,2 cun, menos en personas delgadas por el peritoneo. Contraindicado en el embarazo.";
    /// <summary>
    /// Shared by R17 to R20. Pregnancy calls for precaution here, whereas the two texts for the
    /// lower abdomen declare a contraindication, so the constants cannot be merged without changing
    /// the advice.
    /// </summary>
    private const string KidneyAboveNavelPuncture = "Perpendicular, de 0,5 a 1 cun. Cuidado con el peritoneo, sobre todo en personas delgadas, y precaución en el embarazo.";
    /// <summary>
    /// Shared by R23 to R26, which occupy the fourth, third, second and first intercostal spaces in
    /// that order. The count of four and the range are part of the text, so it would be false for
    /// R22, in the fifth space, or for R27, below the clavicle.
    /// </summary>
    private const string KidneyChestCharacteristics = "Uno de los cuatro puntos del Riñón situados del primer al cuarto espacio intercostal, sobre el pulmón en el que penetra el trayecto interno del meridiano. Ninguna categoría clásica los nombra: son puntos locales para la tos, la plenitud u opresión del pecho y el dolor o la hinchazón de la mama.";
    /// <summary>
    /// Shared by R24 to R27. The closing sentence on the subclavian vessels applies above all to
    /// R27, directly under the clavicle, yet it appears for the other three as well. The angle
    /// matters as much as the depth, because the needle has to run along the ribs and not towards
    /// the lung.
    /// </summary>
    private const string KidneyChestPuncture = "Oblicua o transversal hacia fuera, paralela a las costillas, de 0,3 a 0,5 cun. Nunca profunda ni perpendicular: debajo está el pulmón, con riesgo real de neumotórax. Justo bajo la clavícula, cuidado también con los vasos subclavios.";

    /// <summary>
    /// The complaints follow the effects in the same string, introduced by "Usos principales:".
    /// Keep that phrase, since it marks where effects end and uses begin. Wood follows Water, the
    /// kidney's element, which is why the Wood point is the dispersing one.
    /// </summary>
    public override string DescriptionPointR1 => Describe(
        location: "En la planta, en el hueco más hondo al flexionar los dedos, a un tercio de la distancia entre la comisura del segundo y tercer dedo y la parte posterior del talón.",
        actions: "Hace bajar el exceso de la cabeza. \n Calma la Mente (shen) y restablece la conciencia. Usos principales: dolor de cabeza en la coronilla, mareo, insomnio, garganta seca, calor en las plantas, desmayo.",
        indications: "",
        name: "Rn-1, YONGQUAN",
        meridian: Kidney,
        characteristics: "Punto pozo (jing) y Madera; punto de dispersión; punto de entrada.",
        puncture: "Perpendicular, de 0,5 a 0,8 cun. La punción duele, por lo que suele preferirse el masaje o la moxa.");

    /// <summary>
    /// Second in the element series of this meridian: R1 Wood, R2 Fire, R3 Earth, R7 Metal, R10
    /// Water. An element changed at one of them must be checked against the other four.
    /// </summary>
    public override string DescriptionPointR2 => Describe(
        location: "En el borde interno del pie, bajo la tuberosidad del navicular, en el límite entre la piel plantar y la dorsal.",
        actions: "Elimina el Calor por Vacío y regula el Riñón y el Calefactor Inferior. Usos principales: sudores nocturnos, garganta seca y dolorida, sed, picor genital, reglas irregulares, dolor de pie.",
        indications: "",
        name: "Rn-2, RANGU",
        meridian: Kidney,
        characteristics: "Punto manantial (ying) y Fuego.",
        puncture: "Perpendicular, de 0,5 a 1 cun, pasando bajo el hueso.");

    /// <summary>
    /// Serves as a landmark: R5, R7 and R9 are located from ➞ Kd-3, so moving this point moves
    /// theirs too. Palpating the artery comes before needling, as its position decides where the
    /// needle may enter.
    /// </summary>
    public override string DescriptionPointR3 => Describe(
        location: "Detrás del tobillo, por dentro, en el hueco entre la prominencia del maléolo interno y el tendón de Aquiles.",
        actions: "Nutre el Yin y tonifica el Yang de Riñón, ancla la respiración y refuerza la zona lumbar. Usos principales: dolor lumbar, acúfenos, mareo, insomnio, asma, micción frecuente, impotencia, dolor de talón.",
        indications: "",
        name: "Rn-3, TAIXI",
        meridian: Kidney,
        characteristics: "Punto arroyo (shu) y Tierra; punto fuente (yuan). Punto principal en toda insuficiencia de Riñón.",
        puncture: "Perpendicular, de 0,5 a 0,8 cun. Palpar antes la arteria tibial posterior para evitarla; el nervio tibial corre a su lado.");

    /// <summary>
    /// Effects and complaints are kept in separate arguments here. The term zhi is given beside
    /// Voluntad because the Spanish word alone would not show that the aspect of mind tied to the
    /// kidney is meant.
    /// </summary>
    public override string DescriptionPointR4 => Describe(
        location: "Por detrás y por debajo del maléolo interno, sobre el calcáneo, en el hueco por delante de la inserción interna del tendón de Aquiles.",
        actions: "Ayuda al Riñón a recibir el Qi del Pulmón, afirma la Voluntad (zhi) y disipa el miedo.",
        indications: "Falta de aire, temor, somnolencia. \n Dificultad para orinar, estreñimiento, dolor de talón o lumbar.",
        name: "Rn-4, DAZHONG",
        meridian: Kidney,
        characteristics: "Punto luo de conexión, que une el meridiano del Riñón con el de la Vejiga.",
        puncture: "Perpendicular, de 0,3 a 0,5 cun, entre el tendón y la arteria tibial posterior.");

    /// <summary>
    /// The distance is taken from ➞ Kd-3 and not from the malleolus, so it depends on the location
    /// given for R3. The needle stays shallow because bone lies close beneath.
    /// </summary>
    public override string DescriptionPointR5 => Describe(
        location: "En la cara interna del talón, 1 cun por debajo de ➞ Kd-3, en el hueco por delante de la tuberosidad del calcáneo.",
        actions: "Mueve la Sangre de los vasos Penetrante y Concepción y regula la menstruación.",
        indications: "Reglas dolorosas, retrasadas o ausentes, prolapso uterino, micción difícil, visión borrosa.",
        name: "Rn-5, SHUIQUAN",
        meridian: Kidney,
        characteristics: "Punto de acumulación (xi), indicado en el dolor agudo y los trastornos de la Sangre.",
        puncture: "Perpendicular u oblicua, de 0,3 a 0,5 cun; el hueso está cerca de la superficie.");

    /// <summary>
    /// Also 1 cun down, like R5, but measured from the malleolus itself: this point lies under the
    /// ankle bone and R5 behind it, on the heel. The coupled point ➞ LU-7 belongs to the lung
    /// meridian.
    /// </summary>
    public override string DescriptionPointR6 => Describe(
        location: "En la cara interna del pie, 1 cun por debajo de la prominencia del maléolo interno, en el hueco bajo su borde inferior.",
        actions: "Nutre el Yin, humedece la garganta y los ojos y calma la Mente (shen). Usos principales: insomnio, sequedad crónica de garganta, sofocos, estreñimiento, reglas irregulares, micción frecuente.",
        indications: "",
        name: "Rn-6, ZHAOHAI",
        meridian: Kidney,
        characteristics: "Punto de apertura del vaso Yin del talón (yin qiao mai), acoplado con ➞ LU-7.",
        puncture: "Perpendicular u oblicua hacia arriba, de 0,3 a 0,5 cun, entre los tendones.");

    /// <summary>
    /// Metal precedes Water in the five-element cycle, so the Metal point tonifies this Water
    /// meridian, the counterpart of R1. Sweating is listed as both excessive and absent because the
    /// point regulates it in either direction; neither entry is a slip.
    /// </summary>
    public override string DescriptionPointR7 => Describe(
        location: "En la cara interna de la pierna, en el borde anterior del tendón de Aquiles, 2 cun sobre la prominencia del maléolo interno, en la vertical de ➞ Kd-3.",
        actions: "Tonifica el Riñón, abre la vía de las Aguas y regula la sudoración.",
        indications: "Edema, sudores nocturnos, sudor excesivo o ausente, diarrea, dolor lumbar.",
        name: "Rn-7, FULIU",
        meridian: Kidney,
        characteristics: "Punto río (jing) y Metal; punto de tonificación. Muy usado en los trastornos de la sudoración.",
        puncture: "Perpendicular, de 0,5 a 1 cun, por delante del tendón y no en él.");

    /// <summary>
    /// Shares the height of 2 cun with R7 and is placed 0,5 cun in front of it, so the two
    /// locations have to change together. The accumulation category belongs to the Yin heel vessel,
    /// the one R6 opens; the kidney meridian's own accumulation point is R5.
    /// </summary>
    public override string DescriptionPointR8 => Describe(
        location: "En el hueco tras el borde interno de la tibia, 2 cun sobre la prominencia del maléolo interno y 0,5 cun por delante de ➞ Kd-7.",
        actions: "Frena el sangrado uterino y drena la Humedad-Calor del Calefactor Inferior. Usos principales: reglas abundantes o irregulares, dolor testicular, dolor al orinar, diarrea.",
        indications: "",
        name: "Rn-8, JIAOXIN",
        meridian: Kidney,
        characteristics: "Punto de acumulación (xi) del vaso Yin del talón (yin qiao mai).",
        puncture: "Perpendicular, de 0,5 a 1 cun. En profundidad pasan la arteria tibial posterior y el nervio tibial.");

    /// <summary>
    /// Placed on a line whose ends, ➞ Kd-3 and ➞ Kd-10, are the points described at R3 and R10. Its
    /// upper limit of 1,5 cun is the deepest of the 27, possible in the calf muscle but not to be
    /// copied to other points.
    /// </summary>
    public override string DescriptionPointR9 => Describe(
        location: "En la cara interna de la pantorrilla, entre el sóleo y el tendón de Aquiles, 5 cun sobre la prominencia del maléolo interno, en la línea de ➞ Kd-3 a ➞ Kd-10.",
        actions: "Despeja el Corazón, transforma la Flema y alivia el dolor. Usos principales: ansiedad, agitación mental, dolor de hernia, calambres en la pantorrilla.",
        indications: "",
        name: "Rn-9, ZHUBIN",
        meridian: Kidney,
        characteristics: "Punto de acumulación (xi) del vaso Yin de enlace (yin wei mai).",
        puncture: "Perpendicular, de 1 a 1,5 cun, evitando las varices.");

    /// <summary>
    /// Water point on a Water meridian, the same kind of match that C8 makes with Fire. Flexing the
    /// knee makes the tendon stand out, which is how the point is found, and it lies at the inner
    /// end of the crease, away from the artery in the centre.
    /// </summary>
    public override string DescriptionPointR10 => Describe(
        location: "En el extremo interno del pliegue poplíteo, justo por fuera del tendón del semitendinoso, que resalta al flexionar la rodilla.",
        actions: "Elimina la Humedad-Calor del Calefactor Inferior. \n Sostiene el Riñón y libera la rodilla. Usos principales: micción urgente o dolorosa, impotencia, sangrado uterino, dolor en la cara interna de la rodilla.",
        indications: "",
        name: "Rn-10, YINGU",
        meridian: Kidney,
        characteristics: "Punto mar (he) y Agua, el elemento propio del meridiano.",
        puncture: "Perpendicular, de 0,8 a 1,2 cun, con la rodilla algo flexionada. No apuntar al centro del hueco, por donde pasa la arteria poplítea.");

    /// <summary>
    /// Starts the abdominal run, 0,5 cun from the midline: R11 to R15 lie 5, 4, 3, 2 and 1 cun
    /// below the navel and R16 level with it. "Once" counts R11 to R21, so it must follow any
    /// change to the crossing points.
    /// </summary>
    public override string DescriptionPointR11 => Describe(
        location: "En el borde superior del pubis, 5 cun por debajo del ombligo y 0,5 cun por fuera de la línea media anterior.",
        actions: "Beneficia la Vejiga y los genitales y mueve el Qi del Calefactor Inferior. Usos principales: dolor del bajo vientre, retención de orina, enuresis, impotencia, dolor genital.",
        indications: "",
        name: "Rn-11, HENGGU",
        meridian: Kidney,
        characteristics: "Primero de los once puntos de cruce del meridiano con el vaso Penetrante (chong mai).",
        puncture: KidneyPubicPuncture);

    /// <summary>
    /// One step up from R11, at 4 cun. The reference to ➞ Ren3 names the midline point at the same
    /// height, so height and reference have to agree.
    /// </summary>
    public override string DescriptionPointR12 => Describe(
        location: "En el bajo vientre, 4 cun por debajo del ombligo y 0,5 cun por fuera de la línea media anterior, a la altura de ➞ Ren3.",
        actions: "Tonifica el Riñón y retiene la Esencia (jing). Usos principales: emisiones seminales, impotencia, flujo vaginal, prolapso uterino.",
        indications: "",
        name: "Rn-12, DAHE",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyPubicPuncture);

    /// <summary>
    /// At 3 cun, beside ➞ Ren4, this is the last point to carry the instruction to empty the
    /// bladder first.
    /// </summary>
    public override string DescriptionPointR13 => Describe(
        location: "En el bajo vientre, 3 cun por debajo del ombligo y 0,5 cun por fuera de la línea media anterior, junto a ➞ Ren4.",
        actions: "Regula los vasos Penetrante y Concepción y calienta el Útero. Usos principales: infertilidad, reglas irregulares o ausentes, micción difícil, diarrea persistente.",
        indications: "",
        name: "Rn-13, QIXUE",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyPubicPuncture);

    /// <summary>
    /// From here the puncture text changes from the bladder to the peritoneum, and the depth rises
    /// from at most 1 cun to at most 1,2 cun.
    /// </summary>
    public override string DescriptionPointR14 => Describe(
        location: "En el bajo vientre, 2 cun por debajo del ombligo y 0,5 cun por fuera de la línea media anterior, a la altura de ➞ Ren5.",
        actions: "Dispersa el estancamiento de Qi, Sangre y agua bajo el ombligo. Usos principales: reglas dolorosas, dolor tras el parto, vientre hinchado, edema, estreñimiento.",
        indications: "",
        name: "Rn-14, SIMAN",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyBelowNavelPuncture);

    /// <summary>
    /// The midline reference goes from ➞ Ren5 at R14 to ➞ Ren7 here, although the height changes by
    /// one cun. Midline numbers therefore cannot be found by counting on from the previous point.
    /// </summary>
    public override string DescriptionPointR15 => Describe(
        location: "En el bajo vientre, 1 cun por debajo del ombligo y 0,5 cun por fuera de la línea media anterior, junto a ➞ Ren7.",
        actions: "Libera los Intestinos y regula el ciclo menstrual. Usos principales: estreñimiento con heces secas, dolor abdominal, reglas irregulares.",
        indications: "",
        name: "Rn-15, ZHONGZHU",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyBelowNavelPuncture);

    /// <summary>
    /// Level with the navel, between the two groups of shared puncture texts. It has its own, since
    /// the navel itself and an umbilical hernia have to be avoided here.
    /// </summary>
    public override string DescriptionPointR16 => Describe(
        location: "En el abdomen, 0,5 cun por fuera del centro del ombligo.",
        actions: "Calienta los Intestinos, mueve su Qi y calma el dolor. Usos principales: cólico alrededor del ombligo, hinchazón, estreñimiento, diarrea, vómitos.",
        indications: "",
        name: "Rn-16, HUANGSHU",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: "Perpendicular, de 0,5 a 1 cun, fuera del propio ombligo y sin llegar al peritoneo. Evitar en el embarazo y sobre una hernia umbilical.");

    /// <summary>
    /// The run continues above the navel at 2 cun, with no point at 1 cun: the heights from R16 to
    /// R21 are 0, 2, 3, 4, 5 and 6.
    /// </summary>
    public override string DescriptionPointR17 => Describe(
        location: "En la parte superior del abdomen, 2 cun por encima del ombligo y 0,5 cun por fuera de la línea media anterior, a la altura de ➞ Ren10.",
        actions: "Deshace las acumulaciones del Estómago y los Intestinos. Usos principales: dolor abdominal, pérdida de apetito, diarrea, estreñimiento.",
        indications: "",
        name: "Rn-17, SHANGQU",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyAboveNavelPuncture);

    /// <summary>
    /// At 3 cun, beside ➞ Ren11. Both its digestive uses and those after childbirth come from its
    /// two actions, settling the stomach and moving Blood.
    /// </summary>
    public override string DescriptionPointR18 => Describe(
        location: "En la parte superior del abdomen, 3 cun por encima del ombligo y 0,5 cun por fuera de la línea media anterior, junto a ➞ Ren11.",
        actions: "Asienta el Estómago y mueve la estasis de Sangre del abdomen. Usos principales: vómitos, hipo, estreñimiento, dolor punzante tras el parto, infertilidad.",
        indications: "",
        name: "Rn-18, SHIGUAN",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyAboveNavelPuncture);

    /// <summary>
    /// At 4 cun this is the midpoint of the 8 cun between navel and sternocostal angle. Cough
    /// appears among abdominal uses because the text has the point lower the Qi of the lung as well
    /// as that of the stomach.
    /// </summary>
    public override string DescriptionPointR19 => Describe(
        location: "En la parte superior del abdomen, 4 cun por encima del ombligo y 0,5 cun por fuera de la línea media anterior, a la altura de ➞ Ren12.",
        actions: "Hace bajar el Qi que asciende en el Estómago y el Pulmón. Usos principales: dolor de estómago, náuseas, ruidos intestinales, tos con plenitud torácica.",
        indications: "",
        name: "Rn-19, YINDU",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyAboveNavelPuncture);

    /// <summary>
    /// The location gives two measurements of one spot: 5 cun above the navel plus 3 cun below the
    /// sternocostal angle makes 8. Changing one figure requires changing the other.
    /// </summary>
    public override string DescriptionPointR20 => Describe(
        location: "En la parte superior del abdomen, 5 cun por encima del ombligo o 3 cun por debajo del ángulo esternocostal, 0,5 cun por fuera de la línea media anterior.",
        actions: "Fortalece el Bazo, armoniza el Estómago y los Intestinos y regula el Qi a contracorriente. Usos principales: indigestión, hinchazón, dolor abdominal, vómitos, palpitaciones.",
        indications: "",
        name: "Rn-20, FUTONGGU",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyAboveNavelPuncture);

    /// <summary>
    /// The same 8 cun total holds here, as 6 plus 2. The puncture text is its own because the liver
    /// comes into reach at this height.
    /// </summary>
    public override string DescriptionPointR21 => Describe(
        location: "En la parte superior del abdomen, 2 cun por debajo del ángulo esternocostal (6 cun sobre el ombligo), 0,5 cun por fuera de la línea media anterior.",
        actions: "Armoniza el Estómago y regula el Qi a contracorriente. Usos principales: náuseas, vómitos, eructos, dolor de estómago, diarrea.",
        indications: "",
        name: "Rn-21, YOUMEN",
        meridian: Kidney,
        characteristics: "Punto de cruce (jiaohui) con el vaso Penetrante (chong mai), y el último de los puntos de ese vaso en el meridiano del Riñón.",
        puncture: "Perpendicular, de 0,5 a 1 cun como máximo: cuidado con el hígado a la derecha y el peritoneo a la izquierda. Precaución en el embarazo.");

    /// <summary>
    /// The distance from the midline widens from 0,5 to 2 cun where the meridian passes onto the
    /// chest. From here the intercostal spaces count down as the point numbers rise, from the fifth
    /// at R22 to the first at R26.
    /// </summary>
    public override string DescriptionPointR22 => Describe(
        location: "En el tórax, en el quinto espacio intercostal, 2 cun por fuera de la línea media anterior.",
        actions: "Distiende la parte baja del tórax y baja el Qi de Pulmón y Estómago. Usos principales: tos, sibilancias, dolor costal, vómitos, falta de apetito.",
        indications: "",
        name: "Rn-22, BULANG",
        meridian: Kidney,
        characteristics: "Primer punto torácico del meridiano, tras separarse del vaso Penetrante (chong mai); punto de salida.",
        puncture: "Oblicua o transversal a lo largo del espacio intercostal, de 0,3 a 0,5 cun. La punción profunda expone a un neumotórax y a lesionar el corazón a la izquierda o el hígado a la derecha.");

    /// <summary>
    /// Takes the shared chest characteristics but not the shared puncture text, as it adds the
    /// breast tissue and, on the left, the heart.
    /// </summary>
    public override string DescriptionPointR23 => Describe(
        location: "En el tórax, en el cuarto espacio intercostal, 2 cun por fuera de la línea media anterior, a la altura de ➞ Ren17.",
        actions: "Mueve el Qi por el tórax y la mama y calma la respiración.",
        indications: "Mastitis, plenitud del pecho y los costados, tos, falta de aire.",
        name: "Rn-23, SHENFENG",
        meridian: Kidney,
        characteristics: KidneyChestCharacteristics,
        puncture: "Transversal a lo largo del espacio intercostal, de 0,3 a 0,5 cun, respetando el tejido mamario. Nunca profunda: riesgo de neumotórax y, a la izquierda, de alcanzar el corazón.");

    /// <summary>
    /// Third space, level with ➞ Ren18. This is the first point to use both shared chest texts, so
    /// its own part lies in the location, actions and indications.
    /// </summary>
    public override string DescriptionPointR24 => Describe(
        location: "En el tórax, en el tercer espacio intercostal, 2 cun por fuera de la línea media anterior, a la altura de ➞ Ren18.",
        actions: "Desbloquea el tórax, baja el Qi a contracorriente y serena la Mente (shen).",
        indications: "Tos, palpitaciones con ansiedad, vómitos, dolor de mamas.",
        name: "Rn-24, R24, LINGXU",
        meridian: Kidney,
        characteristics: KidneyChestCharacteristics,
        puncture: KidneyChestPuncture);

    /// <summary>
    /// Located by the angle of Louis, where the second rib meets the sternum; the second space lies
    /// just below that rib. The landmark lets the other spaces be counted from here.
    /// </summary>
    public override string DescriptionPointR25 => Describe(
        location: "En el tórax, en el segundo espacio intercostal, justo bajo el nivel del ángulo de Louis, 2 cun por fuera de la línea media anterior.",
        actions: "Alivia la opresión torácica y ayuda a descender al Qi de Pulmón y Estómago.",
        indications: "Asma, tos, dolor torácico o mamario, inquietud con pérdida de apetito.",
        name: "Rn-25, R25, SHENCANG",
        meridian: Kidney,
        characteristics: KidneyChestCharacteristics,
        puncture: KidneyChestPuncture);

    /// <summary>
    /// First space and the last point covered by the shared chest characteristics. The stress on
    /// phlegm is what sets its uses apart from those of R25.
    /// </summary>
    public override string DescriptionPointR26 => Describe(
        location: "En el tórax, en el primer espacio intercostal, 2 cun por fuera de la línea media anterior, a la altura de ➞ Ren20.",
        actions: "Transforma la Flema de la parte alta del tórax y detiene la tos.",
        indications: "Tos con mucha flema, sibilancias, opresión en el pecho, mamas hinchadas.",
        name: "Rn-26, R26, YUZHONG",
        meridian: Kidney,
        characteristics: KidneyChestCharacteristics,
        puncture: KidneyChestPuncture);

    /// <summary>
    /// Lies under the clavicle and not in a numbered space, so the shared chest characteristics
    /// would not fit and the argument is left out. The shared puncture text does apply, and its
    /// warning about the subclavian vessels matters most here.
    /// </summary>
    public override string DescriptionPointR27 => Describe(
        location: "En el hueco justo debajo de la clavícula, 2 cun por fuera de la línea media anterior.",
        actions: "Ayuda al Riñón a llevar el aliento hacia abajo, resuelve la Flema y asienta el Estómago.",
        indications: "Tos crónica, asma, dolor de pecho, náuseas, vómitos.",
        name: "Rn-27, R27, SHUFU",
        meridian: Kidney,
        puncture: KidneyChestPuncture);
}
