/*
 * Supplies the Spanish texts for acupuncture points VB1 to VB44 of the gallbladder meridian, one
 * read-only override per point. Reading a property passes its literals to Describe as named
 * arguments and returns what Describe builds; no result is stored here, so each read makes the
 * call again. The properties share only one constant, the meridian label, and may be read in any
 * order. The prose itself is linked: locations are measured from other points, cited as ➞ plus a
 * code, so moving one point can falsify its neighbours. A point is titled with the prefix VB but
 * cited from other entries as Gb.
 */
namespace Qilume.App;

public partial class LangES
{
    /// <summary>
    /// Passed as the meridian argument by every property below, so a wording change here reaches
    /// all of them on recompilation. Being private, it is still visible throughout this partial
    /// class, which means no other part of LangES can declare a member with the same name.
    /// </summary>
    private const string Gallbladder = "Meridiano de la vesícula biliar";

    /// <summary>
    /// Every argument is a string, so dropping the names and passing by position could swap two
    /// texts without a compiler error; keep them named. The actions text uses \n inside an ordinary
    /// literal to separate one action from the next, and a verbatim string would turn it into a
    /// visible backslash and letter.
    /// </summary>
    public override string DescriptionPointVB1 => Describe(
        location: "En el lateral de la cara, en el hueco situado 0,5 cun por fuera del ángulo externo del ojo, justo más allá del reborde óseo de la órbita.",
        actions: "Dispersa el Viento y el Calor de los ojos rojos, doloridos o llorosos. \n Aclara la visión borrosa y calma el dolor de cabeza en la sien.",
        indications: "",
        name: "VB1, TONGZILIAO",
        meridian: Gallbladder,
        characteristics: "Punto de entrada del meridiano; punto de cruce con los meridianos del Intestino Delgado y del Triple Calefactor.",
        puncture: "Transversal hacia la sien, de 0,3 a 0,5 cun. Alejar siempre la punta del ojo y presionar al retirar para evitar un hematoma.");

    /// <summary>
    /// The open mouth appears twice on purpose: it deepens the hollow used to find the point, and
    /// the needle goes in with the mouth still ajar. Change one mention and the other no longer
    /// matches.
    /// </summary>
    public override string DescriptionPointVB2 => Describe(
        location: "Delante de la oreja, entre la escotadura intertrágica y el cóndilo de la mandíbula, en el hueco que se acentúa al abrir la boca.",
        actions: "Abre el oído y expulsa el Viento. \n Suelta la articulación de la mandíbula.",
        indications: "Acúfenos, pérdida de audición, dolor o supuración de oído, dolor de muelas, dolor al masticar, parálisis facial.",
        name: "VB2, TINGHUI",
        meridian: Gallbladder,
        characteristics: "El más bajo de los tres puntos situados delante de la oreja, por debajo de ➞ SJ-21 e ➞ SI-19.",
        puncture: "Perpendicular, de 0,5 a 0,8 cun, con la boca entreabierta. Palpar la arteria temporal superficial para evitarla.");

    /// <summary>
    /// The cheekbone arch is what tells this point from St-7: both lie on one vertical, this one
    /// above the arch and St-7 below it. The ban on deep needling is the reason for the 0,5 cun
    /// ceiling, so the two must be edited together.
    /// </summary>
    public override string DescriptionPointVB3 => Describe(
        location: "En el hueco situado justo encima del punto medio del arco cigomático, en la vertical de ➞ St-7, que queda bajo el arco.",
        actions: "Expulsa el Viento del lado de la cara. \n Favorece la audición y alivia el dolor.",
        indications: "Dolor de los dientes superiores, trismo, zumbido de oídos, sordera, dolor de cabeza de un solo lado, dolor facial.",
        name: "VB3, SHANGGUAN",
        meridian: Gallbladder,
        characteristics: "Punto de cruce con los meridianos del Triple Calefactor y del Estómago; llamado también Kezhuren.",
        puncture: "Perpendicular, de 0,3 a 0,5 cun. La punción profunda está prohibida: ramas de las arterias temporales cruzan la zona.");

    /// <summary>
    /// VB4, VB5 and VB6 divide one curve running from St-8 down to Gb-7. The upper quarter ends
    /// here, so this point sits 1/4 of the way along, VB5 at 2/4 and VB6 at 3/4, which spaces the
    /// three evenly.
    /// </summary>
    public override string DescriptionPointVB4 => Describe(
        location: "Dentro del cabello de la sien, en la unión del cuarto superior con los tres cuartos inferiores de la curva que va de ➞ St-8 a ➞ Gb-7.",
        actions: "Calma el Viento y enfría el Calor en la sien. \n Libera el meridiano para detener el dolor.",
        indications: "Migraña, mareo, acúfenos, dolor en el ángulo externo del ojo, dolor de muelas, convulsiones.",
        name: "VB4, HANYAN",
        meridian: Gallbladder,
        characteristics: "Punto de cruce con los meridianos del Triple Calefactor y del Estómago. Se nota moverse al masticar.",
        puncture: "Transversal hacia atrás, bajo el cuero cabelludo, de 0,3 a 0,5 cun, evitando las ramas de la arteria temporal superficial.");

    /// <summary>
    /// Midpoint of the St-8 to Gb-7 curve, halfway between VB4 and VB6. The crossing with other
    /// meridians is attributed to some classical sources only, whereas VB6 states the same three
    /// crossings outright; keep that hedge when aligning the wording of the two.
    /// </summary>
    public override string DescriptionPointVB5 => Describe(
        location: "En la sien, dentro del cabello, en el punto medio de la curva que sigue su nacimiento desde ➞ St-8 hasta ➞ Gb-7.",
        actions: "Expulsa el Viento y alivia la migraña que se extiende al ángulo externo del ojo. \n Aclara el Calor en el dolor de muelas y en la cara roja e hinchada.",
        indications: "",
        name: "VB5, XUANLU",
        meridian: Gallbladder,
        characteristics: "Según algunas fuentes clásicas, punto de cruce con los meridianos del Triple Calefactor, del Estómago y del Intestino Grueso.",
        puncture: "Transversal, de 0,5 a 0,8 cun, hacia la parte posterior de la cabeza. No punzar donde se note latir la arteria temporal.");

    /// <summary>
    /// The fraction is counted from the St-8 end: three quarters lie above the point and one below.
    /// Reversing the two parts would put it at 1/4, which is the position of VB4.
    /// </summary>
    public override string DescriptionPointVB6 => Describe(
        location: "En la parte baja de la sien, dentro del cabello, en la unión de los tres cuartos superiores con el cuarto inferior de la curva de ➞ St-8 a ➞ Gb-7.",
        actions: "Libera el meridiano en el dolor de cabeza unilateral y el dolor facial. \n Dispersa el Viento-Calor que causa acúfenos, estornudos o dolor de ojos.",
        indications: "",
        name: "VB6, XUANLI",
        meridian: Gallbladder,
        characteristics: "Punto de cruce con los meridianos del Triple Calefactor, del Estómago y del Intestino Grueso.",
        puncture: "Deslizar la aguja bajo la piel hacia atrás, de 0,5 a 0,8 cun, apartada de la arteria temporal superficial.");

    /// <summary>
    /// Lower end of the curve that places VB4, VB5 and VB6, so those three shift if this one does.
    /// It is fixed by two lines drawn from the sideburn and the ear tip, not by another point,
    /// which avoids a circular definition. The six Bladder crossings it opens are VB7 to VB12, and
    /// each of those entries repeats the crossing.
    /// </summary>
    public override string DescriptionPointVB7 => Describe(
        location: "Donde la vertical que sigue el borde posterior de la patilla se cruza con la horizontal que pasa por el vértice de la oreja.",
        actions: "Disipa el Viento y reduce la hinchazón. \n Relaja la mandíbula y la boca.",
        indications: "Mejilla hinchada, dificultad para abrir la boca, dolor de cabeza temporal, rigidez de nuca, afonía repentina.",
        name: "VB7, QUBIN",
        meridian: Gallbladder,
        characteristics: "Primero de los seis puntos de cruce con el meridiano de la Vejiga que rodean la oreja.",
        puncture: "Transversal, de 0,5 a 0,8 cun, hacia atrás por encima de la oreja. La arteria temporal superficial pasa muy cerca.");

    /// <summary>
    /// Found from the same ear tip as VB7, but along the vertical instead of the horizontal. The
    /// instruction to fold the ear belongs to the location because the tip is the reference for the
    /// whole measurement. VB9 is in turn measured from here.
    /// </summary>
    public override string DescriptionPointVB8 => Describe(
        location: "En el lateral de la cabeza, en la vertical del vértice de la oreja, 1,5 cun por encima del nacimiento del cabello. Doblar la oreja hacia delante para hallar su vértice.",
        actions: "Somete el Viento y despeja el lado de la cabeza. \n Armoniza el diafragma y el Estómago.",
        indications: "Migraña con náuseas y vómitos, vértigo, dolor de cabeza por el alcohol, convulsiones infantiles.",
        name: "VB8, SHUAIGU",
        meridian: Gallbladder,
        characteristics: "Punto de cruce con el meridiano de la Vejiga; punto local principal para la migraña.",
        puncture: "Transversal, de 0,5 a 0,8 cun, hacia delante o hacia atrás según dónde esté el dolor.");

    /// <summary>
    /// Given by two measurements that must agree: 2 cun above the hairline, against 1,5 for VB8,
    /// and 0,5 cun behind VB8. It is also the start of the curve to Gb-12, and the "two following
    /// points" it announces are VB10 and VB11.
    /// </summary>
    public override string DescriptionPointVB9 => Describe(
        location: "En la vertical del borde posterior de la raíz de la oreja, 2 cun por encima del nacimiento del cabello y 0,5 cun por detrás de ➞ Gb-8.",
        actions: "Drena de la cabeza el Calor de la Vesícula Biliar. \n Aplaca el susto y serena el Espíritu.",
        indications: "Dolor de cabeza, encías hinchadas y doloridas, acúfenos, miedo con palpitaciones, epilepsia.",
        name: "VB9, TIANCHONG",
        meridian: Gallbladder,
        characteristics: "Punto de cruce con el meridiano de la Vejiga; aquí empieza la curva que sirve para localizar los dos puntos siguientes.",
        puncture: "Transversal, de 0,5 a 0,8 cun, por el tejido laxo que separa el cuero cabelludo del cráneo.");

    /// <summary>
    /// VB10 and VB11 cut the curve from Gb-9 to Gb-12 into thirds. With one third above and two
    /// below, this point lies 1/3 of the way from Gb-9, and VB11 lies at 2/3.
    /// </summary>
    public override string DescriptionPointVB10 => Describe(
        location: "Detrás de la oreja, por encima y por detrás de la mastoides, en la unión del tercio superior con los dos tercios inferiores de la curva de ➞ Gb-9 a ➞ Gb-12.",
        actions: "Despeja la cabeza en caso de dolor de cabeza, acúfenos, sordera o dolor de muelas. \n Ablanda los bultos del cuello, como el bocio, y alivia la rigidez de nuca.",
        indications: "",
        name: "VB10, FUBAI",
        meridian: Gallbladder,
        characteristics: "Punto de cruce con el meridiano de la Vejiga.",
        puncture: "Transversal, de 0,5 a 0,8 cun, siguiendo la curva del meridiano. El cuero cabelludo sangra con facilidad: presionar al retirar.");

    /// <summary>
    /// Two thirds of the curve lie above the point, so it is the lower of the pair and the nearer
    /// to Gb-12. Its name differs from that of VB44, ZUQIAOYIN, only in the opening syllable, so
    /// the number is the quicker check when copying text between them.
    /// </summary>
    public override string DescriptionPointVB11 => Describe(
        location: "Justo por encima y por detrás de la mastoides, en la unión de los dos tercios superiores con el tercio inferior de la curva de ➞ Gb-9 a ➞ Gb-12.",
        actions: "Despeja los órganos de los sentidos, sobre todo los oídos. \n Calma el Hígado y libera la nuca.",
        indications: "Dolor de oído, acúfenos, sordera, mareo, dolor de cabeza detrás de la oreja, dolor de cuello, sabor amargo en la boca.",
        name: "VB11, TOUQIAOYIN",
        meridian: Gallbladder,
        characteristics: "Punto de cruce con el meridiano de la Vejiga y, para algunos autores, con los del Triple Calefactor y del Intestino Delgado.",
        puncture: "Transversal, de 0,5 a 0,8 cun, con la aguja tendida sobre el hueso.");

    /// <summary>
    /// End of the curve used for VB10 and VB11, and last of the six Bladder crossings counted from
    /// VB7. The romanised name is shared with SI-4 on the hand, which is why the text sends the
    /// reader there. The downward angle and the depth limit keep the needle away from the vertebral
    /// artery.
    /// </summary>
    public override string DescriptionPointVB12 => Describe(
        location: "En lo alto del cuello, detrás de la oreja, en el hueco situado justo por detrás y por debajo de la mastoides.",
        actions: "Expulsa el Viento de la cabeza y el cuello. \n Serena el Espíritu y favorece el sueño.",
        indications: "Insomnio, dolor de cabeza, nuca rígida y dolorida, dolor detrás de la oreja, parálisis facial, dolor de garganta.",
        name: "VB12, WANGU",
        meridian: Gallbladder,
        characteristics: "Punto de cruce con el meridiano de la Vejiga. No debe confundirse con Wangu (➞ SI-4), en la mano.",
        puncture: "Oblicua hacia abajo, de 0,5 a 0,8 cun. No profundizar hacia la columna, por donde pasa la arteria vertebral.");

    public override string DescriptionPointVB13 => Describe(
        location: "Sobre la frente, 0,5 cun por dentro de la línea anterior del cabello y a 3 cun de la línea media, a dos tercios de la distancia de ➞ DU\u00A024 a ➞ St-8.",
        actions: "Asienta el Espíritu. \n Extingue el Viento y disuelve la Flema.",
        indications: "Ansiedad, insomnio, epilepsia, dolor de cabeza, mareo, hemiplejía tras un ictus.",
        name: "VB13, BENSHEN",
        meridian: Gallbladder,
        characteristics: "Punto de cruce con el vaso de enlace Yang (yang wei mai). Su nombre significa Raíz del Espíritu.",
        puncture: "Transversal hacia atrás, de 0,5 a 0,8 cun, paralela a la línea media.");

    /// <summary>
    /// Measured up from the eyebrow, unlike VB13 and VB15 to VB18, which count from the front
    /// hairline. Looking straight ahead is part of the definition, since the pupil supplies the
    /// vertical. The crossing with the yang wei mai is stated in each entry from VB13 to VB21.
    /// </summary>
    public override string DescriptionPointVB14 => Describe(
        location: "En la frente, 1 cun por encima de la ceja, en la vertical del centro de la pupila con la mirada al frente.",
        actions: "Elimina el Viento de la frente y los párpados. \n Aclara la vista.",
        indications: "Dolor de cabeza frontal, dolor sobre el ojo, temblor o caída del párpado, parálisis facial, mala visión nocturna.",
        name: "VB14, YANGBAI",
        meridian: Gallbladder,
        characteristics: "Punto de cruce con el vaso de enlace Yang (yang wei mai); algunos textos añaden el Estómago, el Intestino Grueso y el Triple Calefactor.",
        puncture: "Pellizcar la piel y punzar transversalmente hacia la ceja, de 0,3 a 0,5 cun, sin acercarse al ojo.");

    /// <summary>
    /// Halfway along the same DU 24 to St-8 span as VB13, so about 2,25 cun from the midline if the
    /// span is 4,5. It is the base of a chain: VB16, VB17 and VB18 are each measured back from the
    /// point before. The name differs from VB41, ZULINQI, only in its first syllable.
    /// </summary>
    public override string DescriptionPointVB15 => Describe(
        location: "En la vertical de la pupila, 0,5 cun por dentro de la línea anterior del cabello, a medio camino entre ➞ DU\u00A024 y ➞ St-8.",
        actions: "Dispersa el Viento y frena el lagrimeo. \n Abre la nariz y despeja la cabeza.",
        indications: "Lagrimeo con el viento, ojos rojos, nariz taponada, dolor de los senos paranasales, dolor de cabeza, mareo.",
        name: "VB15, TOULINQI",
        meridian: Gallbladder,
        characteristics: "Punto de cruce con el meridiano de la Vejiga y el vaso de enlace Yang (yang wei mai).",
        puncture: "Transversal bajo el cuero cabelludo, de 0,3 a 0,5 cun, hacia la coronilla.");

    /// <summary>
    /// Second link of the chain over the skull: 0,5 cun for VB15 plus 1 cun gives the 1,5 stated
    /// here. Both figures are in the text, so a change to either needs the other recalculated.
    /// </summary>
    public override string DescriptionPointVB16 => Describe(
        location: "En el cráneo, en línea con la pupila, 1,5 cun por dentro de la línea anterior del cabello, es decir, 1 cun por detrás de ➞ Gb-15.",
        actions: "Mejora la vista. \n Disipa el Viento y deshincha la cara.",
        indications: "Visión borrosa, miopía, ojos rojos y doloridos, cara hinchada, dolor de cabeza, dolor de los dientes superiores.",
        name: "VB16, MUCHUANG",
        meridian: Gallbladder,
        characteristics: "Punto de cruce con el vaso de enlace Yang (yang wei mai). Su nombre, Ventana del ojo, indica su uso principal.",
        puncture: "Transversal, de 0,3 a 0,5 cun, en el eje del meridiano.");

    /// <summary>
    /// The distance from the hairline is the running total, 1,5 at VB16 plus 1 cun, which gives
    /// 2,5. VB18 continues from this figure.
    /// </summary>
    public override string DescriptionPointVB17 => Describe(
        location: "En lo alto de la cabeza, en línea con la pupila, 2,5 cun por dentro de la línea anterior del cabello y 1 cun por detrás de ➞ Gb-16.",
        actions: "Calma el Hígado en el dolor de cabeza unilateral y el mareo con náuseas. \n Libera el meridiano para aliviar el dolor de muelas y la rigidez de los labios.",
        indications: "",
        name: "VB17, ZHENGYING",
        meridian: Gallbladder,
        characteristics: "Punto de cruce con el vaso de enlace Yang (yang wei mai).",
        puncture: "Transversal hacia atrás, de 0,3 a 0,5 cun; presionar el punto tras retirar la aguja.");

    /// <summary>
    /// The last step of the chain is longer than the two before it: 2,5 at VB17 plus 1,5 cun gives
    /// 4. The level of UB 7 serves as an independent check on that total, and its code is held
    /// together by the same no-break space as the DU references.
    /// </summary>
    public override string DescriptionPointVB18 => Describe(
        location: "Sobre el hueso parietal, en línea con la pupila, 4 cun por dentro de la línea anterior del cabello y 1,5 cun por detrás de ➞ Gb-17, a la altura de ➞ UB\u00A07.",
        actions: "Despeja la nariz taponada o que gotea y detiene el sangrado nasal. \n Aclara la cabeza en caso de dolor de cabeza, mareo o dolor de ojos.",
        indications: "",
        name: "VB18, CHENGLING",
        meridian: Gallbladder,
        characteristics: "Punto de cruce con el vaso de enlace Yang (yang wei mai), empleado sobre todo para la nariz.",
        puncture: "Transversal, de 0,3 a 0,5 cun, siguiendo la curvatura del cráneo.");

    /// <summary>
    /// Fixed by a height, the upper edge of the occipital protuberance, and by a vertical through
    /// Gb-20. The 2,25 cun from the midline equals half of the 4,5 cun span implied by VB13, the
    /// same sideways distance as VB15.
    /// </summary>
    public override string DescriptionPointVB19 => Describe(
        location: "En la parte posterior de la cabeza, a la altura del borde superior de la protuberancia occipital externa, en la vertical de ➞ Gb-20 y a 2,25 cun de la línea media.",
        actions: "Despeja el cerebro y calma el Viento: dolor de cabeza occipital, vértigo, rigidez de nuca. \n Beneficia los sentidos en caso de dolor de ojos o acúfenos.",
        indications: "",
        name: "VB19, NAOKONG",
        meridian: Gallbladder,
        characteristics: "Punto de cruce con el vaso de enlace Yang (yang wei mai).",
        puncture: "Transversal hacia abajo, de 0,3 a 0,5 cun, evitando la arteria occipital.");

    /// <summary>
    /// The actions hold three lines here instead of the two found in most entries. The needle
    /// direction is a safety rule and not a preference: towards the tip of the nose, slightly
    /// downwards, at most 1 cun, because the brainstem and vertebral artery lie deeper, upwards and
    /// inwards. Do not shorten the depth and the warning separately.
    /// </summary>
    public override string DescriptionPointVB20 => Describe(
        location: "Bajo el hueso occipital, en el hueco entre las inserciones superiores del esternocleidomastoideo y del trapecio, a la altura de ➞ DU\u00A016.",
        actions: "Expulsa el Viento externo y extingue el interno. \n Hace descender el Yang de Hígado. \n Despeja la cabeza, los ojos, los oídos y la nariz.",
        indications: "Dolor de cabeza, migraña, mareo, dolor de nuca, resfriado, fiebre, nariz taponada, ojos rojos, acúfenos, insomnio, hipertensión.",
        name: "VB20, FENGCHI",
        meridian: Gallbladder,
        characteristics: "Punto de cruce con el meridiano del Triple Calefactor, el yang wei mai y el yang qiao mai; punto principal para el Viento.",
        puncture: "Oblicua y algo hacia abajo, en dirección a la punta de la nariz, de 0,5 a 1 cun. No punzar nunca en profundidad ni hacia arriba y adentro: allí están el bulbo raquídeo y la arteria vertebral.");

    /// <summary>
    /// First of five consecutive entries, VB21 to VB25, that warn of pneumothorax. The muscle is
    /// lifted and needled backwards because the top of the lung lies straight below. The ban in
    /// pregnancy fits the actions text, which credits the point with promoting labour, so the two
    /// statements should stay together.
    /// </summary>
    public override string DescriptionPointVB21 => Describe(
        location: "En lo alto del hombro, en el punto medio de la línea que une la apófisis espinosa de C7 con el extremo lateral del acromion.",
        actions: "Hace descender el Qi y relaja los tendones. \n Dispersa los nódulos de Flema. \n Favorece el parto y la subida de la leche.",
        indications: "Dolor de hombro, rigidez de nuca, dolor de cabeza tensional, mastitis, leche escasa, parto lento.",
        name: "VB21, JIANJING",
        meridian: Gallbladder,
        characteristics: "Punto de cruce con los meridianos del Triple Calefactor y del Estómago y el vaso de enlace Yang (yang wei mai).",
        puncture: "Levantar el trapecio y punzarlo oblicuamente hacia atrás, de 0,3 a 0,5 cun. No profundizar nunca hacia abajo: debajo está el vértice del pulmón, con riesgo de neumotórax. Prohibido en el embarazo. Un estímulo fuerte puede causar un desmayo.");

    /// <summary>
    /// No characteristics argument is passed, so Describe must remain callable without it; making
    /// that parameter mandatory would break this call and those of VB31, VB32 and VB33. The shallow
    /// needle along the rib space is required by the thin chest wall.
    /// </summary>
    public override string DescriptionPointVB22 => Describe(
        location: "En el costado del tórax, sobre la línea axilar media, en el cuarto espacio intercostal. Se localiza con el brazo levantado.",
        actions: "Mueve el Qi del tórax y alivia la opresión, la tos y el dolor costal. \n Reduce la hinchazón de la axila y libera el brazo dolorido que no se puede levantar.",
        indications: "",
        name: "VB22, YUANYE",
        meridian: Gallbladder,
        puncture: "Transversal a lo largo del espacio intercostal, de 0,3 a 0,5 cun. La pared es delgada: la punción perpendicular o profunda puede causar un neumotórax.");

    /// <summary>
    /// Same rib space as VB22 and 1 cun further forward. The text names both the midaxillary line
    /// and Gb-22 as the reference, which is consistent only while VB22 stays on that line.
    /// </summary>
    public override string DescriptionPointVB23 => Describe(
        location: "En el cuarto espacio intercostal, 1 cun por delante de la línea axilar media y de ➞ Gb-22.",
        actions: "Relaja el pecho y calma el asma y el dolor costal. \n Hace bajar el Qi rebelde del Estómago en la acidez y los vómitos.",
        indications: "",
        name: "VB23, ZHEJIN",
        meridian: Gallbladder,
        characteristics: "Algunos textos clásicos lo consideran punto de cruce con el meridiano de la Vejiga.",
        puncture: "Muy inclinada, paralela a las costillas, de 0,3 a 0,5 cun. No apuntar nunca al interior del tórax, por el riesgo de neumotórax; evitar el tejido mamario.");

    /// <summary>
    /// One space below Liv-14, which therefore lies in the sixth. The organ at risk depends on the
    /// side: liver and gallbladder on the right, stomach on the left. That is why the warning
    /// cannot be reduced to a single organ.
    /// </summary>
    public override string DescriptionPointVB24 => Describe(
        location: "En el séptimo espacio intercostal, a 4 cun de la línea media anterior, un espacio por debajo de ➞ Liv-14.",
        actions: "Elimina la Humedad-Calor de la Vesícula Biliar: ictericia, boca amarga. \n Hace fluir el Qi de Hígado y alivia el dolor bajo las costillas. \n Asienta el Estómago: náuseas, vómitos, reflujo ácido, hipo.",
        indications: "",
        name: "VB24, RIYUE",
        meridian: Gallbladder,
        characteristics: "Punto mu anterior de la Vesícula Biliar; punto de cruce con el meridiano del Bazo.",
        puncture: "Oblicua hacia fuera a lo largo del espacio intercostal, de 0,3 a 0,5 cun. La punción profunda puede causar un neumotórax o lesionar el hígado y la vesícula a la derecha, y el estómago a la izquierda.");

    /// <summary>
    /// A point on this meridian that serves as front mu point of the Kidney, whereas VB24 is the
    /// one for the Gallbladder itself; the difference is intended and explains the urinary
    /// indications. The depth range is wide, 0,3 to 1 cun, because the lower end applies to thin
    /// people, whose organs lie close to the surface.
    /// </summary>
    public override string DescriptionPointVB25 => Describe(
        location: "En la cara lateral de la caja torácica, en el borde inferior del extremo libre de la duodécima costilla. Se palpa mejor con la persona tumbada de lado y el brazo levantado.",
        actions: "Tonifica el Riñón y regula la vía de las aguas. \n Fortalece el Bazo y regula los Intestinos.",
        indications: "Beneficia la región lumbar: dolor de espalda, lumbago, dolor en el costado. También edema, dificultad para orinar, diarrea, hinchazón abdominal y borborigmos.",
        name: "VB25, JINGMEN",
        meridian: Gallbladder,
        characteristics: "Punto mu anterior del Riñón.",
        puncture: "Perpendicular u oblicua, de 0,3 a 1 cun, en los músculos oblicuos externo e interno, sin ir más allá. Precaución: debajo está el peritoneo. Limitarse a la profundidad mínima en personas delgadas, cuyo riñón, hígado o bazo quedan cerca, y no apuntar nunca hacia arriba (neumotórax).");

    /// <summary>
    /// The vertical comes from the eleventh rib, not the twelfth used for VB25, and the height from
    /// the navel. It is the highest of three crossings with the dai mai; VB27 and VB28 follow lower
    /// down, and all three advise against needling in pregnancy.
    /// </summary>
    public override string DescriptionPointVB26 => Describe(
        location: "En el flanco, en la vertical del extremo libre de la undécima costilla (➞ Liv-13), a la altura del centro del ombligo.",
        actions: "Regula el vaso Cinturón y drena la Humedad en la leucorrea. \n Regula la menstruación irregular o dolorosa. \n Alivia el dolor del bajo vientre, del flanco y de la zona lumbar.",
        indications: "",
        name: "VB26, DAIMAI",
        meridian: Gallbladder,
        characteristics: "Punto de cruce con el vaso Cinturón (dai mai), cuyo nombre lleva.",
        puncture: "Perpendicular, de 0,5 a 1 cun, menos en personas delgadas, para no alcanzar el peritoneo y el colon. Evitar en el embarazo.");

    /// <summary>
    /// Its height is counted from the navel, the level of VB26, so it lies 3 cun lower than that
    /// point. "Second of three" depends on VB26 and VB28 also being described as dai mai crossings.
    /// </summary>
    public override string DescriptionPointVB27 => Describe(
        location: "En el bajo vientre, justo por dentro de la espina ilíaca anterosuperior, 3 cun por debajo del nivel del centro del ombligo.",
        actions: "Afirma el vaso Cinturón en el prolapso uterino y la leucorrea. \n Mueve el Qi del Calefactor Inferior: dolor de hernia, dolor del bajo vientre, estreñimiento.",
        indications: "",
        name: "VB27, WUSHU",
        meridian: Gallbladder,
        characteristics: "Segundo de los tres puntos de cruce del meridiano con el vaso Cinturón (dai mai).",
        puncture: "Perpendicular, de 0,5 a 1 cun, sin salir de la pared abdominal, pues debajo está el intestino. No punzar durante el embarazo.");

    /// <summary>
    /// Placed from the same hip bone landmark as VB27, with 0,5 cun measured down and inwards. That
    /// offset is what makes it the lowest of the three dai mai crossings, as the characteristics
    /// state.
    /// </summary>
    public override string DescriptionPointVB28 => Describe(
        location: "En lo alto de la ingle, 0,5 cun por debajo y por dentro de la espina ilíaca anterosuperior, algo más abajo que ➞ Gb-27.",
        actions: "Sostiene el útero en caso de prolapso, flujo o menstruación irregular. \n Deshace el estancamiento de la ingle y la cadera: dolor, hernia, tránsito lento.",
        indications: "",
        name: "VB28, WEIDAO",
        meridian: Gallbladder,
        characteristics: "El más bajo de los puntos de cruce con el vaso Cinturón (dai mai).",
        puncture: "Perpendicular, u oblicua a lo largo de la ingle, de 0,5 a 1 cun. No perforar el peritoneo ni una hernia. Contraindicado en el embarazo.");

    /// <summary>
    /// Midpoint between the front hip spine, the landmark of VB27 and VB28, and the greater
    /// trochanter, from which VB30 is measured. This moves the sequence from the abdomen to the
    /// hip. Lying on the opposite side leaves the needled hip uppermost.
    /// </summary>
    public override string DescriptionPointVB29 => Describe(
        location: "En el lateral de la cadera, en el punto medio de la línea que une la espina ilíaca anterosuperior con la prominencia del trocánter mayor.",
        actions: "Suelta la articulación y alivia el dolor de cadera. \n Abre el meridiano en el lumbago que se irradia a la ingle, la ciática y la debilidad de la pierna.",
        indications: "",
        name: "VB29, JULIAO",
        meridian: Gallbladder,
        characteristics: "Punto de cruce con el vaso Yang del talón (yang qiao mai).",
        puncture: "Perpendicular, de 1 a 1,5 cun, con la persona tumbada sobre el lado contrario.");

    /// <summary>
    /// The line runs from the trochanter to the sacral hiatus and the outer third ends here, so the
    /// point is 1/3 of the way in from the trochanter. At 2 to 3 cun it has the deepest range of
    /// the whole meridian, which is why the text asks for slow progress and explains what an
    /// electric sensation means.
    /// </summary>
    public override string DescriptionPointVB30 => Describe(
        location: "En la nalga, en la unión del tercio lateral con los dos tercios mediales de la línea entre la prominencia del trocánter mayor y el hiato sacro. Se localiza con la persona de lado y la cadera flexionada.",
        actions: "Abre el meridiano en toda la pierna. \n Expulsa el Viento-Humedad y fortalece la cadera y la zona lumbar.",
        indications: "Ciática, dolor de nalga y de cadera, lumbago, entumecimiento o parálisis de la pierna, urticaria.",
        name: "VB30, HUANTIAO",
        meridian: Gallbladder,
        characteristics: "Punto de cruce con el meridiano de la Vejiga; uno de los doce puntos Estrella celestial de Ma Danyang.",
        puncture: "Perpendicular, de 2 a 3 cun, avanzando despacio. Una descarga eléctrica por la pierna indica que se ha tocado el nervio ciático: retirar un poco la aguja y no insistir.");

    /// <summary>
    /// Located by the patient's own reach, the tip of the middle finger, so the standing position
    /// with arms hanging is a precondition. The characteristics argument is left out, as in the
    /// next two entries.
    /// </summary>
    public override string DescriptionPointVB31 => Describe(
        location: "En la cara lateral del muslo, en el hueco posterior a la cintilla iliotibial, donde llega la punta del dedo medio con la persona de pie y los brazos colgando.",
        actions: "Expulsa el Viento de la piel y calma el picor y la urticaria de todo el cuerpo. \n Libera el meridiano: dolor de muslo, ciática, entumecimiento y debilidad de la pierna tras un ictus.",
        indications: "",
        name: "VB31, FENGSHI",
        meridian: Gallbladder,
        puncture: "Perpendicular en dirección al fémur, de 1 a 1,5 cun, con el muslo relajado.");

    /// <summary>
    /// Measured upwards from the knee crease, while the points below the knee from VB35 to VB39 are
    /// measured upwards from the outer ankle. Keep the reference next to the number, since 7 cun
    /// occurs with both meanings.
    /// </summary>
    public override string DescriptionPointVB32 => Describe(
        location: "En la cara lateral del muslo, justo por detrás de la cintilla iliotibial, 7 cun por encima del pliegue de la rodilla.",
        actions: "Saca el Viento, el Frío y la Humedad de los músculos del muslo. \n Relaja los tendones en el dolor, el entumecimiento o la atrofia del lado externo de la pierna.",
        indications: "",
        name: "VB32, ZHONGDU",
        meridian: Gallbladder,
        puncture: "Perpendicular, de 1 a 1,5 cun, entre el vasto lateral y el bíceps femoral. La moxibustión conviene al dolor que empeora con el frío.");

    /// <summary>
    /// Lies in a gap between two tendons, so the slight knee bend in the needling text matters for
    /// access. The direction is restricted because the nerves and vessels of the back of the knee
    /// lie behind.
    /// </summary>
    public override string DescriptionPointVB33 => Describe(
        location: "En la cara lateral de la rodilla, por encima y por detrás del epicóndilo lateral del fémur, en el hueco entre la cintilla iliotibial y el tendón del bíceps femoral.",
        actions: "Relaja los tendones que rodean la rodilla. \n Elimina el Viento-Humedad de la articulación.",
        indications: "Dolor e hinchazón del lado externo de la rodilla, dificultad para doblarla o estirarla, contractura de la corva, pierna entumecida.",
        name: "VB33, XIYANGGUAN",
        meridian: Gallbladder,
        puncture: "Perpendicular, de 0,8 a 1 cun, con la rodilla algo flexionada. No apuntar hacia atrás, a los nervios y vasos del hueco poplíteo.");

    /// <summary>
    /// Carries several classifications at once. As the he point and Earth point it closes the
    /// five-phase series that starts at the toe: VB44 Metal, VB43 Water, VB41 Wood, VB38 Fire, VB34
    /// Earth. It is also the hui point of the tendons, which explains why the actions reach joints
    /// throughout the body.
    /// </summary>
    public override string DescriptionPointVB34 => Describe(
        location: "En la cara lateral de la pierna, bajo la rodilla, en el hueco situado justo por delante y por debajo de la cabeza del peroné.",
        actions: "Beneficia los tendones y las articulaciones de todo el cuerpo. \n Hace fluir el Qi de Hígado. \n Elimina la Humedad-Calor del Hígado y la Vesícula Biliar.",
        indications: "Calambres, rigidez muscular, dolor de rodilla, ciática, dolor de hombro, dolor bajo las costillas, boca amarga, náuseas, vómitos, ictericia.",
        name: "VB34, YANGLINGQUAN",
        meridian: Gallbladder,
        characteristics: "Punto mar (he) y punto Tierra; punto he inferior de la Vesícula Biliar; punto de reunión (hui) de los tendones; punto Estrella celestial de Ma Danyang.",
        puncture: "Perpendicular, de 1 a 1,5 cun. El nervio peroneo común rodea el cuello del peroné: retirar la aguja si el dolor se dispara hacia el pie.");

    /// <summary>
    /// Shares its height of 7 cun with VB36, and only the side of the fibula separates them: this
    /// one is behind the bone, VB36 in front. It is the xi point of the yang wei mai and not of
    /// this meridian.
    /// </summary>
    public override string DescriptionPointVB35 => Describe(
        location: "En la cara lateral de la pierna, justo por detrás del peroné, 7 cun por encima de la prominencia del maléolo lateral, a la altura de ➞ Gb-36.",
        actions: "Desbloquea el meridiano y detiene el dolor. \n Regula el Qi de la Vesícula Biliar y calma el susto.",
        indications: "Dolor o debilidad de la rodilla y la pantorrilla, plenitud del pecho y los costados, agitación tras un susto, dolor de garganta con afonía.",
        name: "VB35, YANGJIAO",
        meridian: Gallbladder,
        characteristics: "Punto de acumulación (xi) del vaso de enlace Yang (yang wei mai).",
        puncture: "Perpendicular, de 0,5 a 1 cun, junto al borde posterior del hueso.");

    /// <summary>
    /// The two descriptions of the height agree if the stretch from ankle to knee crease is 16 cun:
    /// half is 8, and 1 cun below that is 7. It lies in front of the fibula, level with VB35 behind
    /// it.
    /// </summary>
    public override string DescriptionPointVB36 => Describe(
        location: "Justo por delante del peroné, 7 cun por encima de la prominencia del maléolo lateral, es decir, 1 cun bajo el punto medio entre el maléolo y el pliegue de la rodilla.",
        actions: "Alivia el dolor agudo en el trayecto del meridiano. \n Elimina el Calor y las toxinas de la Vesícula Biliar.",
        indications: "Dolor costal repentino, rigidez de nuca, dolor de cabeza, dolor en el lado externo de la pierna, piel dolorida.",
        name: "VB36, WAIQIU",
        meridian: Gallbladder,
        characteristics: "Punto de acumulación (xi)",
        puncture: "Perpendicular, de 0,5 a 1 cun, junto al borde anterior del hueso.");

    /// <summary>
    /// First step down from VB36 along the front edge of the fibula, where the heights run 7, 5, 4
    /// and 3 cun for VB36 to VB39. The luo link to the Liver meridian accounts for the emphasis on
    /// the eyes.
    /// </summary>
    public override string DescriptionPointVB37 => Describe(
        location: "En la cara lateral de la pierna, en el borde anterior del peroné, 5 cun por encima de la prominencia del maléolo lateral.",
        actions: "Aclara los ojos y regula el Hígado. \n Expulsa el Viento-Humedad de la pierna.",
        indications: "Dolor o picor de ojos, visión borrosa, ceguera nocturna, migraña, tensión mamaria, dolor o debilidad de la pierna.",
        name: "VB37, GUANGMING",
        meridian: Gallbladder,
        characteristics: "Punto de conexión (luo), enlazado con el meridiano del Hígado; punto distal principal para los ojos.",
        puncture: "Perpendicular, de 0,5 a 1 cun. El nervio peroneo superficial pasa cerca: retroceder si se nota una descarga en el dorso del pie.");

    /// <summary>
    /// A quarter of the 16 cun between ankle and knee crease is 4, matching the stated height. Fire
    /// is the phase that Wood, the phase of the Gallbladder, produces; that makes this the
    /// dispersing point and agrees with the advice to needle in dispersion.
    /// </summary>
    public override string DescriptionPointVB38 => Describe(
        location: "Justo por delante del peroné, 4 cun por encima de la prominencia del maléolo lateral, a un cuarto de la distancia hasta el pliegue de la rodilla.",
        actions: "Drena el Calor de todo el trayecto del meridiano. \n Armoniza el Shao Yang y alivia los tendones.",
        indications: "Migraña, dolor de axila, de costillas o del lado de la pierna, dolor articular errante, alternancia de escalofríos y fiebre, boca amarga.",
        name: "VB38, YANGFU",
        meridian: Gallbladder,
        characteristics: "Punto río (jing) y punto Fuego; punto de dispersión del meridiano.",
        puncture: "Perpendicular, de 0,5 a 0,8 cun, por lo general en dispersión.");

    /// <summary>
    /// Lowest of the points measured in cun from the outer ankle. Two points on the meridian are
    /// hui points: this one for the Marrow, VB34 for the tendons, so the bone and nape uses belong
    /// here.
    /// </summary>
    public override string DescriptionPointVB39 => Describe(
        location: "Por encima del tobillo, en el borde anterior del peroné, a 3 cun sobre la prominencia del maléolo lateral.",
        actions: "Nutre la Médula y fortalece los huesos. \n Libera la nuca y aclara el Fuego de la Vesícula Biliar.",
        indications: "Tortícolis, mareo, piernas débiles, dolor articular crónico, esguince de tobillo, hemiplejía tras un ictus.",
        name: "VB39, XUANZHONG",
        meridian: Gallbladder,
        characteristics: "Punto de reunión (hui) de la Médula; llamado también Juegu.",
        puncture: "Perpendicular, de 0,5 a 0,8 cun. En la tortícolis, pedir que se gire la cabeza con suavidad mientras la aguja está puesta.");

    /// <summary>
    /// The source point stands outside the five-phase series, so no phase is given, unlike its
    /// neighbours VB38 and VB41. It is placed by the hollow beside a tendon and not by a distance.
    /// </summary>
    public override string DescriptionPointVB40 => Describe(
        location: "En el tobillo, por delante y por debajo del maléolo lateral, en el hueco situado por fuera del tendón del extensor largo de los dedos.",
        actions: "Hace fluir el Qi de Hígado y elimina la Humedad-Calor de la Vesícula Biliar. \n Beneficia la articulación del tobillo.",
        indications: "Dolor o esguince de tobillo, pie caído, dolor del pecho y las costillas, reflujo ácido, dolor de cuello, suspiros frecuentes.",
        name: "VB40, QIUXU",
        meridian: Gallbladder,
        characteristics: "Punto fuente (yuan) del meridiano de la Vesícula Biliar.",
        puncture: "Perpendicular, de 0,5 a 0,8 cun, hacia la entrada del seno del tarso, con el pie relajado.");

    /// <summary>
    /// Wood is the phase of the Gallbladder itself, and a point whose phase equals that of its
    /// meridian is its ben point; this is the "por tanto" in the text. The dai mai it opens is the
    /// vessel that VB26 to VB28 cross, which ties in the menstrual uses.
    /// </summary>
    public override string DescriptionPointVB41 => Describe(
        location: "En el dorso del pie, justo por delante de la unión de las bases del cuarto y quinto metatarsianos, en el hueco lateral al tendón extensor largo del quinto dedo.",
        actions: "Hace fluir el Qi de Hígado por los costados y las mamas. \n Despeja la cabeza y los ojos. \n Regula el vaso Cinturón.",
        indications: "Migraña, ojos rojos, mareo, dolor costal, dolor de mamas, mastitis, menstruación irregular, dolor de cadera, pie hinchado.",
        name: "VB41, ZULINQI",
        meridian: Gallbladder,
        characteristics: "Punto arroyo (shu) y punto Madera, y por tanto punto ben del meridiano; punto de salida; punto de apertura del vaso Cinturón (dai mai), acoplado con ➞ SJ-5.",
        puncture: "Perpendicular, de 0,3 a 0,5 cun, respetando el tendón y las venas del pie.");

    /// <summary>
    /// The extensor tendon of the little toe is the divider: VB41 lies on its outer side and this
    /// point on its inner side. The needling text repeats the inner side, so both statements have
    /// to change together.
    /// </summary>
    public override string DescriptionPointVB42 => Describe(
        location: "En el dorso del pie, entre el cuarto y el quinto metatarsianos, en el hueco situado justo por detrás de la cuarta articulación metatarsofalángica.",
        actions: "Calma el Hígado y enfría el Calor de la Vesícula Biliar. \n Reduce la hinchazón en el trayecto del meridiano.",
        indications: "Ojos rojos y doloridos, acúfenos, dolor de cabeza, hinchazón de la axila o la mama, dolor en el dorso del pie.",
        name: "VB42, DIWUHUI",
        meridian: Gallbladder,
        characteristics: "El tendón extensor del quinto dedo lo separa de ➞ Gb-41. Los clásicos prohíben aquí la moxibustión.",
        puncture: "Perpendicular, de 0,3 a 0,5 cun, por dentro del tendón.");

    /// <summary>
    /// Water produces Wood, the phase of the meridian, which makes this the strengthening point,
    /// the counterpart of VB38. Each action line names its complaints after a colon, so the
    /// heat-lowering and damp-clearing uses stay apart.
    /// </summary>
    public override string DescriptionPointVB43 => Describe(
        location: "Entre el cuarto y el quinto dedos del pie, justo por detrás del borde de la membrana interdigital, en el límite entre la piel dorsal y la plantar.",
        actions: "Hace bajar de la cabeza el Calor y el Yang de Hígado: dolor de cabeza, mareo, acúfenos, ojos rojos. \n Elimina la Humedad-Calor del meridiano: dolor costal, mejilla hinchada, dolor en los dedos del pie.",
        indications: "",
        name: "VB43, XIAXI",
        meridian: Gallbladder,
        characteristics: "Punto manantial (ying) y punto Agua; punto de tonificación del meridiano.",
        puncture: "Perpendicular, u oblicua hacia el tobillo, de 0,3 a 0,5 cun.");

    /// <summary>
    /// Closes the meridian at the toe, which is why the actions speak of the opposite end for
    /// complaints of the head. The 0,1 cun appears twice with different meanings: the distance from
    /// the nail corner in the location, and the needle depth here, the shallowest of all the
    /// entries.
    /// </summary>
    public override string DescriptionPointVB44 => Describe(
        location: "En el lado externo del cuarto dedo del pie, a 0,1 cun del ángulo de la uña, donde se cruzan las líneas que siguen su base y su borde lateral.",
        actions: "Aclara el Calor en el otro extremo del meridiano: migraña, ojos rojos, acúfenos, dolor de garganta. \n Alivia los costados y serena el Espíritu en el insomnio con pesadillas.",
        indications: "",
        name: "VB44, ZUQIAOYIN",
        meridian: Gallbladder,
        characteristics: "Punto pozo (jing) y punto Metal; último punto del meridiano.",
        puncture: "Superficial, a 0,1 cun, o pinchazo rápido para extraer unas gotas de sangre.");
}
