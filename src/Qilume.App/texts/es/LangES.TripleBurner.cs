/*
 * Supplies the Spanish text for points TR1 to TR23 as overridden string properties. Each getter
 * calls Describe with named arguments and returns its result, so the call runs again on every read
 * and nothing is stored here. All the calls pass the same meridian constant, and wording shared by
 * neighbouring points also sits in private constants, so one edit there changes several
 * properties. The properties do not depend on one another and can be read in any order.
 */
namespace Qilume.App;

public partial class LangES
{
    /// <summary>
    /// Passed as the meridian argument by all 23 properties, so rewording it alters every TR
    /// description together. The TR prefix in the name arguments is typed separately and does not
    /// follow.
    /// </summary>
    private const string TripleBurner = "Meridiano de Triple Calefactor";
    /// <summary>
    /// Shared by TR7 and TR8, at 3 and 4 cun above the wrist crease. A change meant for one of them
    /// needs its own literal in that property.
    /// </summary>
    private const string TripleBurnerForearmPuncture = "Perpendicular en los músculos extensores, de 0,5 a 1 cun, con el antebrazo apoyado, quieto y con la palma hacia abajo.";
    /// <summary>
    /// Shared by TR12, TR13 and TR14. The 2 cun limit holds only for a thick enough muscle, so keep
    /// the depth, the thin-arm exception and the nerve warning together.
    /// </summary>
    private const string TripleBurnerUpperArmPuncture = "Perpendicular u oblicua, hasta 2 cun si el músculo es lo bastante grueso, menos en un brazo delgado. Retroceder si una sensación eléctrica indica que se ha tocado un nervio.";
    /// <summary>
    /// Shared by TR18 and TR19 on the curve behind the ear, so a complaint added here must suit
    /// both points.
    /// </summary>
    private const string TripleBurnerBehindEarIndications = "Zumbido de oídos, sordera, dolor detrás de la oreja, dolor de cabeza, sustos, convulsiones y vómitos infantiles.";
    /// <summary>
    /// Shared by TR21 and TR22, in front of the ear. TR20, above the ear, has its own list and is
    /// not reached by an edit here.
    /// </summary>
    private const string TripleBurnerBeforeEarIndications = "Acúfenos, audición disminuida, dolor de oído, dolor o rigidez de mandíbula, dolor de muelas, dolor de cabeza en la sien.";

    /// <summary>
    /// The argument names decide which parameter receives which text. Without them, swapping two of
    /// these strings would still compile and give a wrong description.
    /// </summary>
    public override string DescriptionPointTR1 => Describe(
        location: "En el dedo anular, a 0,1 cun del ángulo de la uña por el lado cubital, el que mira al meñique.",
        actions: "Elimina el Calor del Calefactor Superior y reanima la conciencia. \n Beneficia los oídos, la garganta y la lengua.",
        indications: "Fiebre, dolor de garganta, dolor de oído, ojos rojos, dolor de cabeza, boca seca, lengua rígida, desmayo.",
        name: "TR1, GUANCHONG",
        meridian: TripleBurner,
        characteristics: "Punto pozo (jing) y punto Metal; punto de entrada del meridiano.",
        puncture: "Superficial, 0,1 cun; si hay Calor agudo, pinchar y extraer unas gotas de sangre.");

    /// <summary>
    /// Actions and indications each contain one line break with a space on both sides. Code that
    /// splits on the newline gets two pieces with a stray space at the cut.
    /// </summary>
    public override string DescriptionPointTR2 => Describe(
        location: "En el dorso de la mano, en el hueco justo proximal al borde de la membrana entre el anular y el meñique, donde la piel cambia de color.",
        actions: "Dispersa el Calor de la cabeza y humedece la garganta. \n Abre el oído y calma la mente.",
        indications: "Sordera súbita, acúfenos, garganta seca y dolorida, dolor de encías, dolor de cabeza. \n Hinchazón del dorso de la mano, dedos agarrotados.",
        name: "TR2, YEMEN",
        meridian: TripleBurner,
        characteristics: "Punto manantial (ying) y punto Agua, como sugiere su nombre, Puerta de los Líquidos.",
        puncture: "Con el puño apenas cerrado, de 0,3 a 0,5 cun, perpendicular o inclinada entre los nudillos.");

    /// <summary>
    /// Found between the fourth and fifth metacarpals, the same gap that the TR4 text follows up to
    /// the wrist, so the bone numbers of both must agree.
    /// </summary>
    public override string DescriptionPointTR3 => Describe(
        location: "En el dorso de la mano, entre el cuarto y el quinto metacarpiano, en el hueco proximal al nudillo del anular.",
        actions: "Beneficia los oídos y elimina el Calor de la cabeza y los ojos. \n Libera el meridiano hasta el hombro.",
        indications: "Acúfenos, pérdida de audición, oído taponado, dolor de cabeza en la sien, mareo. \n Dolor de hombro o de codo, dedos que no se doblan ni se estiran.",
        name: "TR3, ZHONGZHU",
        meridian: TripleBurner,
        characteristics: "Punto arroyo (shu) y punto Madera; punto de tonificación y gran punto distal del oído.",
        puncture: "Perpendicular o inclinada hacia la muñeca, de 0,3 a 0,5 cun, esquivando las venas del dorso de la mano.");

    /// <summary>
    /// The dorsal wrist crease that holds this point is the zero mark for TR5 to TR8, which lie 2,
    /// 3, 3 and 4 cun above it.
    /// </summary>
    public override string DescriptionPointTR4 => Describe(
        location: "En el pliegue dorsal de la muñeca, en el hueco del lado cubital de los tendones del extensor de los dedos; subir con el dedo entre el cuarto y el quinto metacarpiano.",
        actions: "Relaja los tendones de la muñeca, elimina el Calor y ayuda al Qi original a distribuir los líquidos.",
        indications: "Dolor o esguince de muñeca, dolor de brazo y hombro, sordera, sed con boca seca, cansancio.",
        name: "TR4, YANGCHI",
        meridian: TripleBurner,
        characteristics: "Punto fuente (yuan) del Triple Calefactor.",
        puncture: "Perpendicular entre los tendones, de 0,3 a 0,5 cun, con la muñeca relajada y la palma hacia abajo.");

    /// <summary>
    /// The needling text asks for a still forearm and hand because turning or moving them can bend
    /// the needle, so that sentence belongs with the depth.
    /// </summary>
    public override string DescriptionPointTR5 => Describe(
        location: "En la cara posterior del antebrazo, 2 cun por encima del pliegue dorsal de la muñeca, a igual distancia del radio y el cúbito, opuesto a ➞ Pc-6.",
        actions: "Libera el exterior y expulsa el Viento-Calor. \n Abre el vaso Yang de Enlace y despeja el lado de la cabeza y el oído.",
        indications: "Resfriado con fiebre, migraña, dolor de oído, acúfenos, rigidez de nuca, dolor costal, de hombro, codo o muñeca, temblor de manos.",
        name: "TR5, WAIGUAN",
        meridian: TripleBurner,
        characteristics: "Punto de conexión (luo); punto de apertura del vaso Yang de Enlace (yang wei mai), acoplado a ➞ Gb-41.",
        puncture: "Perpendicular, de 0,5 a 1 cun. El paciente no debe girar el antebrazo ni mover la mano, pues podría doblar la aguja.");

    /// <summary>
    /// Two measures give the same height: 3 cun, and a quarter of the way from wrist to elbow.
    /// Together they imply a forearm of 12 cun (3 × 4), so neither can change alone.
    /// </summary>
    public override string DescriptionPointTR6 => Describe(
        location: "A 3 cun por encima del pliegue dorsal de la muñeca, en el centro del espacio entre el radio y el cúbito, a un cuarto del trayecto de la muñeca al codo.",
        actions: "Mueve el Qi y elimina el Calor en los tres Calefactores. \n Desbloquea el intestino, libera los costados y devuelve la voz.",
        indications: "Estreñimiento, dolor intercostal, herpes zóster, afonía súbita, acúfenos, vómitos, dolor de hombro y brazo.",
        name: "TR6, ZHIGOU",
        meridian: TripleBurner,
        characteristics: "Punto río (jing) y punto Fuego, por tanto punto ben del meridiano. Se combina a menudo con ➞ Gb-34 para los costados.",
        puncture: "En recto entre los dos huesos, de 0,5 a 1 cun, o inclinada hacia el codo para que la sensación suba.");

    /// <summary>
    /// Same height as TR6, but beside the radial edge of the ulna instead of midway between the
    /// bones. The sideways position is what separates the two locations.
    /// </summary>
    public override string DescriptionPointTR7 => Describe(
        location: "Junto al borde radial del cúbito, 3 cun por encima del pliegue dorsal de la muñeca, a la altura de ➞ SJ-6 y hacia el lado del meñique.",
        actions: "Despeja la obstrucción aguda del meridiano, favorece la audición y calma el Viento.",
        indications: "Sordera, zumbido de oídos, dolor de la piel y los músculos del antebrazo; según la tradición, epilepsia.",
        name: "TR7, HUIZONG",
        meridian: TripleBurner,
        characteristics: "Punto de acumulación (xi) del meridiano, apropiado para trastornos repentinos y dolorosos.",
        puncture: TripleBurnerForearmPuncture);

    /// <summary>
    /// A third of the 12 cun forearm implied by TR6 is 4 cun, which matches the stated distance.
    /// The characteristics argument is left out, which Describe permits.
    /// </summary>
    public override string DescriptionPointTR8 => Describe(
        location: "A igual distancia del radio y el cúbito, 4 cun por encima del pliegue dorsal de la muñeca, a un tercio del trayecto de ➞ SJ-4 a la punta del codo.",
        actions: "Enlaza los tres meridianos Yang del brazo; alivia el dolor y abre la garganta y los oídos.",
        indications: "Dolor del brazo que impide levantarlo, ronquera o sordera repentinas, dolor de muelas, somnolencia.",
        name: "TR8, SANYANGLUO",
        meridian: TripleBurner,
        puncture: TripleBurnerForearmPuncture);

    /// <summary>
    /// Counts down from the olecranon, while TR5 to TR8 count up from the wrist. On a 12 cun
    /// forearm, 5 cun below the elbow is 7 cun above the wrist, hence higher than TR8.
    /// </summary>
    public override string DescriptionPointTR9 => Describe(
        location: "En la parte alta de la cara posterior del antebrazo, 5 cun por debajo de la prominencia del olécranon, en el centro del espacio entre el radio y el cúbito.",
        actions: "Despeja la garganta y los oídos, y alivia los músculos extensores.",
        indications: "Dolor de antebrazo, dolor de los dientes inferiores, garganta obstruida, afonía, pérdida brusca de audición, migraña.",
        name: "TR9, SIDU",
        meridian: TripleBurner,
        puncture: "Perpendicular, de 0,5 a 1 cun. El nervio y la arteria interóseos posteriores discurren bajo los extensores.");

    /// <summary>
    /// Actions holds five lines joined by four breaks. The first gives the point's categories, and
    /// with no characteristics argument they would be lost if that line were removed.
    /// </summary>
    public override string DescriptionPointTR10 => Describe(
        location: "Detrás del codo, 1 cun por encima de la prominencia del olécranon, en el hueco de la fosa olecraniana que se abre al flexionarlo.",
        actions: "Punto mar (he), Tierra y de dispersión del meridiano. \n Transforma la Flema y disipa los ganglios del cuello. \n Hace bajar el Qi en la tos con flemas. \n Calma la mente triste o asustada. \n Alivia el dolor de codo y la migraña.",
        indications: "",
        name: "TR10, TIANJING",
        meridian: TripleBurner,
        puncture: "Con el codo flexionado, perpendicular, de 0,5 a 1 cun, sin entrar en la articulación ni desviarse hacia dentro, al nervio cubital.");

    /// <summary>
    /// Lies 2 cun above the olecranon, twice the distance of TR10. Complaints are woven into the
    /// action sentences, so cutting an action also removes its complaint.
    /// </summary>
    public override string DescriptionPointTR11 => Describe(
        location: "En la cara posterior del brazo, 2 cun por encima de la prominencia del olécranon, en la línea que la une al ángulo del acromion.",
        actions: "Dispersa el Viento-Humedad cuando el dolor de hombro impide levantar el brazo. \n Enfría la Humedad-Calor que amarillea los ojos. \n Calma el dolor de cabeza y el del costado.",
        indications: "",
        name: "TR11, QINGLENGYUAN",
        meridian: TripleBurner,
        puncture: "Perpendicular en la parte baja del tríceps, de 0,5 a 1 cun.");

    /// <summary>
    /// A colon separates the action from its complaints within one string. The nerve warning in the
    /// shared puncture text matters here because the radial nerve rounds the humerus close by.
    /// </summary>
    public override string DescriptionPointTR12 => Describe(
        location: "En el vientre del tríceps, 5 cun por encima de la prominencia del olécranon, en la línea que va del olécranon al ángulo del acromion.",
        actions: "Mueve el Qi por la cara posterior del brazo y la nuca: dolor de brazo, rigidez de nuca, dolor de cabeza, dolor de muelas.",
        indications: "",
        name: "TR12, XIAOLUO",
        meridian: TripleBurner,
        characteristics: "Punto local del tríceps, cercano al lugar donde el nervio radial rodea el húmero.",
        puncture: TripleBurnerUpperArmPuncture);

    /// <summary>
    /// Counts 3 cun down from the acromial angle, while TR11 and TR12 count up from the olecranon,
    /// so the figures cannot be compared directly.
    /// </summary>
    public override string DescriptionPointTR13 => Describe(
        location: "En el borde posteroinferior del deltoides, 3 cun por debajo del ángulo del acromion, en la línea de ➞ SJ-14 al olécranon.",
        actions: "Libera el meridiano en el dolor de hombro y la debilidad del brazo. \n Transforma la Flema que se acumula como bocio o ganglios del cuello.",
        indications: "",
        name: "TR13, NAOHUI",
        meridian: TripleBurner,
        characteristics: "Punto de cruce con el vaso Yang de Enlace (yang wei mai), según algunas fuentes clásicas.",
        puncture: TripleBurnerUpperArmPuncture);

    /// <summary>
    /// Raising the arm sideways opens two hollows at the shoulder, and the text picks the rear one.
    /// Without that detail the location would fit both.
    /// </summary>
    public override string DescriptionPointTR14 => Describe(
        location: "Bajo el extremo lateral del acromion, entre el ángulo acromial y el tubérculo mayor del húmero, entre las porciones acromial y espinal del deltoides. Con el brazo en abducción es el más posterior de los dos huecos de la articulación del hombro.",
        actions: "Dispersa el Viento y la Humedad. \n Regula la circulación del Qi y transforma la Flema. \n Abre el meridiano principal y los colaterales luo, y alivia el dolor.",
        indications: "Punto local importante para el dolor de hombro, sobre todo en su cara posterior; hombro congelado, brazo pesado o entumecido.",
        name: "TR14, JIANLIAO",
        meridian: TripleBurner,
        puncture: TripleBurnerUpperArmPuncture);

    /// <summary>
    /// The order of the search matters: first the midpoint between C7 and the acromion, then about
    /// 1 cun down. Thin patients have a stricter rule, oblique and at the least depth, because the
    /// top of the lung lies beneath.
    /// </summary>
    public override string DescriptionPointTR15 => Describe(
        location: "En el hueco situado justo encima del ángulo superior de la escápula. Buscar el punto medio de una línea imaginaria entre la apófisis espinosa de la séptima vértebra cervical (C7) y el extremo lateral del acromion, y bajar cerca de 1 cun por la espalda.",
        actions: "Expulsa sobre todo el Viento-Humedad. \n Abre el meridiano y alivia el dolor.",
        indications: "Libera el pecho oprimido. También para la rigidez de nuca, el dolor de hombro y la tensión sobre el omóplato.",
        name: "TR15, TIANLIAO",
        meridian: TripleBurner,
        characteristics: "Punto de cruce (jiaohui) con el vaso Yang de Enlace (yang wei mai) y el meridiano de la Vesícula Biliar.",
        puncture: "Perpendicular u oblicua hacia el cuello o el hombro, de 0,5 a 1 cun. Debajo está el vértice del pulmón: riesgo de neumotórax; en pacientes delgados, limitarse a la vía oblicua y a la menor profundidad.");

    /// <summary>
    /// Depth and direction are both limited: 0.8 cun at most, and not forward, where the vertebral
    /// artery and carotid vessels lie.
    /// </summary>
    public override string DescriptionPointTR16 => Describe(
        location: "En el lateral del cuello, a la altura del ángulo de la mandíbula, en el hueco situado tras el borde posterior del esternocleidomastoideo.",
        actions: "Hace bajar el Qi que se agolpa en la cabeza. \n Agudiza el oído y la vista, y reduce la hinchazón.",
        indications: "Sordera repentina, mareo, dolor de cabeza, vista débil, cara hinchada, tortícolis, ganglios inflamados.",
        name: "TR16, TIANYOU",
        meridian: TripleBurner,
        characteristics: "Uno de los diez puntos Ventana del Cielo.",
        puncture: "Perpendicular, de 0,5 a 0,8 cun. No profundizar ni dirigirse hacia delante, donde están la arteria vertebral y los vasos carotídeos.");

    /// <summary>
    /// The crossing with the Gallbladder meridian is stated in the first action line, not as a
    /// characteristic, so rewording that line must keep it.
    /// </summary>
    public override string DescriptionPointTR17 => Describe(
        location: "Detrás del lóbulo de la oreja, en el hueco entre la punta de la mastoides y la mandíbula; el lóbulo lo cubre al plegarlo hacia atrás.",
        actions: "Punto local principal del oído, donde cruza el meridiano de la Vesícula Biliar. \n Expulsa el Viento de la cara. \n Elimina el Calor y afloja la mandíbula.",
        indications: "Acúfenos, sordera, dolor de oído, vértigo, parálisis facial, trismo, dolor de muelas, paperas.",
        name: "TR17, YIFENG",
        meridian: TripleBurner,
        puncture: "Perpendicular, hacia la oreja opuesta, de 0,5 a 1 cun y con suavidad. Debajo emerge el nervio facial, y aún más hondas están la arteria carótida y la vena yugular.");

    /// <summary>
    /// One third of the way up the curve around the ear. TR19 takes the other third mark, so the
    /// two fractions must stay complementary.
    /// </summary>
    public override string DescriptionPointTR18 => Describe(
        location: "En el centro de la mastoides, en la unión del tercio inferior con los dos tercios superiores de la curva que rodea la oreja de ➞ SJ-17 a ➞ SJ-20.",
        actions: "Extingue el Viento y detiene los espasmos, como indica su nombre, Vaso de las Convulsiones. \n Abre el oído.",
        indications: TripleBurnerBehindEarIndications,
        name: "TR18, QIMAI",
        meridian: TripleBurner,
        puncture: "Transversal sobre el hueso, de 0,3 a 0,5 cun, o pinchar la vénula de la zona para sacar una o dos gotas de sangre.");

    /// <summary>
    /// Two thirds of the way up the same curve, since one third remains above. The indications
    /// match those of TR18, so location, actions and puncture have to tell the points apart.
    /// </summary>
    public override string DescriptionPointTR19 => Describe(
        location: "Detrás de la parte alta de la oreja, en la unión del tercio superior con los dos tercios inferiores de la curva de ➞ SJ-17 a ➞ SJ-20.",
        actions: "Elimina el Calor del lado del cráneo. \n Favorece la audición. \n Calma el susto y relaja las contracturas.",
        indications: TripleBurnerBehindEarIndications,
        name: "TR19, LUXI",
        meridian: TripleBurner,
        puncture: "Bajo la piel, siguiendo la curva de la oreja, de 0,3 a 0,5 cun. Los clásicos advierten de que no debe sangrar mucho.");

    /// <summary>
    /// The place is found by folding the ear forward and seeing where its tip touches the hairline.
    /// Pressure afterwards is advised because temporal vessels cross the area.
    /// </summary>
    public override string DescriptionPointTR20 => Describe(
        location: "En el lateral de la cabeza, en el nacimiento del pelo justo encima del ápice de la oreja; plegarla hacia delante y ver dónde toca su punta.",
        actions: "En el cruce con los meridianos de la Vesícula Biliar y del Intestino Grueso, elimina el Calor y la hinchazón del oído, los ojos y las encías.",
        indications: "Oreja roja e hinchada, paperas, dolor de muelas, encías doloridas, labios secos, ojos inflamados, dolor de cabeza de un solo lado.",
        name: "TR20, JIAOSUN",
        meridian: TripleBurner,
        puncture: "Transversal, de 0,3 a 0,5 cun; presionar después, pues cruzan la zona ramas de los vasos temporales superficiales.");

    /// <summary>
    /// Opening the mouth deepens the hollow, which is why the mouth appears both in the location
    /// and in the needling text.
    /// </summary>
    public override string DescriptionPointTR21 => Describe(
        location: "Delante de la oreja, en el hueco entre la escotadura supratrágica y el cóndilo de la mandíbula, justo encima de ➞ SI-19. Se acentúa al abrir la boca.",
        actions: "Puerta del Oído: restablece el paso del Qi hacia él y elimina su Calor y su supuración.",
        indications: TripleBurnerBeforeEarIndications,
        name: "TR21, ERMEN",
        meridian: TripleBurner,
        puncture: "Con la boca entreabierta, perpendicular o algo hacia abajo, de 0,5 a 0,8 cun. Palpar la arteria temporal superficial para evitarla.");

    /// <summary>
    /// The artery serves twice: its pulse locates the point, and a finger on it keeps the needle
    /// behind. Both texts must name the same side.
    /// </summary>
    public override string DescriptionPointTR22 => Describe(
        location: "Delante de la raíz superior de la oreja, en el borde posterior de la patilla, justo detrás del pulso de la arteria temporal superficial.",
        actions: "Expulsa el Viento de la sien y la mejilla. \n Aligera la cabeza pesada y armoniza la audición.",
        indications: TripleBurnerBeforeEarIndications,
        name: "TR22, ERHELIAO",
        meridian: TripleBurner,
        characteristics: "Punto de cruce con los meridianos de la Vesícula Biliar y del Intestino Delgado; punto de salida.",
        puncture: "Oblicua o transversal, de 0,3 a 0,5 cun, con un dedo sobre la arteria para que la aguja quede por detrás.");

    /// <summary>
    /// The two permitted directions, backward or along the eyebrow, come with two bans, on needling
    /// toward the eye and on moxibustion. A shorter text has to keep both.
    /// </summary>
    public override string DescriptionPointTR23 => Describe(
        location: "En el hueco de la cola de la ceja, sobre el reborde óseo de la órbita, por encima de ➞ Gb-1.",
        actions: "Último punto del meridiano, dispersa el Viento, aclara los ojos y calma el dolor de la sien.",
        indications: "Migraña, dolor de cabeza, ojos rojos o doloridos, tic o caída del párpado, visión borrosa, mareo, parálisis facial.",
        name: "TR23, SIZHUKONG",
        meridian: TripleBurner,
        puncture: "Transversal, hacia atrás o a lo largo de la ceja, de 0,3 a 0,5 cun, nunca hacia el ojo. La moxibustión está contraindicada.");
}
