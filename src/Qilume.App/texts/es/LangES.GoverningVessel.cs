/*
 * Supplies the Spanish reference texts for the 28 points of the Governing Vessel, one read-only
 * string property per point, numbered from the coccyx over the head to the upper gum. Each
 * property passes labelled fragments (location, actions, indications, name, meridian, puncture and
 * sometimes characteristics) to Describe and returns its result. The getters are
 * expression-bodied, so every read calls Describe again; they keep no state and can be read in any
 * order. Two constants hold wording that several points share. Many locations are measured from a
 * neighbouring point, so a changed distance or vertebra has to be checked against the points that
 * refer to it.
 */
namespace Qilume.App;

public partial class LangES
{
    /// <summary>
    /// Passed as the meridian by all 28 properties, so one edit here renames the heading for the
    /// whole vessel and no point can drift from the others.
    /// </summary>
    private const string GoverningVessel = "Meridiano Vaso Gobernador (Du Mai)";
    /// <summary>
    /// Needling text shared word for word by VG5 to VG11, the points from L1 up to T5. An edit
    /// reaches all seven, so anything true of a single vertebra belongs in that point's own text
    /// instead. The figures depend on each other: with a maximum of 1 cun and a canal that may lie
    /// at 1,25 cun in slight people, only 0,25 cun of margin remains. Raising the upper depth
    /// without rereading that sentence would make the advice contradict itself.
    /// </summary>
    private const string GoverningVesselSpinePuncture = "Estrictamente perpendicular a la piel o algo oblicua hacia abajo, de 0,5 a 1 cun, con la espalda del paciente recta o flexionada, para no alcanzar el canal vertebral. La inserción oblicua, sobre todo hacia arriba, se reserva a profesionales expertos: en personas menudas el canal puede estar a solo 1,25 cun de profundidad. No salir de la línea media, pues desviarse a la altura de las costillas expone a un neumotórax.";

    /// <summary>
    /// Arguments are named because they are all strings: a positional swap of, say, location and
    /// puncture would compile and show the wrong text. The needle advice is specific to this point,
    /// since the perpendicular insertion favoured by the shared spinal text is exactly what
    /// endangers the rectum here. Within actions, \n starts a new line, giving one action per line,
    /// with the uses last after "Usos principales".
    /// </summary>
    public override string DescriptionPointVG1 => Describe(
        location: "Bajo el cóccix, a medio camino entre su punta y el ano. Se localiza mejor boca abajo o en posición genupectoral.",
        actions: "Como punto luo del vaso, libera toda la columna. \n Regula los dos orificios inferiores y calma la Mente (shen). \n Usos principales: hemorroides, prolapso rectal, diarrea, estreñimiento, dolor de cóccix.",
        indications: "",
        name: "RM-1, CHANGQIANG",
        meridian: GoverningVessel,
        puncture: "Oblicua hacia arriba, de 0,5 a 1 cun, paralela a la cara anterior del cóccix y pegada a ella. Una aguja perpendicular podría perforar el recto. Desinfectar con esmero; evitar en el embarazo.");

    /// <summary>
    /// The angle follows the sacral hiatus, so the needle goes obliquely upward, the direction the
    /// shared spinal text reserves for experts. That and the pregnancy warning are why this point
    /// keeps its own puncture text.
    /// </summary>
    public override string DescriptionPointVG2 => Describe(
        location: "En la línea media posterior, en el hiato sacro, pequeño hueco entre las astas del sacro, justo encima del pliegue interglúteo.",
        actions: "Calienta el Calefactor Inferior y fortalece la zona lumbar. \n Expulsa el Viento-Humedad.",
        indications: "Dolor sacro y lumbar, piernas débiles o entumecidas, menstruación irregular, hemorroides.",
        name: "RM-2, YAOSHU",
        meridian: GoverningVessel,
        puncture: "Oblicua hacia arriba, de 0,5 a 1 cun, sin avanzar por el conducto sacro. No punzar en el embarazo.");

    /// <summary>
    /// The depth matches the shared spinal text, 0,5 to 1 cun, but the pregnancy warning does not
    /// appear there. Swapping in the constant would silently drop it.
    /// </summary>
    public override string DescriptionPointVG3 => Describe(
        location: "En la línea media posterior, en el hueco bajo la apófisis espinosa de la cuarta vértebra lumbar (L4), más o menos a la altura de lo más alto de las crestas ilíacas.",
        actions: "Expulsa el Frío y la Humedad de la zona lumbar y las piernas. \n Sostiene el Yang de Riñón.",
        indications: "Dolor lumbar que empeora con el frío, ciática, rodillas débiles, impotencia, flujo vaginal.",
        name: "RM-3, YAOYANGGUAN",
        meridian: GoverningVessel,
        puncture: "Perpendicular, de 0,5 a 1 cun; más allá se puede entrar en el canal vertebral. Evitar en el embarazo.");

    public override string DescriptionPointVG4 => Describe(
        location: "En la línea media posterior, bajo la apófisis espinosa de la segunda vértebra lumbar (L2), entre los dos puntos ➞ UB\u00A023.",
        actions: "Tonifica el Yang de Riñón y afianza la Esencia (jing). \n Refuerza la columna lumbar.",
        indications: "Dolor lumbar crónico, cansancio con sensación de frío, impotencia, infertilidad, micción frecuente, diarrea al amanecer.",
        name: "RM-4, MINGMEN",
        meridian: GoverningVessel,
        characteristics: "La Puerta de la Vida, punto principal para calentar el Yang, muy a menudo con moxa.",
        puncture: "Perpendicular, de 0,5 a 1 cun como máximo, por el canal vertebral. Evitar en el embarazo. La tradición desaconseja aquí la moxa antes de los veinte años.");

    /// <summary>
    /// First point to use the shared spinal text. Its level agrees with the previous one: VG4 lies
    /// at L2 beside UB 23, so one vertebra higher, L1, pairs with UB 22.
    /// </summary>
    public override string DescriptionPointVG5 => Describe(
        location: "En la línea media posterior, en el hueco bajo la apófisis espinosa de la primera vértebra lumbar (L1), a la altura de ➞ UB\u00A022.",
        actions: "Da flexibilidad a la columna lumbar. \n Calienta el Bazo y regula los Intestinos. \n Usos principales: rigidez y dolor lumbar, dolor abdominal, diarrea con alimentos sin digerir.",
        indications: "",
        name: "RM-5, XUANSHU",
        meridian: GoverningVessel,
        puncture: GoverningVesselSpinePuncture);

    /// <summary>
    /// The step from L1 to T11 passes over T12, and the paired reference skips a number with it,
    /// from UB 22 to UB 20. Keep vertebra and UB number in step when editing either.
    /// </summary>
    public override string DescriptionPointVG6 => Describe(
        location: "En la línea media posterior, bajo la apófisis espinosa de la undécima vértebra torácica (T11), a la altura de ➞ UB\u00A020.",
        actions: "Fortalece el Bazo y drena la Humedad. \n Beneficia la columna vertebral.",
        indications: "Hinchazón abdominal, diarrea, ictericia, hemorroides sangrantes, espalda rígida, epilepsia.",
        name: "RM-6, JIZHONG",
        meridian: GoverningVessel,
        puncture: GoverningVesselSpinePuncture);

    /// <summary>
    /// One vertebra above VG6, so both figures drop by one: T11 with UB 20 becomes T10 with UB 19.
    /// </summary>
    public override string DescriptionPointVG7 => Describe(
        location: "En la línea media posterior, en el hueco bajo la apófisis espinosa de la décima vértebra torácica (T10), a la altura de ➞ UB\u00A019.",
        actions: "Mueve el Qi del Calefactor Medio. \n Alivia el dolor de la parte media de la espalda.",
        indications: "Dolor de estómago, plenitud abdominal, falta de apetito, vómitos, dolor de espalda.",
        name: "RM-7, ZHONGSHU",
        meridian: GoverningVessel,
        puncture: GoverningVesselSpinePuncture);

    /// <summary>
    /// Continues the same pairing, T9 with UB 18. The text says "between the two points" because
    /// the UB point exists on both sides of the spine while this one sits on the midline.
    /// </summary>
    public override string DescriptionPointVG8 => Describe(
        location: "En la línea media posterior, bajo la apófisis espinosa de la novena vértebra torácica (T9), entre los dos puntos ➞ UB\u00A018.",
        actions: "Apacigua el Hígado y extingue el Viento. \n Relaja los tendones contraídos.",
        indications: "Espasmos musculares, rigidez de columna, convulsiones, calambres de estómago.",
        name: "RM-8, JINSUO",
        meridian: GoverningVessel,
        puncture: GoverningVesselSpinePuncture);

    /// <summary>
    /// T8 is passed over, so the level goes from T9 to T7. The lower angle of the shoulder blades
    /// serves as a check on the count in place of a UB reference, and is only approximate.
    /// </summary>
    public override string DescriptionPointVG9 => Describe(
        location: "En la línea media posterior, bajo la apófisis espinosa de la séptima vértebra torácica (T7), más o menos a la altura del ángulo inferior de las escápulas.",
        actions: "Elimina la Humedad-Calor del Hígado y la Vesícula Biliar. \n Abre el tórax y el diafragma. \n Usos principales: ictericia, opresión torácica, tos, dolor de costado o de espalda.",
        indications: "",
        name: "RM-9, ZHIYANG",
        meridian: GoverningVessel,
        puncture: GoverningVesselSpinePuncture);

    /// <summary>
    /// T6 comes directly after T7. No surface landmark or neighbouring point is given, so the
    /// vertebra number alone fixes the location and an error in it would not show up elsewhere in
    /// the text.
    /// </summary>
    public override string DescriptionPointVG10 => Describe(
        location: "En la línea media posterior, en el hueco bajo la apófisis espinosa de la sexta vértebra torácica (T6).",
        actions: "Armoniza el Calefactor Superior. Elimina el Calor y el Fuego tóxico. Usos principales: tos, asma, forúnculos, dolor de espalda, rigidez de nuca.",
        indications: "",
        name: "RM-10, LINGTAI",
        meridian: GoverningVessel,
        puncture: GoverningVesselSpinePuncture);

    /// <summary>
    /// Last point to use the shared spinal text; the points above it carry their own advice. T7, T6
    /// and T5 for VG9 to VG11 run without a gap.
    /// </summary>
    public override string DescriptionPointVG11 => Describe(
        location: "En la línea media posterior, en el hueco bajo la apófisis espinosa de la quinta vértebra torácica (T5).",
        actions: "Tonifica el Corazón y el Pulmón. \n Calma la Mente (shen). \n Expulsa el Viento y el Calor. Usos principales: palpitaciones, ansiedad, insomnio, mala memoria, tos, fiebre con dolor de cabeza.",
        indications: "",
        name: "RM-11, SHENDAO",
        meridian: GoverningVessel,
        puncture: GoverningVesselSpinePuncture);

    /// <summary>
    /// The level jumps from T5 to T3, passing over T4. The puncture is written out because it
    /// allows a slight upward tilt between the spinous processes, whereas the shared text prefers
    /// perpendicular or slightly downward.
    /// </summary>
    public override string DescriptionPointVG12 => Describe(
        location: "En la línea media posterior, bajo la apófisis espinosa de la tercera vértebra torácica (T3), más o menos a la altura del extremo interno de las espinas escapulares.",
        actions: "Elimina el Calor del Pulmón y del Corazón. \n Calma el Viento y el susto, sobre todo en niños. \n Usos principales: tos, sibilancias, fiebre, agitación, convulsiones, dolor dorsal alto.",
        indications: "",
        name: "RM-12, SHENZHU",
        meridian: GoverningVessel,
        puncture: "Perpendicular o algo inclinada hacia arriba entre las espinosas, de 0,5 a 1 cun. Más adentro está la médula espinal, y una aguja que se aparte de la línea media puede causar un neumotórax.");

    /// <summary>
    /// The location is relative to DU 14: that point lies under C7, and one space lower is T1. Both
    /// statements must change together. T2 has no point, hence the step from T3.
    /// </summary>
    public override string DescriptionPointVG13 => Describe(
        location: "En la línea media posterior, bajo la apófisis espinosa de la primera vértebra torácica (T1), un espacio por debajo de ➞ DU\u00A014.",
        actions: "Libera el exterior, allí donde el meridiano de la Vejiga cruza el vaso. \n Elimina el Calor persistente. \n Usos principales: alternancia de escalofríos y fiebre, dolor de cabeza, tos, columna rígida.",
        indications: "",
        name: "RM-13, TAODAO",
        meridian: GoverningVessel,
        puncture: "Perpendicular o ligeramente hacia arriba, de 0,5 a 1 cun. No llegar al canal vertebral ni apuntar hacia un lado (neumotórax).");

    /// <summary>
    /// Anchor for the upper spine, since VG13 is located from it. C7 is found by its prominence
    /// when the head is bent, and the text says "usually" because that sign is not certain. The
    /// depth limit comes with a stop signal, an electric sensation in the limbs, because the spinal
    /// cord lies beneath.
    /// </summary>
    public override string DescriptionPointVG14 => Describe(
        location: "En la base de la nuca, en la línea media posterior, bajo la apófisis espinosa de la séptima vértebra cervical (C7), que suele ser la más saliente al bajar la cabeza.",
        actions: "Expulsa el Viento y elimina el Calor. \n Refuerza el Yang y el Qi defensivo.",
        indications: "Fiebre, resfriado, tos, sudoración, rigidez de nuca, dolor de hombro, agotamiento.",
        name: "RM14 - DAZHUI",
        meridian: GoverningVessel,
        characteristics: "Punto de cruce con los seis meridianos Yang y punto del Mar del Qi. Es el primer punto para la fiebre.",
        puncture: "Perpendicular o ligeramente hacia arriba, de 0,5 a 1 cun, siempre en la línea media (neumotórax). Debajo está la médula espinal: retirar de inmediato si una descarga eléctrica recorre las extremidades.");

    /// <summary>
    /// The maximum drops from 1 cun to 0,8 here and at VG16, because the medulla lies ahead of the
    /// needle. The direction, towards the chin, is as much a part of the limit as the depth, so
    /// neither should be shortened out of the text. The position agrees with VG16: 1 cun above the
    /// rear hairline minus 0,5 leaves 0,5 cun.
    /// </summary>
    public override string DescriptionPointVG15 => Describe(
        location: "En la línea media de la nuca, en el hueco sobre la apófisis espinosa de la segunda vértebra cervical (C2), 0,5 cun por debajo de ➞ DU\u00A016.",
        actions: "Suelta la lengua y devuelve el habla. \n Extingue el Viento y relaja la nuca.",
        indications: "Afonía, lengua rígida o habla torpe tras un ictus, dolor de cabeza occipital, tortícolis.",
        name: "RM15 - YAMEN",
        meridian: GoverningVessel,
        characteristics: "Punto de cruce con el vaso Yang de enlace (yang wei mai); punto del Mar del Qi.",
        puncture: "Solo para manos expertas. Con la cabeza algo flexionada, punzar despacio hacia el mentón, de 0,5 a 0,8 cun. Nunca en profundidad ni hacia arriba: una lesión del bulbo raquídeo o de la médula puede ser mortal. Sin manipulación fuerte ni moxa.");

    /// <summary>
    /// Start of the head measurements, at about 1 cun above the rear hairline, and the reference
    /// for VG15. The downward angle keeps the needle away from the foramen magnum, so "algo hacia
    /// abajo" is a safety condition rather than a matter of style.
    /// </summary>
    public override string DescriptionPointVG16 => Describe(
        location: "Directamente bajo la protuberancia occipital externa, en el hueco entre ambos trapecios, a cerca de 1 cun sobre la línea posterior del cabello.",
        actions: "Elimina el Viento, tanto externo como interno. \n Nutre el Cerebro y calma la Mente (shen).",
        indications: "Dolor de cabeza, mareo, rigidez de nuca, resfriado, dolor de garganta, secuelas de ictus.",
        name: "RM16 - FENGFU",
        meridian: GoverningVessel,
        characteristics: "Punto de cruce con el vaso Yang de enlace (yang wei mai); punto del Mar de la Médula, punto Ventana del Cielo y punto fantasma (gui) de Sun Simiao.",
        puncture: "Solo para manos expertas. Despacio, de 0,5 a 0,8 cun, algo hacia abajo en dirección a la mandíbula. Una aguja profunda o ascendente puede cruzar el agujero occipital y alcanzar el bulbo raquídeo, con riesgo vital. Sin vaivén ni moxa.");

    /// <summary>
    /// From here the needle runs flat under the scalp instead of inwards. The check on the
    /// occipital protuberance matters because just below it lies VG16, where the tissue is open
    /// towards the brainstem and other rules apply. Height: 2,5 cun, which is 1,5 above VG16.
    /// </summary>
    public override string DescriptionPointVG17 => Describe(
        location: "En la línea media de la parte posterior del cráneo, en el hueco justo encima de la protuberancia occipital externa, a 2,5 cun de la línea posterior del cabello.",
        actions: "Dispersa el Viento del occipucio, donde el meridiano de la Vejiga se une al vaso. \n Aclara los ojos.",
        indications: "Pesadez de cabeza, mareo, dolor de nuca, dolor de ojos, visión borrosa.",
        name: "RM17 - NAOHU",
        meridian: GoverningVessel,
        puncture: "Transversal bajo el cuero cabelludo, de 0,5 a 0,8 cun. Comprobar que se está por encima de la protuberancia y no por debajo.");

    /// <summary>
    /// The two measures confirm each other: 2,5 cun for VG17 plus 1,5 gives the stated 4 cun. The
    /// uses appear in both actions and characteristics, so a change to one needs the same change in
    /// the other.
    /// </summary>
    public override string DescriptionPointVG18 => Describe(
        location: "En la línea media del cráneo, 4 cun sobre la línea posterior del cabello, en un leve hueco 1,5 cun por encima de ➞ DU\u00A017.",
        actions: "Apacigua el Viento y relaja la nuca. \n Calma la inquietud. \n Usos principales: dolor de cabeza, vértigo con vómitos, tortícolis, insomnio.",
        indications: "",
        name: "RM18 - QIANGJIAN",
        meridian: GoverningVessel,
        characteristics: "Se elige para el dolor de cabeza con una nuca tan rígida que no deja girar la cabeza, y para el vértigo con vómitos; calma también la inquietud y el insomnio.",
        puncture: "Transversal a lo largo de la línea media, de 0,5 a 0,8 cun, entre el cuero cabelludo y el hueso.");

    /// <summary>
    /// Measured from both sides: 4 cun for VG18 plus 1,5 gives 5,5 from the rear hairline, and
    /// another 1,5 reaches VG20 at 7. The infant warning names the posterior fontanelle, while
    /// those for VG21 to VG23 concern the anterior one.
    /// </summary>
    public override string DescriptionPointVG19 => Describe(
        location: "En la línea media del cráneo, 5,5 cun sobre la línea posterior del cabello y 1,5 cun por detrás de ➞ DU\u00A020.",
        actions: "Despeja el Viento de detrás de la coronilla. \n Asienta la Mente (shen). \n Usos principales: dolor de cabeza en la coronilla, mareo, ansiedad, insomnio, epilepsia.",
        indications: "",
        name: "RM19 - HOUDING",
        meridian: GoverningVessel,
        puncture: "Transversal, hacia delante o hacia atrás, de 0,5 a 0,8 cun. No en lactantes, cuya fontanela posterior queda cerca.");

    /// <summary>
    /// Reference point for VG19, VG21 and VG23, and the place where measuring switches from the
    /// rear hairline to the front one. The two scales meet here: 7 cun from behind and 5 from the
    /// front make 12 between the hairlines. Moving this point would invalidate the distances of all
    /// three neighbours.
    /// </summary>
    public override string DescriptionPointVG20 => Describe(
        location: "En la coronilla, sobre la línea media, 5 cun por detrás de la línea anterior del cabello, a medio camino entre los vértices de las orejas plegadas hacia delante.",
        actions: "Somete el Viento y el ascenso del Yang, pero también eleva el Qi hundido. \n Despeja los sentidos y calma la Mente (shen).",
        indications: "Dolor de cabeza, vértigo, acúfenos, insomnio, mala memoria, ánimo bajo, prolapso rectal o uterino.",
        name: "RM20 - BAIHUI",
        meridian: GoverningVessel,
        characteristics: "Punto de cruce con los meridianos de Vejiga, Vesícula Biliar, Triple Calefactor e Hígado; punto del Mar de la Médula.",
        puncture: "Transversal, de 0,5 a 1 cun; presionar al retirar, pues el cuero cabelludo sangra con facilidad. La moxa sirve para elevar el Yang. No punzar a niños con las fontanelas abiertas.");

    /// <summary>
    /// Check against VG20: 5 cun from the front hairline minus 1,5 gives the stated 3,5. The
    /// maximum depth falls to 0,5 cun from here to VG24, and the ban on needling lasts until the
    /// anterior fontanelle closes.
    /// </summary>
    public override string DescriptionPointVG21 => Describe(
        location: "En la línea media del cráneo, 3,5 cun por detrás de la línea anterior del cabello y 1,5 cun por delante de ➞ DU\u00A020.",
        actions: "Extingue el Viento y detiene los espasmos. \n Alivia la parte alta de la cabeza. \n Usos principales: dolor de cabeza en el vértice, mareo, goteo nasal, cara roja e hinchada, convulsiones.",
        indications: "",
        name: "RM21 - QIANDING",
        meridian: GoverningVessel,
        puncture: "Transversal bajo el cuero cabelludo, de 0,3 a 0,5 cun. Prohibida hasta que se cierre la fontanela anterior.");

    /// <summary>
    /// This point lies on the anterior fontanelle itself, which makes its ban the strictest of the
    /// scalp points: in a small child there is no bone under the needle. It sits 1,5 cun in front
    /// of VG21, since 3,5 minus 2 is 1,5.
    /// </summary>
    public override string DescriptionPointVG22 => Describe(
        location: "En la línea media del cráneo, 2 cun por detrás de la línea anterior del cabello, donde el lactante tiene la fontanela anterior.",
        actions: "Abre la nariz. \n Disipa el Viento y despeja la cabeza. \n Usos principales: nariz taponada, pérdida del olfato, sangrado nasal, dolor de cabeza, somnolencia.",
        indications: "",
        name: "RM22 - XINHUI",
        meridian: GoverningVessel,
        puncture: "Transversal, de 0,3 a 0,5 cun. Nunca en niños pequeños: mientras la fontanela está abierta, ningún hueso protege el cerebro.");

    /// <summary>
    /// Distance from VG20: 5 minus 4 leaves the stated 1 cun behind the front hairline. No
    /// characteristics argument is passed, so the ghost-point status, which VG16 and VG26 give
    /// there, is written among the actions.
    /// </summary>
    public override string DescriptionPointVG23 => Describe(
        location: "En la línea media del cráneo, 1 cun por detrás de la línea anterior del cabello y 4 cun por delante de ➞ DU\u00A020.",
        actions: "Libera la nariz y aclara los ojos. \n Elimina el Viento-Calor de la cara. \n Calma el Espíritu: uno de los trece puntos fantasma (gui) de Sun Simiao. \n Usos principales: rinitis, sinusitis, sangrado nasal, dolor de cabeza frontal, ojos doloridos.",
        indications: "",
        name: "RM23 - SHANGXING",
        meridian: GoverningVessel,
        puncture: "Transversal, de 0,3 a 0,5 cun, o sangrar el punto. No en niños con la fontanela aún abierta.");

    /// <summary>
    /// The fallback for a receded hairline rests on the same scale: 3,5 cun from between the
    /// eyebrows minus the 0,5 behind the hairline puts the original hairline 3 cun above the
    /// eyebrows. Change both figures together.
    /// </summary>
    public override string DescriptionPointVG24 => Describe(
        location: "En la línea media, 0,5 cun por detrás de la línea anterior del cabello. Si el pelo ha retrocedido, medir 3,5 cun desde el entrecejo.",
        actions: "Calma la Mente (shen) y beneficia el Cerebro. \n Despeja la nariz y los ojos. \n Usos principales: ansiedad, insomnio, dolor de cabeza, mareo, secreción nasal, lagrimeo.",
        indications: "",
        name: "RM24 - SHENTING",
        meridian: GoverningVessel,
        characteristics: "Punto de cruce con los meridianos de Vejiga y Estómago.",
        puncture: "Transversal, por lo general hacia la coronilla, de 0,3 a 0,5 cun.");

    /// <summary>
    /// Leaves the scalp for the face, so distances from the hairline end here. The cartilage sets
    /// the shallow limit of 0,3 cun, and bleeding the point is offered as an alternative to
    /// needling.
    /// </summary>
    public override string DescriptionPointVG25 => Describe(
        location: "En la cara, justo en el centro de la punta de la nariz.",
        actions: "Elimina el Calor de la nariz. \n Restablece la conciencia. \n Usos principales: congestión nasal, sangrado nasal, nariz roja por rosácea, desmayo.",
        indications: "",
        name: "RM25 - SULIAO",
        meridian: GoverningVessel,
        characteristics: "Punto local de la nariz, que figura también entre los de reanimación.",
        puncture: "Perpendicular u oblicua hacia arriba, de 0,2 a 0,3 cun, respetando el cartílago, o sangrar el punto. Sin moxa.");

    /// <summary>
    /// Two placements are in use, the midpoint of the groove and the junction of its upper third
    /// with the rest, so the text gives both rather than leave a reader to suspect a mistake. The
    /// reminder that the point does not replace emergency care should stay with the resuscitation
    /// claim.
    /// </summary>
    public override string DescriptionPointVG26 => Describe(
        location: "En el punto medio del filtro, el surco entre la nariz y el labio superior. Una variante habitual lo sitúa en la unión del tercio superior con los dos inferiores.",
        actions: "Reanima y abre los orificios. \n Expulsa el Viento de la cara y libera la columna.",
        indications: "Desmayo, golpe de calor, convulsiones, parálisis facial, lumbago agudo.",
        name: "RM26 - RENZHONG",
        meridian: GoverningVessel,
        characteristics: "Llamado también Shuigou. Punto de cruce con los meridianos de Intestino Grueso y Estómago; punto fantasma (gui) de Sun Simiao. Principal punto de reanimación, que nunca sustituye a la atención de urgencia.",
        puncture: "Oblicua hacia arriba, de 0,3 a 0,5 cun, o presión firme con la uña. La sensación es intensa y suele hacer lagrimear.");

    /// <summary>
    /// The border where the skin meets the red of the lip locates the point, just below the groove
    /// used for VG26. The limit is 0,3 cun, less than the 0,5 allowed there, because the lip is
    /// sensitive and bleeds easily.
    /// </summary>
    public override string DescriptionPointVG27 => Describe(
        location: "En el centro del tubérculo del labio superior, donde la piel del filtro se une al bermellón.",
        actions: "Refresca y humedece la boca. \n Calma la Mente (shen). \n Usos principales: aftas, dolor de encías, boca seca, mal aliento, labio rígido o con tics.",
        indications: "",
        name: "RM27 - DUIDUAN",
        meridian: GoverningVessel,
        puncture: "Oblicua hacia arriba, de 0,2 a 0,3 cun. El labio es muy sensible y sangra con facilidad. Sin moxa.");

    /// <summary>
    /// The only point inside the mouth, so the location must say that the lip is lifted first. The
    /// needle goes in beside the frenulum's junction with the gum without piercing the frenulum,
    /// which explains both the upward angle and the 0,3 cun limit.
    /// </summary>
    public override string DescriptionPointVG28 => Describe(
        location: "Dentro de la boca, con el labio superior levantado, en la unión de su frenillo con la encía.",
        actions: "Elimina el Calor de las encías. \n Beneficia la nariz y los ojos. \n Usos principales: encías hinchadas o sangrantes, dolor de dientes, nariz taponada, hemorroides.",
        indications: "",
        name: "RM28 - YINJIAO",
        meridian: GoverningVessel,
        characteristics: "Último punto del vaso; punto de cruce con el Vaso Concepción y el meridiano del Estómago.",
        puncture: "Oblicua hacia arriba, de 0,2 a 0,3 cun, sin atravesar el frenillo, o sangrar el punto. Sin moxa.");
}
