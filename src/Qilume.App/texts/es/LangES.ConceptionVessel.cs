/*
 * Supplies the Spanish descriptions of the 24 points of the Conception Vessel meridian, numbered
 * from the perineum up to the chin. Each property overrides an inherited one and, on every read,
 * passes its texts to Describe and returns the result, so nothing is stored here and the order of
 * reads does not matter. Wording that holds for several neighbouring points sits in private
 * constants, while text specific to one point is written inline. Editing a constant therefore
 * changes several points at once, and its wording has to stay true for each of them.
 */
namespace Qilume.App;

public partial class LangES
{
    /// <summary>
    /// Passed as the meridian by all 24 properties, so a change of wording here reaches every
    /// point. Private constants are still visible throughout a partial class, so their names must
    /// be unique across LangES; the shared ConceptionVessel prefix helps with that.
    /// </summary>
    private const string ConceptionVessel = "Meridiano Vaso Concepción (ren mai)";
    /// <summary>
    /// Used by VC6 and VC7. It can serve both because it names the role of each point, Ren6 for
    /// tonifying and Ren7 as the crossing point, instead of saying "this point". Cross-references
    /// are written as the arrow followed by RenN, a different form from the RM-N used in the name
    /// texts, so keep the two apart when editing.
    /// </summary>
    private const string ConceptionVesselDantianCharacteristics = "Situado en la región del Campo de Cinabrio inferior (dantian), donde ➞ Ren6 es el gran punto para tonificar el Qi y ➞ Ren7 el punto de cruce con el vaso Penetrante (chong mai) y el meridiano del Riñón.";
    /// <summary>
    /// Shared by VC9, VC10 and VC11 only, at 1, 2 and 3 cun above the navel. VC12 and VC13 are also
    /// above it but carry their own text, with a different pregnancy wording and, for VC13, a
    /// shallower range of 0,5 to 1 cun. Decimal commas are part of the literal, so the current
    /// culture does not alter them.
    /// </summary>
    private const string ConceptionVesselAboveNavelPuncture = "Perpendicular, de 0,8 a 1,2 cun, menos en personas delgadas: el peritoneo está justo detrás de la línea alba. Evitar en el embarazo.";
    /// <summary>
    /// Shared by VC14 and VC15, which lie 2 and 1 cun below the sternocostal angle. The depth
    /// depends on the direction: 0,3 to 0,8 cun perpendicular, but up to 1,5 cun when transverse
    /// under the skin. Keep each range attached to its direction, since the larger figure is not
    /// meant for a perpendicular needle.
    /// </summary>
    private const string ConceptionVesselXiphoidPuncture = "Perpendicular, de 0,3 a 0,8 cun o, a menudo, oblicua hacia abajo, o transversal (subcutánea) hasta 1,5 cun. Según la complexión del paciente, el punto puede quedar sobre la apófisis xifoides. Cuidado con el peritoneo y, según el grosor de la pared abdominal, con lesionar órganos agrandados: el corazón a la izquierda, el hígado a la derecha. No apuntar nunca hacia arriba.";
    /// <summary>
    /// Shared by VC16, VC19 and VC20. The points between them, VC17 and VC18, list their uses
    /// inside the actions text instead, so an edit here does not reach the whole sternum.
    /// </summary>
    private const string ConceptionVesselSternumIndications = "Plenitud o dolor en el pecho, dificultad para tragar, vómitos.";
    /// <summary>
    /// Shared by VC19, VC20 and VC21. It covers what the three have in common; where VC21 differs,
    /// with its throat complaints, the difference is in its own indications.
    /// </summary>
    private const string ConceptionVesselUpperSternumActions = "Abre la parte alta del tórax y hace descender el Qi a contracorriente, con lo que calma la tos y las sibilancias.";
    /// <summary>
    /// Shared by VC19, VC20 and VC21, all on the midline over bone. The ban on perpendicular
    /// needling and the limit at the edge of the bone belong with the depth, because the stated
    /// danger is pneumothorax.
    /// </summary>
    private const string ConceptionVesselUpperSternumPuncture = "Transversal a lo largo del esternón, de 0,3 a 0,5 cun. Nunca perpendicular, y sin salirse del borde del hueso (neumotórax).";

    /// <summary>
    /// The arguments are named, which matters because they are all strings: two swapped positional
    /// texts would still compile and appear under the wrong heading. The names must match the
    /// parameters of Describe, so renaming one there means changing the calls here.
    /// </summary>
    public override string DescriptionPointVC1 => Describe(
        location: "En el centro del periné, a medio camino entre el ano y el borde posterior del escroto en el hombre, o la comisura posterior de los labios mayores en la mujer.",
        actions: "Regula los dos orificios inferiores, drena la Humedad-Calor y restablece la conciencia.",
        indications: "Picor o dolor genital, dificultad para orinar, incontinencia, hemorroides, prolapso.",
        name: "HUIYIN",
        meridian: ConceptionVessel,
        characteristics: "Punto de cruce con el Vaso Gobernador y el vaso Penetrante (chong mai); punto fantasma (gui) de Sun Simiao.",
        puncture: "Perpendicular, de 0,5 a 1 cun, con consentimiento expreso y asepsia estricta. Contraindicado en el embarazo.");

    /// <summary>
    /// The 5 cun given here is the full distance from navel to pubic symphysis, and it is the scale
    /// for the points up to the navel. For VC3, VC4 and VC5 the two distances in the location must
    /// add up to it.
    /// </summary>
    public override string DescriptionPointVC2 => Describe(
        location: "En la línea media anterior, en el borde superior de la sínfisis del pubis, 5 cun por debajo del ombligo.",
        actions: "Favorece la micción, calienta el Riñón y regula el Calefactor Inferior.",
        indications: "Retención o goteo de orina, impotencia, flujo vaginal, menstruación dolorosa.",
        name: "RM-2, QUGU",
        meridian: ConceptionVessel,
        characteristics: "Punto de cruce con el meridiano del Hígado.",
        puncture: "Perpendicular, de 0,5 a 1 cun, solo tras vaciar la vejiga, que queda justo detrás. Contraindicado en el embarazo.");

    /// <summary>
    /// 4 cun below the navel plus 1 above the symphysis gives the 5 cun of VC2. The puncture text
    /// has two cases: the normal depth applies after urinating, while with retention it switches to
    /// a shallow oblique needle because the bladder is still full.
    /// </summary>
    public override string DescriptionPointVC3 => Describe(
        location: "En la línea media anterior, 4 cun por debajo del ombligo y 1 cun por encima de la sínfisis del pubis.",
        actions: "Ayuda a la Vejiga a transformar el Qi, drena la Humedad-Calor y regula el Útero.",
        indications: "Micción frecuente o con escozor, retención de orina, enuresis, reglas dolorosas o irregulares, picor genital.",
        name: "RM-3, ZHONGJI",
        meridian: ConceptionVessel,
        characteristics: "Punto mu anterior de la Vejiga; punto de cruce con los meridianos de Bazo, Hígado y Riñón.",
        puncture: "Perpendicular, de 0,5 a 1 cun, después de que el paciente orine. Si hay retención, punción superficial y oblicua, pues la vejiga llena puede perforarse. Contraindicado en el embarazo.");

    /// <summary>
    /// 3 + 2 = 5 cun. VC6 takes its position from this point, so a change to the 3 cun here must be
    /// carried over there.
    /// </summary>
    public override string DescriptionPointVC4 => Describe(
        location: "En la línea media anterior, 3 cun por debajo del ombligo y 2 cun por encima de la sínfisis del pubis.",
        actions: "Fortalece el Qi original y el Riñón, nutre la Sangre y la Esencia (jing) y calienta el Útero.",
        indications: "Agotamiento, infertilidad, impotencia, reglas ausentes o dolorosas, micción frecuente, diarrea crónica.",
        name: "RM-4, GUANYUAN",
        meridian: ConceptionVessel,
        characteristics: "Punto mu anterior del Intestino Delgado; punto de cruce con los tres meridianos Yin del pie. Uno de los grandes puntos de tonificación.",
        puncture: "Perpendicular u oblicua hacia abajo, de 0,8 a 1,2 cun, con la vejiga vacía y sin atravesar el peritoneo. Se usa mucho la moxa. Contraindicado en el embarazo.");

    /// <summary>
    /// 2 + 3 = 5 cun. The depth matches VC6 and VC7, but the text stays separate because it also
    /// warns about a full bladder.
    /// </summary>
    public override string DescriptionPointVC5 => Describe(
        location: "En la línea media anterior, 2 cun por debajo del ombligo y 3 cun por encima de la sínfisis del pubis.",
        actions: "Abre la vía de las Aguas y mueve el Qi en el bajo vientre.",
        indications: "Edema, dificultad para orinar, diarrea, retortijones bajo el ombligo, sangrado uterino.",
        name: "RM-5, SHIMEN",
        meridian: ConceptionVessel,
        characteristics: "Punto mu anterior del Triple Calefactor. Los clásicos lo desaconsejan en la mujer que desea concebir.",
        puncture: "Perpendicular, de 0,8 a 1,2 cun. Cuidado con el peritoneo y con la vejiga llena. Contraindicado en el embarazo.");

    /// <summary>
    /// The 1,5 cun is half of the 3 cun between the navel and Ren4 (VC4), which is why the text can
    /// also say midway. The uses are listed at the end of the actions text, after "Usos
    /// principales:", so look there when editing them.
    /// </summary>
    public override string DescriptionPointVC6 => Describe(
        location: "En la línea media anterior, 1,5 cun por debajo del ombligo, a medio camino entre este y ➞ Ren4.",
        actions: "Tonifica, eleva y mueve el Qi, y restaura el Yang. Usos principales: cansancio, falta de aire, dolor abdominal, diarrea, estreñimiento, prolapso, reglas abundantes.",
        indications: "",
        name: "RM-6, QIHAI",
        meridian: ConceptionVessel,
        characteristics: ConceptionVesselDantianCharacteristics,
        puncture: "Perpendicular, de 0,8 a 1,2 cun, sin pasar de la pared abdominal; responde bien a la moxa. Contraindicado en el embarazo.");

    /// <summary>
    /// Shares its characteristics with VC6 but not its puncture: the depth is the same, while the
    /// warning here names the small intestine behind the peritoneum.
    /// </summary>
    public override string DescriptionPointVC7 => Describe(
        location: "En la línea media anterior, 1 cun por debajo del centro del ombligo.",
        actions: "Regula la menstruación, calienta el bajo vientre y resuelve la Humedad.",
        indications: "Reglas irregulares o prolongadas, flujo vaginal, dolor alrededor del ombligo, dolor de hernia.",
        name: "RM-7, YINJIAO",
        meridian: ConceptionVessel,
        characteristics: ConceptionVesselDantianCharacteristics,
        puncture: "Perpendicular, de 0,8 a 1,2 cun; tras el peritoneo se encuentra aquí el intestino delgado. Contraindicado en el embarazo.");

    /// <summary>
    /// The puncture text forbids needling and allows only moxa, so none of the shared puncture
    /// constants may be used here. The characteristics argument is left out, which compiles only as
    /// long as Describe can be called without it.
    /// </summary>
    public override string DescriptionPointVC8 => Describe(
        location: "En el abdomen, justo en el centro del ombligo.",
        actions: "Calienta y rescata el Yang, y fortalece el Bazo y los Intestinos.",
        indications: "Diarrea crónica, dolor abdominal por frío, ruidos intestinales, prolapso rectal, colapso con extremidades frías.",
        name: "RM-8, SHENQUE",
        meridian: ConceptionVessel,
        puncture: "No punzar nunca este punto: la punción está prohibida por el riesgo de infección. Solo moxa, sobre sal, sobre una rodaja de jengibre o con puro, cuidando de no quemar. Evitar en el embarazo.");

    /// <summary>
    /// First of the points measured upward from the navel. The preference for moxa is stated in the
    /// actions, because the puncture text is shared with VC10 and VC11 and cannot hold it.
    /// </summary>
    public override string DescriptionPointVC9 => Describe(
        location: "En la línea media anterior, 1 cun por encima del centro del ombligo.",
        actions: "Separa los líquidos claros de los turbios y drena el agua retenida, para lo que la tradición prefiere la moxa.",
        indications: "Edema, vientre hinchado, orina escasa, diarrea acuosa.",
        name: "RM-9, SHUIFEN",
        meridian: ConceptionVessel,
        puncture: ConceptionVesselAboveNavelPuncture);

    /// <summary>
    /// The quarter follows from a navel to sternocostal angle distance of 8 cun: 2 / 8. The points
    /// up to VC15 use the same scale, so their distances must agree with it.
    /// </summary>
    public override string DescriptionPointVC10 => Describe(
        location: "En la línea media anterior, 2 cun por encima del ombligo, a un cuarto de la distancia entre este y el ángulo esternocostal.",
        actions: "Ayuda al Estómago a vaciarse hacia abajo y dispersa el estancamiento de alimentos.",
        indications: "Indigestión, pesadez tras las comidas, náuseas, vómitos, dolor abdominal.",
        name: "RM-10, XIAWAN",
        meridian: ConceptionVessel,
        characteristics: "Punto de cruce con el meridiano del Bazo; rige la parte baja del estómago y el píloro.",
        puncture: ConceptionVesselAboveNavelPuncture);

    /// <summary>
    /// Position is given twice, 3 cun above the navel and 1 below Ren12, which agree because VC12
    /// lies at 4 cun.
    /// </summary>
    public override string DescriptionPointVC11 => Describe(
        location: "En la línea media anterior, 3 cun por encima del ombligo y 1 cun por debajo de ➞ Ren12.",
        actions: "Consolida el Calefactor Medio y restablece en él la circulación del Qi.",
        indications: "Falta de apetito, dolor de estómago, hinchazón abdominal, vómitos, edema.",
        name: "RM-11, JIANLI",
        meridian: ConceptionVessel,
        puncture: ConceptionVesselAboveNavelPuncture);

    /// <summary>
    /// Halfway on the 8 cun scale, 4 / 8. The puncture is written inline because the advice depends
    /// on a recent heavy meal as well as on build, and it asks for caution in pregnancy where the
    /// shared text says to avoid.
    /// </summary>
    public override string DescriptionPointVC12 => Describe(
        location: "En la línea media anterior, 4 cun por encima del ombligo, a medio camino entre este y el ángulo esternocostal.",
        actions: "Armoniza el Estómago, tonifica el Bazo, transforma la Humedad y la Flema y hace descender el Qi a contracorriente.",
        indications: "Dolor de estómago, náuseas, vómitos, reflujo ácido, hinchazón, falta de apetito, diarrea.",
        name: "RM-12, ZHONGWAN",
        meridian: ConceptionVessel,
        characteristics: "Punto mu anterior del Estómago; punto de reunión (hui) de las Vísceras (fu); punto de cruce con los meridianos de Intestino Delgado, Triple Calefactor y Estómago.",
        puncture: "Perpendicular, de 0,8 a 1,2 cun. Menos profunda en personas delgadas o tras una comida copiosa (peritoneo, estómago). Precaución en el embarazo.");

    /// <summary>
    /// 5 + 3 = 8 cun. The range is shallower than at VC12 because the left lobe of the liver may
    /// lie directly beneath.
    /// </summary>
    public override string DescriptionPointVC13 => Describe(
        location: "En la línea media anterior, 5 cun por encima del ombligo y 3 cun por debajo del ángulo esternocostal.",
        actions: "Hace bajar de nuevo el Qi de Estómago y sosiega el Corazón.",
        indications: "Ardor de estómago, hipo, eructos, náuseas, vómitos, dolor en la boca del estómago.",
        name: "RM-13, SHANGWAN",
        meridian: ConceptionVessel,
        characteristics: "Punto de cruce con los meridianos de Estómago e Intestino Delgado; rige la parte alta del estómago y el cardias.",
        puncture: "Perpendicular, de 0,5 a 1 cun. El peritoneo y el lóbulo izquierdo del hígado pueden estar justo debajo. Precaución en el embarazo.");

    /// <summary>
    /// 6 + 2 = 8 cun. The role as front mu point of the Heart appears in both actions and
    /// characteristics, so a correction has to be made in both. The main uses close the actions
    /// text.
    /// </summary>
    public override string DescriptionPointVC14 => Describe(
        location: "En la línea media anterior, 2 cun por debajo del ángulo esternocostal y 6 cun por encima del ombligo.",
        actions: "Como punto mu anterior del Corazón, lo regula, dispersa la Flema estancada, alivia el dolor, libera el tórax y hace descender el Qi. Armoniza el Estómago y baja su Qi. Transforma la Flema y calma la Mente (shen). Usos principales: dolor de pecho, palpitaciones, ansiedad, náuseas, vómitos, reflujo ácido.",
        indications: "",
        name: "RM-14, JUQUE",
        meridian: ConceptionVessel,
        characteristics: "Punto mu anterior del Corazón. Punto local importante para el dolor en el pecho causado por estasis sanguínea o bloqueo por Flema.",
        puncture: ConceptionVesselXiphoidPuncture);

    /// <summary>
    /// 7 + 1 = 8 cun, the last point measured from the navel. As at VC14, the main uses are at the
    /// end of the actions text.
    /// </summary>
    public override string DescriptionPointVC15 => Describe(
        location: "En la línea media anterior, 1 cun por debajo del ángulo esternocostal y 7 cun por encima del ombligo.",
        actions: "Regula el Corazón y calma la Mente (shen). Hace descender el Qi a contracorriente del Pulmón y del Estómago. Regula los meridianos luo de conexión y el Vaso Concepción (ren mai). Usos principales: ansiedad, palpitaciones, opresión en el pecho, tos, hipo, epilepsia.",
        indications: "",
        name: "RM-15, JIUWEI",
        meridian: ConceptionVessel,
        characteristics: "Punto luo de conexión del Vaso Concepción (ren mai). Punto importante para calmar.",
        puncture: ConceptionVesselXiphoidPuncture);

    /// <summary>
    /// Lies at the sternocostal angle itself, the upper end of the 8 cun scale; from here to VC20
    /// the positions follow the sternum and its intercostal spaces. The puncture has the depth of
    /// the upper sternum constant but stays separate because it names the heart behind the bone.
    /// </summary>
    public override string DescriptionPointVC16 => Describe(
        location: "En la línea media anterior, en el ángulo esternocostal, sobre la articulación entre el cuerpo del esternón y la apófisis xifoides.",
        actions: "Distiende el tórax y el diafragma y ayuda a que el alimento baje al Estómago.",
        indications: ConceptionVesselSternumIndications,
        name: "RM-16, ZHONGTING",
        meridian: ConceptionVessel,
        characteristics: "",
        puncture: "Transversal, de 0,3 a 0,5 cun. Mantenerse por delante del hueso: detrás está el corazón, y a los lados hay riesgo de neumotórax.");

    /// <summary>
    /// Fourth intercostal space; the count then falls by one per point up to the first at VC20. The
    /// nipple landmark is limited to men, so the intercostal space is the reference that holds
    /// generally. The puncture explains why only a transverse needle is allowed: an opening in the
    /// sternum can lead to the heart.
    /// </summary>
    public override string DescriptionPointVC17 => Describe(
        location: "En la línea media del esternón, a la altura del cuarto espacio intercostal; en el hombre, entre los pezones.",
        actions: "Regula y tonifica el Qi del tórax, hace descender el Qi de Pulmón y Estómago y beneficia las mamas. Usos principales: opresión en el pecho, falta de aire, tos, asma, palpitaciones, escasez de leche.",
        indications: "",
        name: "RM-17, SHANZHONG",
        meridian: ConceptionVessel,
        characteristics: "Punto mu anterior del Pericardio; punto de reunión (hui) del Qi; punto del Mar del Qi; punto de cruce con los meridianos de Bazo, Riñón, Intestino Delgado y Triple Calefactor.",
        puncture: "Solo transversal, de 0,3 a 0,5 cun. Algunas personas tienen aquí un orificio en el esternón, por el que una aguja perpendicular puede llegar al corazón; junto al hueso hay riesgo de neumotórax.");

    /// <summary>
    /// Third intercostal space. It has its own puncture text, not the one used from VC19 upward,
    /// because it adds that the sternum may not be solid.
    /// </summary>
    public override string DescriptionPointVC18 => Describe(
        location: "En la línea media del cuerpo del esternón, a la altura del tercer espacio intercostal.",
        actions: "Descongestiona el tórax y ayuda a descender al Qi de Pulmón. Usos principales: tos, ahogo, dolor tras el esternón, vómitos de flemas.",
        indications: "",
        name: "RM-18, YUTANG",
        meridian: ConceptionVessel,
        characteristics: "",
        puncture: "Transversal sobre el hueso, de 0,3 a 0,5 cun. El esternón no siempre es macizo: no punzar nunca en perpendicular ni más allá de su borde (neumotórax).");

    /// <summary>
    /// Second intercostal space, just below the angle of Louis, with VC20 just above it. Apart from
    /// location and name, the two pass identical texts.
    /// </summary>
    public override string DescriptionPointVC19 => Describe(
        location: "En la línea media del esternón, a la altura del segundo espacio intercostal, justo bajo el ángulo de Louis.",
        actions: ConceptionVesselUpperSternumActions,
        indications: ConceptionVesselSternumIndications,
        name: "RM-19, ZIGONG",
        meridian: ConceptionVessel,
        characteristics: "",
        puncture: ConceptionVesselUpperSternumPuncture);

    /// <summary>
    /// First intercostal space, on the manubrio. A change meant for this point alone needs an
    /// inline text, since actions, indications and puncture are all shared.
    /// </summary>
    public override string DescriptionPointVC20 => Describe(
        location: "En la línea media del manubrio, a la altura del primer espacio intercostal, justo sobre el ángulo de Louis.",
        actions: ConceptionVesselUpperSternumActions,
        indications: ConceptionVesselSternumIndications,
        name: "RM-20, HUAGAI",
        meridian: ConceptionVessel,
        characteristics: "",
        puncture: ConceptionVesselUpperSternumPuncture);

    /// <summary>
    /// Located from Ren22, the suprasternal fossa, and not by an intercostal space. It keeps the
    /// shared actions and puncture but has its own indications, which add the throat and food
    /// stagnation.
    /// </summary>
    public override string DescriptionPointVC21 => Describe(
        location: "En la línea media del manubrio, 1 cun por debajo de la fosa supraesternal (➞ Ren22).",
        actions: ConceptionVesselUpperSternumActions,
        indications: "Garganta dolorida o inflamada, tos, asma, dolor de pecho, empacho.",
        name: "RM-21, XUANJI",
        meridian: ConceptionVessel,
        characteristics: "",
        puncture: ConceptionVesselUpperSternumPuncture);

    /// <summary>
    /// The puncture is a sequence whose order matters: 0,2 cun perpendicular first, then turn the
    /// needle downward, and only then advance 0,5 to 1 cun along the back of the manubrium. The
    /// larger depth applies to the second direction only, so the two figures must not be merged
    /// into one range.
    /// </summary>
    public override string DescriptionPointVC22 => Describe(
        location: "En la base del cuello, en la línea media anterior, en el centro de la fosa supraesternal.",
        actions: "Hace descender el Qi de Pulmón, disuelve la Flema y despeja la garganta y la voz.",
        indications: "Tos, asma, dolor de garganta, ronquera, nudo en la garganta, bocio.",
        name: "RM-22, TIANTU",
        meridian: ConceptionVessel,
        characteristics: "Punto de cruce con el vaso Yin de enlace (yin wei mai); punto Ventana del Cielo.",
        puncture: "Solo para manos expertas. Perpendicular 0,2 cun; después, girar la aguja hacia abajo y avanzar de 0,5 a 1 cun pegada a la cara posterior del manubrio. Un error de ángulo o profundidad puede lesionar la tráquea o las grandes arterias y venas, o causar un neumotórax.");

    /// <summary>
    /// Direction is upward to the root of the tongue, the reverse of the downward turn at VC22, so
    /// the two neck points cannot share a puncture text.
    /// </summary>
    public override string DescriptionPointVC23 => Describe(
        location: "En la línea media anterior del cuello, más arriba de la nuez, en el hueco justo encima del hueso hioides.",
        actions: "Suelta la lengua, alivia la garganta y regula la saliva.",
        indications: "Dificultad para hablar o tragar tras un ictus, afonía, hinchazón bajo la lengua, babeo, boca seca.",
        name: "RM-23, LIANQUAN",
        meridian: ConceptionVessel,
        characteristics: "Punto de cruce con el vaso Yin de enlace (yin wei mai).",
        puncture: "Oblicua hacia arriba, en dirección a la raíz de la lengua, de 0,5 a 0,8 cun. No apuntar a la laringe; pedir al paciente que no hable con la aguja puesta.");

    /// <summary>
    /// The 0,2 to 0,3 cun limit goes with the warning not to pass through into the mouth. Like VC1,
    /// it is described as a crossing point with the Governing Vessel and a ghost point of Sun
    /// Simiao, so keep the wording of those terms the same in both.
    /// </summary>
    public override string DescriptionPointVC24 => Describe(
        location: "En la cara, en el hueco del centro del surco entre el labio inferior y el mentón.",
        actions: "Expulsa el Viento de la cara, reduce la hinchazón y alivia las encías y los dientes.",
        indications: "Parálisis facial, babeo, dolor de los dientes inferiores, aftas, rigidez de nuca.",
        name: "RM-24, CHENGJIANG",
        meridian: ConceptionVessel,
        characteristics: "Punto de cruce con el Vaso Gobernador y los meridianos de Intestino Grueso y Estómago; punto fantasma (gui) de Sun Simiao.",
        puncture: "Oblicua hacia arriba, de 0,2 a 0,3 cun, sin atravesar hasta la boca.");
}
