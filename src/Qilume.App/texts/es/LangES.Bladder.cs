/*
 * Supplies the Spanish text for acupuncture points of the Bladder meridian, one overridden string
 * property per point. Each getter hands its fragments (location, actions, indications, name,
 * meridian, needling and sometimes characteristics) to Describe by name and returns the result.
 * The getters store nothing, so every read calls Describe again and they can be read in any order.
 * The properties depend on one another only through their wording: points are located relative to
 * each other, and paired points quote the same vertebra. Moving one point can therefore make a
 * neighbour's text wrong.
 */
namespace Qilume.App;

public partial class LangES
{
    /// <summary>
    /// Passed as the meridian argument by every point property below, so one edit renames the
    /// meridian in all of them. As a private const it is visible throughout the partial class,
    /// which means the name Bladder cannot be declared a second time in LangES.
    /// </summary>
    private const string Bladder = "Meridiano de la vejiga";
    /// <summary>
    /// Shared by V18 and V19, the Liver and Gallbladder shu points, so an edit changes both
    /// descriptions at once. It allows 0.5 to 1 cun, slightly deeper than the 0.5 to 0.8 cun of the
    /// neighbouring V17 and V20, and the pneumothorax warning for both points lives here. A point
    /// that needs different wording should get its own literal instead of a change to this one.
    /// </summary>
    private const string BladderLiverGallbladderShuPuncture = "Oblicua hacia la columna, de 0,5 a 1 cun. En la práctica se punza a menudo en transversal (subcutánea) hacia la columna y se fijan las agujas con cinta adhesiva para que el paciente pueda tumbarse boca arriba. Atención al riesgo de neumotórax: nunca punzar en profundidad ni en perpendicular.";

    /// <summary>
    /// The warnings for this point (specialist only, no manipulation of the needle, no moxibustion)
    /// are part of location, while puncture is passed empty. Anyone revising the safety wording has
    /// to edit location. Named arguments bind by parameter name, so the order used here matters for
    /// reading, not for the result.
    /// </summary>
    public override string DescriptionPointV1 => Describe(
        location: "En el pequeño hueco situado 0,1 cun por encima y por dentro del ángulo interno del ojo cerrado, junto a la pared medial de la órbita. El globo ocular y los vasos de la órbita están muy cerca: solo debe punzarlo un especialista, sin manipular nunca la aguja, y la moxibustión está prohibida.",
        actions: "Expulsa el Viento, elimina el Calor y beneficia los ojos.",
        indications: "Abre los órganos de los sentidos: ojos rojos o doloridos, lagrimeo, picor, visión borrosa.",
        name: "V1, JINGMING",
        meridian: Bladder,
        characteristics: "Punto de entrada del meridiano; punto de cruce con los meridianos del Intestino Delgado y del Estómago y con los vasos Yin y Yang del Talón (qiao mai).",
        puncture: "");

    /// <summary>
    /// Advice is spread over two arguments: bleeding the point, with its haematoma caution, is in
    /// characteristics, while depth and the rule to keep the tip out of the orbit are in puncture.
    /// Check both when changing the technique.
    /// </summary>
    public override string DescriptionPointV2 => Describe(
        location: "En el hueco del extremo medial de la ceja, justo encima del ángulo interno del ojo, donde suele palparse la escotadura frontal.",
        actions: "Expulsa factores patógenos externos como el Viento y elimina el Calor; mueve el Qi en el meridiano divergente de la Vejiga, por ejemplo en las hemorroides dolorosas.",
        indications: "Beneficia los ojos en caso de enrojecimiento, lagrimeo o tic del párpado. También para el dolor de cabeza frontal, la sinusitis y los estornudos.",
        name: "V2, ZANZHU",
        meridian: Bladder,
        characteristics: "Punto local importante, de uso frecuente en los trastornos de la región del ojo. Es eficaz en los síndromes de plenitud y Calor de esa zona: se pincha y se deja sangrar, con cuidado de no provocar un hematoma en la cara.",
        puncture: "Oblicua hacia abajo, de 0,3 a 0,5 cun, o transversal (subcutánea) hacia la zona afectada; mantener la punta fuera de la órbita, lejos del ojo. Por aquí pasan ramas de los nervios frontal y facial y vasos sanguíneos. La mayoría de los autores desaconseja la moxibustión.");

    public override string DescriptionPointV3 => Describe(
        location: "En la vertical de la escotadura frontal, 0,5 cun por detrás de la línea anterior del cabello, a medio camino entre ➞ DU\u00A024 y ➞ UB\u00A04.",
        actions: "Dispersa el Viento de la frente y alivia así el dolor de cabeza y el mareo. \n Despeja la nariz tapada y aclara la vista; los clásicos lo citan también para la epilepsia.",
        indications: "",
        name: "V3, MEICHONG",
        meridian: Bladder,
        puncture: "Transversal hacia la coronilla, de 0,3 a 0,5 cun. La tradición desaconseja aquí la moxibustión.");

    /// <summary>
    /// The \n in actions is a real line feed, because this is a regular string literal; a verbatim
    /// literal would show the backslash and the letter. It separates two statements, with a space
    /// on each side. The fraction fixes the scale of the hairline: if 1.5 cun is one third of the
    /// way from DU 24 to St-8, the whole stretch measures 4.5 cun.
    /// </summary>
    public override string DescriptionPointV4 => Describe(
        location: "A 0,5 cun por detrás de la línea anterior del cabello y a 1,5 cun de la línea media, a un tercio del trayecto de ➞ DU\u00A024 a ➞ St-8.",
        actions: "Libera de Viento y Calor la parte anterior de la cabeza. \n Abre la nariz y da claridad a los ojos.",
        indications: "Dolor de cabeza frontal o en la coronilla, congestión nasal, sangrado de nariz, dolor ocular, vista débil.",
        name: "V4, QUCHA",
        meridian: Bladder,
        puncture: "Transversal bajo el cuero cabelludo, de 0,3 a 0,5 cun. Las ramas de los vasos supraorbitarios sangran con facilidad: presionar al retirar.");

    /// <summary>
    /// Starts an evenly spaced row on the scalp: V5, V6, V7 and V8 lie 1, 2.5, 4 and 5.5 cun behind
    /// the hairline, 1.5 cun apart, and all of them 1.5 cun from the midline. Changing one distance
    /// breaks the spacing.
    /// </summary>
    public override string DescriptionPointV5 => Describe(
        location: "En la región frontal del cráneo, 1 cun por detrás de la línea anterior del cabello y a 1,5 cun de la línea media, a la altura de ➞ DU\u00A023.",
        actions: "Hace bajar el Yang que asciende y calma el Viento en convulsiones o espasmos de la espalda. \n Alivia el dolor de cabeza, la pesadez y el vértigo con vista nublada.",
        indications: "",
        name: "V5, WUCHU",
        meridian: Bladder,
        puncture: "Deslizar la aguja hacia atrás, plana sobre el cráneo, de 0,3 a 0,5 cun. Algunos textos clásicos prohíben la moxibustión.");

    /// <summary>
    /// The phrase "between UB 5 and UB 7" can be checked by number: those points are at 1 and 4
    /// cun, and their midpoint is the 2.5 cun given here. Complaints such as dizziness and vomiting
    /// are worked into actions, so indications is passed empty.
    /// </summary>
    public override string DescriptionPointV6 => Describe(
        location: "En lo alto de la cabeza, 2,5 cun por detrás de la línea anterior del cabello y 1,5 cun por fuera de la línea media, entre ➞ UB\u00A05 y ➞ UB\u00A07.",
        actions: "Enfría el Calor de la cabeza y devuelve nitidez a la vista débil o borrosa. \n Calma el dolor en la coronilla, la nariz congestionada y el mareo con náuseas o vómitos.",
        indications: "",
        name: "V6, CHENGGUAN",
        meridian: Bladder,
        puncture: "Transversal a lo largo del meridiano, de 0,3 a 0,5 cun. No punzar cerca de la fontanela anterior aún abierta del lactante.");

    /// <summary>
    /// Being slightly in front of DU 20 follows from the distances: DU 20 is conventionally 5 cun
    /// behind the hairline and this point 4. The needle direction depends on the complaint, with
    /// the tip pointing forward for the nose, unlike the backward direction given for V5 and V8.
    /// </summary>
    public override string DescriptionPointV7 => Describe(
        location: "A 4 cun por detrás de la línea anterior del cabello y a 1,5 cun de la línea media, algo por delante y por fuera de ➞ DU\u00A020.",
        actions: "Principal punto del cráneo para abrir la nariz. \n Expulsa el Viento y aligera la cabeza.",
        indications: "Rinitis, sinusitis, nariz tapada o con mucosidad, pérdida del olfato, sangrado nasal, dolor de cabeza en la coronilla.",
        name: "V7, TONGTIAN",
        meridian: Bladder,
        puncture: "Transversal, de 0,3 a 0,5 cun, con la punta hacia delante en las afecciones de la nariz.");

    /// <summary>
    /// At 5.5 cun this point falls half a cun behind DU 20, whereas V7 falls one cun in front of
    /// it. The two texts use DU 20 as a landmark from opposite sides and have to keep agreeing.
    /// </summary>
    public override string DescriptionPointV8 => Describe(
        location: "Sobre el hueso parietal, 5,5 cun por detrás de la línea anterior del cabello y a 1,5 cun de la línea media, justo detrás del nivel de ➞ DU\u00A020.",
        actions: "Apacigua el Viento y ayuda a los sentidos en caso de mareo, acúfenos o vista turbia. \n Transforma la Flema y calma la mente agitada o confusa.",
        indications: "",
        name: "V8, LUQUE",
        meridian: Bladder,
        puncture: "Transversal hacia el occipucio, de 0,3 a 0,5 cun, en el tejido laxo que hay bajo el cuero cabelludo.");

    /// <summary>
    /// The sideways distance drops here from the 1.5 cun of V4 to V8 to 1.3 cun, a value V10
    /// repeats. The difference is part of the location and should not be evened out to match the
    /// row on the skull.
    /// </summary>
    public override string DescriptionPointV9 => Describe(
        location: "En la parte posterior de la cabeza, a la altura del borde superior de la protuberancia occipital externa, 1,3 cun por fuera de la línea media y de ➞ DU\u00A017.",
        actions: "Dispersa el Viento-Frío alojado en el occipucio y detiene el dolor. \n Beneficia los ojos y la nariz.",
        indications: "Dolor de cabeza occipital, dolor de nuca, dolor detrás de los ojos, miopía, nariz tapada.",
        name: "V9, YUZHEN",
        meridian: Bladder,
        puncture: "Transversal, de 0,3 a 0,5 cun, sin salir del plano del hueso. La arteria occipital y el nervio occipital mayor pasan cerca.");

    /// <summary>
    /// The Window of Heaven category is stated in actions, and no characteristics argument is
    /// passed. The depth limit comes with a direction, because the medulla and the vertebral artery
    /// lie inward and upward; a shortened text must keep both halves.
    /// </summary>
    public override string DescriptionPointV10 => Describe(
        location: "En la nuca, en el hueco del borde lateral del trapecio, a la altura del borde superior de la apófisis espinosa de C2, a unos 1,3 cun de ➞ DU\u00A015.",
        actions: "Punto Ventana del Cielo, regula el paso del Qi entre la cabeza y el tronco. \n Pacifica el Viento, despeja los sentidos y relaja la nuca.",
        indications: "Tortícolis, dolor de cabeza posterior, mareo, dolor de garganta, congestión nasal, dolor de hombros y espalda.",
        name: "V10, TIANZHU",
        meridian: Bladder,
        puncture: "Perpendicular, de 0,5 a 0,8 cun. No profundizar nunca hacia dentro y arriba, donde están el bulbo raquídeo y la arteria vertebral.");

    /// <summary>
    /// First point of the inner back line, 1.5 cun from the midline. From V11 to V17 the thoracic
    /// vertebra is the point number minus 10: V11 is at T1 and V17 at T7. From here down to V21
    /// each needling text carries a pneumothorax warning, in V18 and V19 through the shared
    /// constant.
    /// </summary>
    public override string DescriptionPointV11 => Describe(
        location: "En lo alto de la espalda, a 1,5 cun de la línea media posterior, a la altura del borde inferior de la apófisis espinosa de T1, la que sigue a la prominencia de C7.",
        actions: "Fortalece los huesos y las articulaciones. \n Libera el exterior y ayuda a difundir el Qi de Pulmón.",
        indications: "Rigidez de nuca y columna, dolor del omóplato, dolor de huesos, fiebre, tos.",
        name: "V11, DAZHU",
        meridian: Bladder,
        characteristics: "Punto de reunión (hui) de los huesos; punto del Mar de la Sangre; punto de cruce con el meridiano del Intestino Delgado.",
        puncture: "Oblicua hacia la columna, de 0,5 a 0,8 cun. Debajo está el vértice del pulmón: una punción perpendicular profunda puede causar un neumotórax.");

    /// <summary>
    /// Level check: 12 minus 10 gives T2, the same row as V41 on the outer line. The safe direction
    /// is inward, towards the spine; the text names both straight and outward insertion as the
    /// dangerous ones.
    /// </summary>
    public override string DescriptionPointV12 => Describe(
        location: "Al nivel del borde inferior de la apófisis espinosa de T2, 1,5 cun por fuera de la línea media posterior, más o menos a la altura del ángulo superior de la escápula.",
        actions: "Expulsa el Viento externo al comienzo de la enfermedad. \n Afianza el Qi defensivo y despeja la nariz.",
        indications: "Resfriado, escalofríos y fiebre, estornudos, tos, dolor de cabeza con nuca rígida, catarros de repetición.",
        name: "V12, FENGMEN",
        meridian: Bladder,
        characteristics: "Punto de cruce con el Vaso Gobernador. Su nombre significa Puerta del Viento y a menudo se trata con ventosas.",
        puncture: "Inclinar la aguja hacia dentro, de 0,5 a 0,8 cun; entrar en recto o hacia fuera expone a un neumotórax.");

    /// <summary>
    /// Three anchors describe the same level and must move together: DU 12, the lower border of T3
    /// and the root of the scapular spine. V42 refers back to this point for its own row. The
    /// complaints stand beside each action, which is why indications is empty.
    /// </summary>
    public override string DescriptionPointV13 => Describe(
        location: "A 1,5 cun por fuera de ➞ DU\u00A012, a la altura del borde inferior de la apófisis espinosa de T3, que se localiza frente a la raíz de la espina de la escápula.",
        actions: "Tonifica y hace descender el Qi de Pulmón en la tos, el asma y la falta de aire. \n Nutre el Yin de Pulmón y elimina el Calor: garganta seca, sudores nocturnos, fiebre vespertina. \n Libera el exterior y calma el picor de la piel.",
        indications: "",
        name: "V13, FEISHU",
        meridian: Bladder,
        characteristics: "Punto shu dorsal del Pulmón, que se combina con su punto mu anterior ➞ LU-1.",
        puncture: "Oblicua hacia la vértebra, de 0,5 a 0,8 cun. Riesgo de neumotórax, mayor en pacientes delgados o con enfisema.");

    /// <summary>
    /// The level is T4, shared with V43 on the outer line. Depth is limited by a structure as well
    /// as by a number: the needle must stay within the paravertebral muscles, so a longer range
    /// would contradict the second half of the sentence.
    /// </summary>
    public override string DescriptionPointV14 => Describe(
        location: "Entre la escápula y la columna, a 1,5 cun de la línea media posterior, a la altura del borde inferior de la apófisis espinosa de T4.",
        actions: "Desbloquea el pecho y regula el Corazón: dolor torácico, opresión, palpitaciones, inquietud. \n Hace bajar el Qi rebelde en la tos o los vómitos.",
        indications: "",
        name: "V14, JUEYINSHU",
        meridian: Bladder,
        characteristics: "Punto shu dorsal del Pericardio, que toma su nombre del nivel jue yin.",
        puncture: "Oblicua hacia dentro, de 0,5 a 0,8 cun, sin rebasar los músculos paravertebrales para evitar un neumotórax.");

    /// <summary>
    /// DU 11 and T5 name the same level, and V44 uses this point as its reference. The front
    /// partner is written Ren14, without a separator, unlike the DU and UB labels, which hold a
    /// no-break space. A search for point labels has to allow for both spellings.
    /// </summary>
    public override string DescriptionPointV15 => Describe(
        location: "Sobre el relieve de los músculos paravertebrales, 1,5 cun por fuera de ➞ DU\u00A011, a la altura del borde inferior de la apófisis espinosa de T5.",
        actions: "Nutre el Corazón y calma la mente: insomnio, ansiedad, sueños abundantes, mala memoria. \n Mueve la Sangre del Corazón y elimina su Fuego, aliviando palpitaciones, dolor de pecho y sudores nocturnos.",
        indications: "",
        name: "V15, XINSHU",
        meridian: Bladder,
        characteristics: "Punto shu dorsal del Corazón; el punto mu anterior correspondiente es ➞ Ren14.",
        puncture: "De 0,5 a 0,8 cun, en oblicuo hacia la línea media. Nunca profunda ni perpendicular: peligro de neumotórax.");

    /// <summary>
    /// The landmark can be verified against V17: the scapular tips are at T7, so one vertebra
    /// higher is the T6 given here. Characteristics stresses that this is the shu point of a vessel
    /// that does not run through it.
    /// </summary>
    public override string DescriptionPointV16 => Describe(
        location: "A 1,5 cun de la línea media posterior, a la altura del borde inferior de la apófisis espinosa de T6, una vértebra por encima de la línea que une las puntas de las escápulas.",
        actions: "Mueve el Qi en el tórax y el abdomen: dolor de pecho, dolor de estómago, hinchazón, ruidos intestinales. \n La práctica moderna lo elige también para el picor y la psoriasis.",
        indications: "",
        name: "V16, DUSHU",
        meridian: Bladder,
        characteristics: "Punto shu dorsal del Vaso Gobernador, aunque ese vaso no pasa por él.",
        puncture: "Dirigir la aguja en ángulo hacia la columna, de 0,5 a 0,8 cun; la pleura está cerca y a mayor profundidad hay riesgo de neumotórax.");

    /// <summary>
    /// Last point of the "number minus 10" run. No inner-line entry is placed at T8, so the next
    /// point, V18, is already at T9. The level of the scapular tip quoted here is also what V16,
    /// V18 and V46 count from or name.
    /// </summary>
    public override string DescriptionPointV17 => Describe(
        location: "A la altura del borde inferior de la apófisis espinosa de T7 y del ángulo inferior de la escápula con los brazos caídos, a 1,5 cun de la línea media posterior.",
        actions: "Nutre, enfría y mueve la Sangre: anemia, hemorragias, dolor fijo y punzante, urticaria, sudores nocturnos. \n Relaja el diafragma en el hipo, los vómitos y la dificultad para tragar.",
        indications: "",
        name: "V17, GESHU",
        meridian: Bladder,
        characteristics: "Punto de reunión (hui) de la Sangre y punto shu dorsal del diafragma.",
        puncture: "Oblicua hacia la columna, de 0,5 a 0,8 cun, y no más por el riesgo de neumotórax. En la deficiencia de Sangre se prefiere la moxa.");

    /// <summary>
    /// From this point the vertebra is the point number minus 9, counting on into the lumbar spine:
    /// 18 gives T9, 21 gives T12, and 22 gives 13, which is L1. The landmark agrees, as two
    /// vertebrae below the scapular tip at T7 is T9. Needling comes from the shared constant, so it
    /// cannot be edited here for this point alone.
    /// </summary>
    public override string DescriptionPointV18 => Describe(
        location: "A 1,5 cun por fuera de la línea media posterior, a la altura del borde inferior de la apófisis espinosa de la novena vértebra torácica (T9), dos vértebras por debajo de la punta de las escápulas.",
        actions: "Mueve el Qi de Hígado, enfría el Fuego, elimina la Humedad-Calor, regula y nutre la Sangre de Hígado y somete el Viento interno.",
        indications: "Beneficia los ojos y los tendones: ojos rojos, visión borrosa, calambres. También para el dolor costal, la irritabilidad, la ictericia y el mareo.",
        name: "V18, GANSHU",
        meridian: Bladder,
        characteristics: "Punto shu dorsal del Hígado.",
        puncture: BladderLiverGallbladderShuPuncture);

    /// <summary>
    /// Uses the same needling constant as V18, which is acceptable because both are inner-line
    /// points over the lung, one vertebra apart. The level is 19 minus 9, T10, in one row with V48.
    /// </summary>
    public override string DescriptionPointV19 => Describe(
        location: "A 1,5 cun por fuera de la línea media posterior, a la altura del borde inferior de la apófisis espinosa de la décima vértebra torácica (T10), sobre la cresta de los músculos largos de la espalda.",
        actions: "Elimina la Humedad-Calor del Hígado y la Vesícula Biliar, expulsa los factores patógenos del shao yang, y tonifica y regula el Qi de la Vesícula Biliar.",
        indications: "Libera el pecho y el trayecto del meridiano. Para el dolor costal, la ictericia, el sabor amargo, las náuseas, los vómitos y la alternancia de escalofríos y fiebre.",
        name: "V19, DANSHU",
        meridian: Bladder,
        characteristics: "Punto shu dorsal de la Vesícula Biliar. Punto importante para eliminar la Humedad-Calor del Hígado y de la Vesícula Biliar.",
        puncture: BladderLiverGallbladderShuPuncture);

    /// <summary>
    /// The pleura is named explicitly because it still reaches down to T11, so the oblique angle
    /// stays in force although the point is already low on the back. V49 takes its level from this
    /// entry.
    /// </summary>
    public override string DescriptionPointV20 => Describe(
        location: "En la región torácica baja, 1,5 cun por fuera de ➞ DU\u00A06, a la altura del borde inferior de la apófisis espinosa de T11.",
        actions: "Tonifica el Qi y el Yang de Bazo y resuelve la Humedad. \n Ayuda a producir Sangre y a contenerla en los vasos.",
        indications: "Cansancio, falta de apetito, distensión abdominal, diarrea, edema, pesadez de miembros, prolapso, reglas abundantes.",
        name: "V20, PISHU",
        meridian: Bladder,
        characteristics: "Punto shu dorsal del Bazo, usado a menudo con su punto mu anterior ➞ Liv-13.",
        puncture: "Oblicua hacia dentro, de 0,5 a 0,8 cun. La pleura aún llega hasta aquí, por lo que una punción profunda puede causar un neumotórax.");

    /// <summary>
    /// A transition point at T12: the needling text names both the kidney and the base of the
    /// pleura. Further down the inner line the pneumothorax warning disappears and the kidney
    /// becomes the limit. V50 shares this level and the same double warning.
    /// </summary>
    public override string DescriptionPointV21 => Describe(
        location: "A la altura del borde inferior de la apófisis espinosa de T12, la última vértebra con costilla, a 1,5 cun de la línea media posterior.",
        actions: "Armoniza el Estómago y hace descender su Qi. \n Elimina la retención de alimentos y la Humedad del Calefactor Medio.",
        indications: "Dolor de estómago, náuseas, vómitos, reflujo ácido, digestión lenta, pérdida de apetito.",
        name: "V21, WEISHU",
        meridian: Bladder,
        characteristics: "Punto shu dorsal del Estómago; se corresponde con ➞ Ren12 en la cara anterior del cuerpo.",
        puncture: "Oblicua hacia la columna, de 0,5 a 0,8 cun. Una aguja profunda puede alcanzar el riñón o la base de la pleura (neumotórax).");

    /// <summary>
    /// Here the technique changes from oblique to perpendicular or slightly inclined, and the range
    /// from 0.5-0.8 to 0.5-1 cun. The kidney in front of the muscles sets the lower limit. The
    /// level is 22 minus 9, thirteen vertebrae from T1, which is L1; V51 quotes it.
    /// </summary>
    public override string DescriptionPointV22 => Describe(
        location: "En lo alto de la región lumbar, 1,5 cun por fuera de ➞ DU\u00A05, a la altura del borde inferior de la apófisis espinosa de L1.",
        actions: "Abre la vía de las aguas y favorece la micción. \n Ayuda al Bazo y al Estómago a transformar los líquidos.",
        indications: "Edema, orina escasa o micción difícil, ruidos intestinales, hinchazón, diarrea, rigidez lumbar.",
        name: "V22, SANJIAOSHU",
        meridian: Bladder,
        characteristics: "Punto shu dorsal del Triple Calefactor, cuyo punto mu anterior es ➞ Ren5.",
        puncture: "Perpendicular o algo inclinada hacia la columna, de 0,5 a 1 cun. El riñón queda por delante de los músculos: no profundizar más.");

    /// <summary>
    /// The counting instruction can be checked: the line of the iliac crests is near L4, as V25
    /// says, and two vertebrae up from there is L2. Besides depth, the outward direction is a risk
    /// to the kidney. It is also the first point down the back whose text asks for caution in
    /// pregnancy.
    /// </summary>
    public override string DescriptionPointV23 => Describe(
        location: "En la cintura, a la altura del borde inferior de la apófisis espinosa de L2, 1,5 cun por fuera de ➞ DU\u00A04; subir dos vértebras desde la línea de las crestas ilíacas.",
        actions: "Tonifica el Yin, el Yang y la Esencia del Riñón. \n Fortalece la zona lumbar, gobierna el agua y beneficia los oídos y los huesos.",
        indications: "Lumbalgia crónica, rodillas débiles, agotamiento, acúfenos, micción frecuente, impotencia, infertilidad, reglas irregulares, asma de larga evolución.",
        name: "V23, SHENSHU",
        meridian: Bladder,
        characteristics: "Punto shu dorsal del Riñón y uno de los grandes puntos de tonificación del cuerpo.",
        puncture: "Perpendicular, de 0,5 a 1 cun, a menudo con moxa. Una punción profunda o dirigida hacia fuera puede lesionar el riñón. Precaución en el embarazo.");

    /// <summary>
    /// The category "shu point of the Sea of Qi" opens actions, and no characteristics argument is
    /// passed. The kidney limit still applies because its lower pole can reach L3. The pregnancy
    /// rule concerns strong stimulation and is milder than the rules from V25 downwards.
    /// </summary>
    public override string DescriptionPointV24 => Describe(
        location: "En mitad de la región lumbar, a 1,5 cun de la línea media posterior, a la altura del borde inferior de la apófisis espinosa de L3.",
        actions: "Como punto shu del Mar del Qi (➞ Ren6), mueve el Qi y la Sangre del Calefactor Inferior. \n Da flexibilidad a la zona lumbar y a las piernas.",
        indications: "Dolor y rigidez lumbar, reglas dolorosas o irregulares, hemorroides sangrantes.",
        name: "V24, QIHAISHU",
        meridian: Bladder,
        puncture: "Perpendicular en los erectores de la columna, de 0,5 a 1 cun; el polo inferior del riñón puede llegar a este nivel. Evitar el estímulo fuerte en el embarazo.");

    /// <summary>
    /// The back shu role of the Large Intestine is stated in actions, so a search through
    /// characteristics alone would miss it. Depth rises to 0.8-1.2 cun, the range kept through V30,
    /// since the text no longer names a kidney limit.
    /// </summary>
    public override string DescriptionPointV25 => Describe(
        location: "A 1,5 cun por fuera de ➞ DU\u00A03, a la altura del borde inferior de la apófisis espinosa de L4, cerca de la línea que une lo más alto de las crestas ilíacas.",
        actions: "Punto shu dorsal del Intestino Grueso: regula el tránsito en el estreñimiento, la diarrea, los gases y el dolor abdominal. \n Punto local destacado para la lumbalgia y la ciática.",
        indications: "",
        name: "V25, DACHANGSHU",
        meridian: Bladder,
        puncture: "Perpendicular, de 0,8 a 1,2 cun; la sensación puede extenderse a la nalga. Conviene evitarlo en el embarazo.");

    /// <summary>
    /// Level check: 26 minus 9 is 17, twelve thoracic vertebrae plus five lumbar, so L5. It is the
    /// last point of the inner line located by a spinous process; the next ones use the openings of
    /// the sacrum. Its pregnancy rule is a plain prohibition.
    /// </summary>
    public override string DescriptionPointV26 => Describe(
        location: "Justo encima del sacro, a la altura del borde inferior de la apófisis espinosa de L5, a 1,5 cun de la línea media posterior.",
        actions: "Sostiene el Qi original por detrás, como hace ➞ Ren4 por delante. \n Refuerza la unión lumbosacra y regula el Calefactor Inferior.",
        indications: "Lumbago, dolor que baja por la pierna, diarrea, vientre hinchado, micción frecuente, enuresis.",
        name: "V26, GUANYUANSHU",
        meridian: Bladder,
        puncture: "En recto, de 0,8 a 1,2 cun, por dentro del ala del ilion. No se punza en el embarazo.");

    /// <summary>
    /// Starts the sacral count, where the foramen is the point number minus 26: V27 to V30 lie
    /// beside the first to fourth openings. The distance is still 1.5 cun, but measured from the
    /// median sacral crest.
    /// </summary>
    public override string DescriptionPointV27 => Describe(
        location: "Sobre el sacro, a la altura del primer agujero sacro posterior, 1,5 cun por fuera de la cresta sacra media, junto al borde superointerno de la espina ilíaca posterosuperior.",
        actions: "Ayuda al Intestino Delgado a separar lo claro de lo turbio. \n Drena la Humedad-Calor por la orina.",
        indications: "Orina oscura o con escozor, dolor del bajo vientre, diarrea, flujo vaginal, dolor sacroilíaco.",
        name: "V27, XIAOCHANGSHU",
        meridian: Bladder,
        characteristics: "Punto shu dorsal del Intestino Delgado, el más alto de los puntos shu del sacro.",
        puncture: "Perpendicular, u oblicua hacia la articulación sacroilíaca, de 0,8 a 1,2 cun. Contraindicado en el embarazo.");

    /// <summary>
    /// Second foramen, since 28 minus 26 is 2; V53 takes its level from this entry. Touching bone
    /// is the signal to stop, even before the stated depth is reached. The pregnancy rule is
    /// phrased for the sacral points as a group, so it should agree with V27, V29, V30 and V31.
    /// </summary>
    public override string DescriptionPointV28 => Describe(
        location: "A la altura del segundo agujero sacro posterior, a 1,5 cun de la cresta sacra media, en la depresión situada por debajo y por dentro de la espina ilíaca posterosuperior.",
        actions: "Regula la Vejiga y saca la Humedad-Calor del Calefactor Inferior. \n Alivia el sacro y la cara posterior de las piernas.",
        indications: "Cistitis, dolor al orinar, retención o incontinencia urinaria, hinchazón genital, estreñimiento, dolor sacro.",
        name: "V28, PANGGUANGSHU",
        meridian: Bladder,
        characteristics: "Punto shu dorsal de la Vejiga, que suele combinarse con el punto mu anterior ➞ Ren3.",
        puncture: "Perpendicular, de 0,8 a 1,2 cun, deteniéndose si se toca hueso. Como los demás puntos sacros, no se usa en el embarazo.");

    /// <summary>
    /// The name contains Ü and the texts hold accents and arrows, so the source must be saved in an
    /// encoding that keeps them, such as UTF-8. Characteristics states that this shu point belongs
    /// to the muscles beside the spine, which separates it from the organ points around it.
    /// </summary>
    public override string DescriptionPointV29 => Describe(
        location: "Cerca del borde lateral del sacro, a la altura del tercer agujero sacro posterior, a 1,5 cun de la cresta sacra media.",
        actions: "Fortalece la parte baja de la columna. \n Calienta los intestinos, dispersa el Frío y corta la diarrea.",
        indications: "Zona lumbar rígida y dolorosa, ciática, disentería, frío en el vientre, dolor de hernia.",
        name: "V29, ZHONGLÜSHU",
        meridian: Bladder,
        characteristics: "Punto shu de los músculos que flanquean la columna; no está ligado a ningún órgano.",
        puncture: "Perpendicular a través del origen del glúteo mayor, de 0,8 a 1,2 cun. Evitar en el embarazo.");

    /// <summary>
    /// Fourth foramen and end of the inner 1.5 cun line; V54 lies further out at the same level.
    /// The limit is set by the gluteal vessels and the pelvic cavity behind the given 1.2 cun.
    /// </summary>
    public override string DescriptionPointV30 => Describe(
        location: "A la altura del cuarto agujero sacro posterior, 1,5 cun por fuera de la cresta sacra media, al lado del hiato sacro y de ➞ DU\u00A02.",
        actions: "Retiene la Esencia y regula la menstruación: flujo vaginal, pérdidas seminales, ciclos irregulares. \n Alivia el dolor de sacro y cadera, y ayuda en el prolapso rectal.",
        indications: "",
        name: "V30, BAIHUANSHU",
        meridian: Bladder,
        puncture: "Perpendicular, de 0,8 a 1,2 cun. A más profundidad están los vasos glúteos inferiores y la cavidad pélvica. No usar en el embarazo.");

    /// <summary>
    /// Lies inside the first sacral opening, whereas V27 is at the same height but 1.5 cun from the
    /// midline. Because the needle enters the opening, the range is deeper, 1 to 1.5 cun. The
    /// complaints treated are named within puncture, together with the reason for the pregnancy
    /// ban: it can set off labour.
    /// </summary>
    public override string DescriptionPointV31 => Describe(
        location: "En el primer agujero sacro posterior, un hueco que se palpa más o menos a medio camino entre la línea media y la espina ilíaca posterosuperior, algo más arriba que esta.",
        actions: "",
        indications: "",
        name: "V31, SHANGLIAO",
        meridian: Bladder,
        puncture: "Perpendicular, o algo inclinada hacia dentro y abajo para entrar en el agujero, de 1 a 1,5 cun, en caso de lumbalgia, reglas dolorosas o micción difícil. Contraindicado en el embarazo, pues puede desencadenar el parto.");

    /// <summary>
    /// Measured from the tip of the coccyx, half a cun to the side, so neither the vertebra count
    /// nor the 1.5 cun line applies. The patient's position belongs to the location because it
    /// makes the hollow reachable. Disinfection is part of the needling rule here, as the anus is
    /// close.
    /// </summary>
    public override string DescriptionPointV35 => Describe(
        location: "En el hueco blando situado 0,5 cun por fuera de la punta del cóccix, con el paciente boca abajo o en posición genupectoral.",
        actions: "Elimina la Humedad-Calor del ano y los genitales. \n Afirma el Qi del Calefactor Inferior.",
        indications: "Hemorroides, sangre en las heces, diarrea crónica, flujo vaginal, impotencia, dolor de cóccix.",
        name: "V35, HUIYANG",
        meridian: Bladder,
        characteristics: "Punto local del cóccix y el ano. Su nombre, Reunión del Yang, recuerda la cercanía del Vaso Gobernador.",
        puncture: "Perpendicular, de 0,8 a 1,2 cun, tras una desinfección cuidadosa. No profundizar hacia el recto. Evitar en el embarazo.");

    /// <summary>
    /// Serves as the zero mark for V37, which is measured downwards from this fold. An electric
    /// sensation running down the leg means the sciatic nerve has been touched, and the instruction
    /// is to withdraw, even though up to 2 cun is allowed.
    /// </summary>
    public override string DescriptionPointV36 => Describe(
        location: "En el punto medio del pliegue glúteo, donde la nalga se une al muslo, en la vertical del centro de la corva.",
        actions: "Libera el meridiano en la nalga y relaja los isquiotibiales. \n Mueve el estancamiento de la región anal.",
        indications: "Ciática, dolor de nalga o de sacro, atrofia de la pierna, hemorroides, estreñimiento.",
        name: "V36, CHENGFU",
        meridian: Bladder,
        puncture: "Perpendicular, de 1 a 2 cun. Debajo discurre el nervio ciático: retroceder si una descarga baja por la pierna.");

    /// <summary>
    /// The location needs both ends of a line, UB 36 and UB 40, with the 6 cun counted from the
    /// upper one. The nerve lies deep to the point, so the text rules out repeated lifting and
    /// thrusting besides giving a depth.
    /// </summary>
    public override string DescriptionPointV37 => Describe(
        location: "En la cara posterior del muslo, 6 cun por debajo del pliegue glúteo en la línea de ➞ UB\u00A036 a ➞ UB\u00A040, en el surco entre el bíceps femoral y el semitendinoso.",
        actions: "Beneficia la columna lumbar. \n Suelta los tendones del muslo y calma el dolor.",
        indications: "Dolor de espalda que impide inclinarse, ciática, distensión de los isquiotibiales, pierna entumecida o débil.",
        name: "V37, YINMEN",
        meridian: Bladder,
        puncture: "En recto entre los dos músculos, de 1 a 2 cun, sin vaivén repetido, porque el nervio ciático queda en profundidad.");

    /// <summary>
    /// Measured upwards from the knee crease, one cun above UB 39, on the inner side of the same
    /// tendon. That shared tendon is why both points warn of the common peroneal nerve; if one
    /// landmark is changed, the other must follow.
    /// </summary>
    public override string DescriptionPointV38 => Describe(
        location: "Detrás de la rodilla, 1 cun por encima del pliegue poplíteo y de ➞ UB\u00A039, justo por dentro del tendón del bíceps femoral.",
        actions: "Afloja los tendones contraídos de la rodilla. \n Elimina el Calor de los intestinos y la Vejiga.",
        indications: "Tirantez o dolor en la corva, entumecimiento de la nalga y el muslo, heces duras.",
        name: "V38, FUXI",
        meridian: Bladder,
        puncture: "Perpendicular, de 0,5 a 1 cun. El nervio peroneo común sigue el borde interno del tendón: avanzar despacio.");

    /// <summary>
    /// Category and complaints are both merged into actions: the lower he-sea role comes first,
    /// followed by the water-related complaints. The nerve warning describes the sign, tingling
    /// down to the foot, and the response, drawing the needle back a little.
    /// </summary>
    public override string DescriptionPointV39 => Describe(
        location: "En el extremo lateral del pliegue poplíteo, justo por dentro del tendón del bíceps femoral, que resalta al flexionar un poco la rodilla.",
        actions: "Punto mar (he) inferior del Triple Calefactor: abre la vía de las aguas en la retención de orina, el dolor al orinar y el edema. \n Libera el meridiano en la lumbalgia y los calambres de la pierna.",
        indications: "",
        name: "V39, WEIYANG",
        meridian: Bladder,
        puncture: "Perpendicular, de 0,5 a 1 cun. Un hormigueo hasta el pie indica contacto con el nervio peroneo común: retirar un poco la aguja.");

    /// <summary>
    /// Its four categories stand in actions and no characteristics argument is passed. Puncture
    /// covers two techniques with separate rules: needling is limited by the nerve and the
    /// popliteal vessels, so the pulse is felt first, while bleeding is ruled out for weak or
    /// anticoagulated patients and in pregnancy. The crease it marks is the zero line for V55 to
    /// V57.
    /// </summary>
    public override string DescriptionPointV40 => Describe(
        location: "En el punto medio del pliegue poplíteo, entre los tendones del bíceps femoral y del semitendinoso.",
        actions: "Punto mar (he) y Tierra, punto mar inferior de la Vejiga, punto de mando de la espalda y punto Estrella celestial de Ma Danyang. \n Libera la zona lumbar y las rodillas, enfría la Sangre y elimina el Calor de verano.",
        indications: "Lumbago agudo, ciática, dolor de rodilla, eccema, forúnculos, golpe de calor, vómitos con diarrea, micción difícil.",
        name: "V40, WEIZHONG",
        meridian: Bladder,
        puncture: "Perpendicular, de 0,5 a 1 cun, o sangría de una vénula superficial. Debajo están el nervio tibial y la arteria y la vena poplíteas: buscar antes el pulso y no profundizar. No sangrar a pacientes débiles o anticoagulados ni en el embarazo.");

    /// <summary>
    /// Opens the outer back line at 3 cun, twice the distance of the inner line. The vertebra is
    /// the point number minus 39 as far as V46: 41 gives T2 and 46 gives T7. Depth falls to 0.3-0.5
    /// cun because the chest wall is thinner here than beside the spine.
    /// </summary>
    public override string DescriptionPointV41 => Describe(
        location: "Primer punto de la línea externa de la espalda, a 3 cun de la línea media posterior, a la altura del borde inferior de la apófisis espinosa de T2, junto al ángulo superointerno de la escápula.",
        actions: "Dispersa el Viento-Frío que causa rigidez de nuca o dolor de hombro y espalda alta. \n Cruza el meridiano del Intestino Delgado, de ahí su efecto en el entumecimiento del codo y el brazo.",
        indications: "",
        name: "V41, FUFEN",
        meridian: Bladder,
        puncture: "Oblicua, de 0,3 a 0,5 cun. La pared es aquí más fina que junto a la columna y una aguja perpendicular puede causar un neumotórax.");

    /// <summary>
    /// Pairs with V13 at T3, since 42 minus 39 is 3, and names it as a landmark. The outer points
    /// often add a mental or spiritual aspect to the organ of their inner partner; here it is the
    /// corporeal soul of the Lung.
    /// </summary>
    public override string DescriptionPointV42 => Describe(
        location: "Justo por dentro de la raíz de la espina de la escápula, a 3 cun de la línea media posterior, a la altura del borde inferior de la apófisis espinosa de T3 y de ➞ UB\u00A013.",
        actions: "Nutre el Pulmón agotado y sosiega la respiración. \n Conforta el alma corpórea (po), que reside en el Pulmón.",
        indications: "Tos persistente, asma, pena y tristeza, dolor de nuca y omóplato.",
        name: "V42, POHU",
        meridian: Bladder,
        puncture: "Muy inclinada, de 0,3 a 0,5 cun; el pulmón está justo debajo, de ahí el peligro de neumotórax.");

    /// <summary>
    /// The needle is aimed towards the scapula, the opposite of the inner line, where it points to
    /// the spine; copying a text between the lines would reverse the direction. Crossing the arms
    /// is a needed step, as it uncovers the point from under the shoulder blade.
    /// </summary>
    public override string DescriptionPointV43 => Describe(
        location: "A 3 cun por fuera de la línea media posterior, a la altura del borde inferior de la apófisis espinosa de T4, en el borde medial de la escápula. Queda al descubierto al cruzar los brazos por delante.",
        actions: "Restaura el Pulmón, el Corazón, el Bazo y el Riñón tras una larga enfermedad. \n Nutre el Yin y fomenta el Qi original.",
        indications: "Agotamiento, adelgazamiento, tos crónica, sudores nocturnos, mala memoria, dolor entre los omóplatos.",
        name: "V43, GAOHUANGSHU",
        meridian: Bladder,
        characteristics: "Punto clásico de la deficiencia profunda y crónica, tratado sobre todo con moxa.",
        puncture: "Oblicua hacia la escápula, de 0,3 a 0,5 cun. No dejar nunca que la aguja pase entre las costillas: riesgo de neumotórax.");

    /// <summary>
    /// Same row as V15 at T5, and the same field, the Heart and the spirit. Naming the rhomboid
    /// tells the reader which layer the 0.3 to 0.5 cun must stay in; going deeper brings the
    /// pneumothorax risk.
    /// </summary>
    public override string DescriptionPointV44 => Describe(
        location: "Junto al borde interno de la escápula, a 3 cun de la línea media posterior, a la altura del borde inferior de la apófisis espinosa de T5 y de ➞ UB\u00A015.",
        actions: "Serena el espíritu (shen) en la ansiedad, el insomnio y las palpitaciones. \n Ensancha el pecho cuando hay opresión, tos o sibilancias, y alivia la espalda rígida.",
        indications: "",
        name: "V44, SHENTANG",
        meridian: Bladder,
        puncture: "Oblicua en el músculo romboides, de 0,3 a 0,5 cun. Una inserción más profunda puede provocar un neumotórax.");

    /// <summary>
    /// The 3 cun are counted from DU 10, which lies on the midline at T6, so this is the same
    /// distance as in the rest of the outer line. V16 shares the row. The depth is worded as a
    /// ceiling because little muscle covers the ribs here.
    /// </summary>
    public override string DescriptionPointV45 => Describe(
        location: "A la altura del borde inferior de la apófisis espinosa de T6, 3 cun por fuera de ➞ DU\u00A010, justo por dentro de la parte baja de la escápula.",
        actions: "Expulsa el Viento y saca el Calor en la fiebre sin sudor. \n Hace bajar el Qi de Pulmón (tos, falta de aire) y alivia el dolor que va del omóplato a las costillas.",
        indications: "",
        name: "V45, YIXI",
        meridian: Bladder,
        puncture: "Oblicua, sin pasar de 0,3 a 0,5 cun. Poco músculo cubre aquí las costillas, por lo que el riesgo de neumotórax es alto.");

    /// <summary>
    /// Sits at the scapular tip, T7, in one row with V17, and shares its diaphragm theme of hiccups
    /// and food that will not go down. It is the last outer point for which "number minus 39"
    /// holds.
    /// </summary>
    public override string DescriptionPointV46 => Describe(
        location: "Al lado del ángulo inferior de la escápula, a 3 cun de la línea media posterior, a la altura del borde inferior de la apófisis espinosa de T7.",
        actions: "Abre el diafragma y hace bajar el Qi de Estómago: hipo, eructos, vómitos, comida que no pasa. \n Alivia la rigidez y el dolor de la espalda media.",
        indications: "",
        name: "V46, GEGUAN",
        meridian: Bladder,
        puncture: "Mantener la aguja bien inclinada, de 0,3 a 0,5 cun, para no perforar la pleura y causar un neumotórax.");

    /// <summary>
    /// As on the inner line, T8 has no entry, so the offset changes to 38: 47 gives T9 and 50 gives
    /// T12. The reference to UB 18 confirms the row and links the point to the Liver.
    /// </summary>
    public override string DescriptionPointV47 => Describe(
        location: "Bajo la escápula, a 3 cun de la línea media posterior, a la altura del borde inferior de la apófisis espinosa de T9, por fuera de ➞ UB\u00A018.",
        actions: "Distiende el Qi de Hígado y enraíza el alma etérea (hun). \n Reconcilia el Hígado con el Estómago.",
        indications: "Dolor de costillas y espalda, frustración, sueño agitado, vómitos, diarrea con borborigmos.",
        name: "V47, HUNMEN",
        meridian: Bladder,
        puncture: "Oblicua, de 0,3 a 0,5 cun. Debajo queda el lóbulo inferior del pulmón: cuidado con el neumotórax.");

    /// <summary>
    /// DU 7 and T10 mark the same level, shared with V19 for the Gallbladder. Both angle and
    /// shallowness are required, because the lung base moves through this area with each breath.
    /// </summary>
    public override string DescriptionPointV48 => Describe(
        location: "Sobre las costillas bajas, 3 cun por fuera de ➞ DU\u00A07, a la altura del borde inferior de la apófisis espinosa de T10.",
        actions: "Drena la Humedad-Calor de la Vesícula Biliar en la ictericia y el dolor bajo las costillas. \n Asienta los intestinos cuando hay dolor abdominal, ruidos o diarrea.",
        indications: "",
        name: "V48, YANGGANG",
        meridian: Bladder,
        puncture: "Oblicua y superficial, de 0,3 a 0,5 cun. La base del pulmón se desliza por aquí con cada respiración: riesgo de neumotórax.");

    /// <summary>
    /// The level, T11, is tied to UB 20. The muscle edge is a second landmark, useful when the 3
    /// cun are hard to measure. The warning names the pleural recess, which continues below the
    /// lung itself.
    /// </summary>
    public override string DescriptionPointV49 => Describe(
        location: "A 3 cun de la línea media posterior, a la altura del borde inferior de la apófisis espinosa de T11 y de ➞ UB\u00A020, cerca del borde externo de los erectores de la columna.",
        actions: "Elimina la Humedad-Calor del Bazo y el Estómago: hinchazón, heces blandas, vómitos, poco apetito. \n Estabiliza el pensamiento (yi) ante la preocupación y la falta de concentración.",
        indications: "",
        name: "V49, YISHE",
        meridian: Bladder,
        puncture: "Oblicua, de 0,3 a 0,5 cun. Una aguja profunda entra en el receso pleural y puede causar un neumotórax.");

    /// <summary>
    /// Outer partner of V21 at T12, and the last outer point with a pneumothorax warning. The
    /// kidney joins the pleura as a second structure at risk, as it does on the inner line at this
    /// level.
    /// </summary>
    public override string DescriptionPointV50 => Describe(
        location: "En la región de la duodécima costilla, a 3 cun de la línea media posterior, a la altura del borde inferior de la apófisis espinosa de T12.",
        actions: "Ayuda al Estómago a hacer avanzar los alimentos: dolor de estómago, pesadez tras las comidas, empacho infantil. \n Se usa también en el edema y el dolor de espalda.",
        indications: "",
        name: "V50, WEICANG",
        meridian: Bladder,
        puncture: "Inclinada, de 0,3 a 0,5 cun. A más profundidad peligran tanto el riñón como el límite inferior de la pleura (neumotórax).");

    /// <summary>
    /// At L1 the lung is no longer mentioned, so depth rises to 0.5-0.8 cun, but the needle stays
    /// oblique because the kidney lies beneath. The offset still fits: 51 minus 38 is 13, one
    /// beyond T12. Its inner partner is V22.
    /// </summary>
    public override string DescriptionPointV51 => Describe(
        location: "En la zona lumbar alta, a 3 cun de la línea media posterior, a la altura del borde inferior de la apófisis espinosa de L1, por fuera de ➞ UB\u00A022.",
        actions: "Dispersa el estancamiento y ablanda las durezas del epigastrio. \n Ayuda al Triple Calefactor a difundir el Qi hacia arriba.",
        indications: "Beneficia las mamas hinchadas o dolorosas. También para el dolor de la parte alta del abdomen y el estreñimiento.",
        name: "V51, HUANGMEN",
        meridian: Bladder,
        characteristics: "Compañero externo del punto shu dorsal del Triple Calefactor; destaca entre los puntos lumbares por actuar sobre la mama.",
        puncture: "Oblicua, de 0,5 a 0,8 cun. El punto queda sobre el riñón, que puede lesionarse con una punción perpendicular profunda.");

    /// <summary>
    /// Three points share one horizontal at L2: DU 4 on the midline, UB 23 at 1.5 cun and this one
    /// at 3 cun. A change to any of their levels has to be made in all three. The pregnancy caution
    /// matches that of V23.
    /// </summary>
    public override string DescriptionPointV52 => Describe(
        location: "A la altura del borde inferior de la apófisis espinosa de L2, a 3 cun de la línea media posterior, en la misma horizontal que ➞ DU\u00A04 y ➞ UB\u00A023.",
        actions: "Tonifica el Riñón, conserva la Esencia y afirma la voluntad (zhi). \n Regula la micción y sostiene la zona lumbar.",
        indications: "Dolor lumbar, impotencia, pérdidas seminales, goteo de orina, edema, fatiga con desánimo.",
        name: "V52, ZHISHI",
        meridian: Bladder,
        puncture: "Oblicua hacia la columna, de 0,5 a 0,8 cun, nunca profunda por la cercanía del riñón. Precaución en el embarazo.");

    /// <summary>
    /// The outer line jumps from L2 to the second sacral foramen here, so the vertebra formula ends
    /// with V52. The level comes from UB 28. Thick gluteal muscle permits a perpendicular needle of
    /// 1 to 1.5 cun.
    /// </summary>
    public override string DescriptionPointV53 => Describe(
        location: "En la parte alta de la nalga, 3 cun por fuera de la cresta sacra media, a la altura del segundo agujero sacro posterior y de ➞ UB\u00A028.",
        actions: "Desbloquea el Calefactor Inferior: retención de orina, estreñimiento, bajo vientre hinchado. \n Alivia el dolor lumbar que se extiende a la nalga.",
        indications: "",
        name: "V53, BAOHUANG",
        meridian: Bladder,
        puncture: "Perpendicular en los músculos glúteos, de 1 a 1,5 cun; los vasos glúteos superiores discurren a más profundidad. Evitar en el embarazo.");

    /// <summary>
    /// Level with V30 at the fourth foramen but twice as far out, 3 cun against 1.5. The deeper
    /// range of 1.5 to 2 cun comes with a stop sign, any electric sensation, since the sciatic
    /// nerve leaves the pelvis close by.
    /// </summary>
    public override string DescriptionPointV54 => Describe(
        location: "En plena nalga, a la altura del cuarto agujero sacro posterior, 3 cun por fuera de la cresta sacra media y del hiato sacro.",
        actions: "Abre el meridiano desde la zona lumbar hasta el pie. \n Regula la micción y beneficia el ano.",
        indications: "Ciática, dolor profundo de la nalga, debilidad de la pierna, micción difícil, dolor genital, hemorroides.",
        name: "V54, ZHIBIAN",
        meridian: Bladder,
        puncture: "Perpendicular, de 1,5 a 2 cun. Retroceder ante cualquier sensación eléctrica, pues el nervio ciático sale de la pelvis muy cerca. Evitar en el embarazo.");

    /// <summary>
    /// First of three calf points measured from the knee crease: V55, V56 and V57 are 2, 5 and 8
    /// cun below it. The popliteal vessels and the tibial nerve named at V40 continue under the
    /// muscle, so the caution carries on here.
    /// </summary>
    public override string DescriptionPointV55 => Describe(
        location: "En lo alto de la pantorrilla, 2 cun por debajo del pliegue poplíteo y de ➞ UB\u00A040, donde se juntan las dos cabezas del gastrocnemio.",
        actions: "Activa el meridiano en la espalda y la pierna. \n Frena el sangrado uterino.",
        indications: "Dolor lumbar irradiado al vientre, pantorrillas doloridas o débiles, sangrado entre reglas, dolor de hernia.",
        name: "V55, HEYANG",
        meridian: Bladder,
        puncture: "Perpendicular, de 1 a 1,5 cun. El nervio tibial y los vasos poplíteos continúan por debajo del músculo.");

    /// <summary>
    /// The midpoint claim can be checked with the neighbours: UB 55 at 2 cun and UB 57 at 8 cun
    /// average 5 cun. The thrombosis rule forbids needling a hot, swollen calf altogether, whatever
    /// the depth.
    /// </summary>
    public override string DescriptionPointV56 => Describe(
        location: "En lo más carnoso de la pantorrilla, entre los dos vientres del gastrocnemio, 5 cun por debajo del pliegue poplíteo, a medio camino entre ➞ UB\u00A055 y ➞ UB\u00A057.",
        actions: "Relaja los tendones de la pantorrilla y el talón. \n Elimina el Calor del recto.",
        indications: "Calambre de pantorrilla, piernas pesadas, dolor de talón, contractura lumbar, hemorroides.",
        name: "V56, CHENGJIN",
        meridian: Bladder,
        puncture: "Perpendicular, de 1 a 1,5 cun. No punzar nunca una pantorrilla caliente e hinchada, que puede ocultar una trombosis.");

    /// <summary>
    /// The inverted V that appears on tiptoe is the more dependable landmark, as the 8 cun are only
    /// approximate. Characteristics gives the reason a calf point treats haemorrhoids: the
    /// divergent channel reaches the anus. Gentle stimulation is required so that the muscle does
    /// not cramp.
    /// </summary>
    public override string DescriptionPointV57 => Describe(
        location: "Donde los dos vientres del gastrocnemio se unen al tendón de Aquiles, unos 8 cun por debajo de ➞ UB\u00A040, en el vértice de la V invertida que aparece al ponerse de puntillas.",
        actions: "Deshace los calambres y activa la Sangre en la pierna. \n Trata las afecciones del ano.",
        indications: "Calambres en la pantorrilla, dolor del tendón de Aquiles, ciática, hemorroides, prolapso rectal, estreñimiento.",
        name: "V57, CHENGSHAN",
        meridian: Bladder,
        characteristics: "Principal punto distal de las hemorroides, pues el meridiano divergente de la Vejiga llega al ano; uno de los doce puntos estelares de Ma Danyang.",
        puncture: "Perpendicular, de 1 a 1,5 cun. Estimular con suavidad para que el músculo no se contraiga; apartarse de las varices.");

    /// <summary>
    /// Measured upwards from the ankle, not down from the knee. With the usual 16 cun from knee
    /// crease to ankle, 7 cun above UB 60 is 9 cun below the crease, one lower than V57, which fits
    /// "below and outside UB 57".
    /// </summary>
    public override string DescriptionPointV58 => Describe(
        location: "En la cara posterolateral de la pierna, 7 cun por encima de ➞ UB\u00A060, entre el borde inferior de la cabeza lateral del gastrocnemio y el tendón de Aquiles, por debajo y por fuera de ➞ UB\u00A057.",
        actions: "Hace bajar el exceso de la cabeza y refuerza la debilidad de abajo. \n Expulsa el Viento del tai yang.",
        indications: "Dolor de cabeza, mareo, nariz tapada, sangrado nasal, lumbalgia, ciática, piernas débiles, hemorroides.",
        name: "V58, FEIYANG",
        meridian: Bladder,
        characteristics: "Punto de conexión (luo), del que parte una rama hacia el meridiano del Riñón.",
        puncture: "Perpendicular u oblicua en el músculo sóleo, de 1 a 1,5 cun.");

    /// <summary>
    /// Also counted from UB 60, at 3 cun, so it lies 4 cun below V58. The Yang Heel vessel is named
    /// with the same Spanish and pinyin wording in V61 and V62, and a change of term should cover
    /// all of these entries.
    /// </summary>
    public override string DescriptionPointV59 => Describe(
        location: "Entre el peroné y el tendón de Aquiles, 3 cun directamente por encima de ➞ UB\u00A060.",
        actions: "Estimula el vaso Yang del Talón y da agilidad a las piernas. \n Dispersa el Viento-Humedad de la espalda y aligera la cabeza.",
        indications: "Dolor lumbosacro, dificultad para estar de pie o andar, hinchazón del tobillo externo, pesadez y dolor de cabeza.",
        name: "V59, FUYANG",
        meridian: Bladder,
        characteristics: "Punto de acumulación (xi) del vaso Yang del Talón (yang qiao mai).",
        puncture: "Perpendicular, de 0,8 a 1,2 cun, evitando la vena safena menor y el nervio sural que la acompaña.");

    /// <summary>
    /// Reference point for V58, V59 and V61, so redefining its location shifts all three. The same
    /// text lists slow labour as an indication and pregnancy as a contraindication: the effect that
    /// helps birth is a reason to avoid the point earlier.
    /// </summary>
    public override string DescriptionPointV60 => Describe(
        location: "Detrás del tobillo, en el hueco entre la prominencia del maléolo lateral y el tendón de Aquiles.",
        actions: "Libera el meridiano en toda su longitud y hace bajar el Yang y el Viento de la cabeza. \n Fortalece la zona lumbar y favorece el parto.",
        indications: "Dolor de cabeza occipital, rigidez de nuca, dolor de espalda crónico, ciática, dolor de tobillo o talón, parto lento.",
        name: "V60, KUNLUN",
        meridian: Bladder,
        characteristics: "Punto río (jing) y punto Fuego; punto Estrella celestial de Ma Danyang y gran punto distal de la nuca y la columna.",
        puncture: "Perpendicular, de 0,5 a 0,8 cun, en dirección a ➞ Kd-3. Contraindicado en el embarazo.");

    /// <summary>
    /// Found by dropping straight down from UB 60 to the edge of the sole's skin. The range is only
    /// 0.3 to 0.5 cun because bone lies just under the surface.
    /// </summary>
    public override string DescriptionPointV61 => Describe(
        location: "En la cara lateral del calcáneo, por debajo de ➞ UB\u00A060 y en su vertical, en el límite entre la piel de la planta y la del dorso.",
        actions: "Alivia el talón y relaja los tendones. \n Calma el Viento que perturba la mente.",
        indications: "Dolor de talón, debilidad o calambre de la pierna, rodilla hinchada, lumbago; según la tradición, epilepsia.",
        name: "V61, PUCAN",
        meridian: Bladder,
        characteristics: "Punto de cruce con el vaso Yang del Talón (yang qiao mai).",
        puncture: "Perpendicular u oblicua, de 0,3 a 0,5 cun; el hueso está muy cerca de la piel.");

    /// <summary>
    /// Holds the opening point role of the Yang Heel vessel and names SI-3 as its coupled point.
    /// The downward angle and the rule not to pierce the peroneal tendons go together, as the
    /// needle passes right beside them.
    /// </summary>
    public override string DescriptionPointV62 => Describe(
        location: "Directamente bajo la prominencia del maléolo lateral, en el hueco entre su borde inferior y el calcáneo.",
        actions: "Abre el vaso Yang del Talón y equilibra el sueño y la vigilia. \n Apaga el Viento interno, expulsa el externo y beneficia los ojos.",
        indications: "Insomnio, dolor de cabeza, mareo, epilepsia, ojos rojos, rigidez de nuca y espalda, esguince de tobillo.",
        name: "V62, SHENMAI",
        meridian: Bladder,
        characteristics: "Punto de apertura del vaso Yang del Talón (yang qiao mai), acoplado a ➞ SI-3; uno de los trece puntos fantasma (gui) de Sun Simiao.",
        puncture: "Perpendicular u oblicua hacia abajo, de 0,3 a 0,5 cun, junto a los tendones peroneos y sin atravesarlos.");

    /// <summary>
    /// The tuberosity of the fifth metatarsal separates this point from V64: V63 lies behind it,
    /// V64 in front. The needle passes under the cuboid, so the direction matters as much as the
    /// 0.3 to 0.5 cun.
    /// </summary>
    public override string DescriptionPointV63 => Describe(
        location: "En el lado externo del pie, distal al borde anterior del maléolo lateral y detrás de la tuberosidad del quinto metatarsiano, en el hueco bajo el cuboides.",
        actions: "Detiene el dolor agudo del meridiano: lumbago, dolor de cabeza, dolor de tobillo. \n Pacifica el Viento en los calambres y las convulsiones infantiles.",
        indications: "",
        name: "V63, JINMEN",
        meridian: Bladder,
        characteristics: "Punto de acumulación (xi); aquí nace el vaso Yang de Enlace (yang wei mai).",
        puncture: "Perpendicular, pasando bajo el cuboides, de 0,3 a 0,5 cun.");

    /// <summary>
    /// The source point is combined with the connecting point of the paired Kidney meridian, which
    /// explains the reference to Kd-4 instead of the Bladder's own connecting point, V58.
    /// Complaints are placed in brackets or after colons in actions, leaving indications empty.
    /// </summary>
    public override string DescriptionPointV64 => Describe(
        location: "En el borde lateral del pie, justo por delante de la tuberosidad del quinto metatarsiano, el saliente que hay a mitad de ese borde, en el límite de la piel roja y la blanca.",
        actions: "Despeja de Viento y Calor la cabeza y los ojos: dolor de cabeza intenso, vista turbia. \n Calma la mente (palpitaciones) y suelta la nuca rígida y la zona lumbar dolorida.",
        indications: "",
        name: "V64, JINGGU",
        meridian: Bladder,
        characteristics: "Punto fuente (yuan) del meridiano, que se asocia al punto de conexión del Riñón, ➞ Kd-4.",
        puncture: "Perpendicular, de 0,3 a 0,5 cun, siguiendo la cara inferior del metatarsiano.");

    /// <summary>
    /// Lies just behind the fifth toe joint, while V66 lies just in front of it. The draining role
    /// follows from the five phases: the Bladder is Water, Water produces Wood, and the Wood point
    /// as the "child" disperses excess.
    /// </summary>
    public override string DescriptionPointV65 => Describe(
        location: "En el hueco justo proximal a la quinta articulación metatarsofalángica, detrás de la cabeza del metatarsiano, en la unión de la piel plantar y la dorsal.",
        actions: "Drena el exceso de la parte alta del meridiano: dolor de cabeza occipital, tortícolis, mareo, ojos rojos. \n Elimina el Calor y reduce hinchazones como los forúnculos de la espalda.",
        indications: "",
        name: "V65, SHUGU",
        meridian: Bladder,
        characteristics: "Punto arroyo (shu) y punto Madera; punto de dispersión de la Vejiga.",
        puncture: "Perpendicular desde el lado del pie, de 0,3 a 0,5 cun, sin entrar en la articulación.");

    /// <summary>
    /// The "ben" label is derived in the text: a Water point on a Water meridian is the point of
    /// the meridian's own phase. The depth is reduced to 0.2-0.3 cun because of the sensitive, thin
    /// area at the toe.
    /// </summary>
    public override string DescriptionPointV66 => Describe(
        location: "En la base del dedo pequeño del pie, en el hueco distal y lateral a la quinta articulación metatarsofalángica, en el límite de la piel roja y la blanca.",
        actions: "Enfría el Calor de la Vejiga y de su meridiano. \n Despeja la cabeza y calma el susto.",
        indications: "Pesadez de cabeza, dolor de nuca, mareo, sangrado nasal, escozor al orinar, agitación.",
        name: "V66, ZUTONGGU",
        meridian: Bladder,
        characteristics: "Punto manantial (ying) y punto Agua, y por tanto punto ben del meridiano.",
        puncture: "Perpendicular, solo de 0,2 a 0,3 cun; la zona es sensible.");

    /// <summary>
    /// Tonification follows the same phase logic as V65 in reverse: Metal produces Water, so the
    /// Metal point is the "mother" of the Bladder. The pregnancy rule distinguishes techniques:
    /// needling is ruled out, while moxa for breech presentation is allowed in the last weeks under
    /// obstetric control. Keep both halves together, since either one alone would mislead.
    /// </summary>
    public override string DescriptionPointV67 => Describe(
        location: "En el dedo pequeño del pie, a 0,1 cun del ángulo lateral de la uña, donde se cruzan las líneas de su base y de su borde externo.",
        actions: "Expulsa el Viento de la cabeza y los ojos. \n Según la tradición, gira el feto y facilita el parto.",
        indications: "Presentación de nalgas, parto prolongado, retención de placenta, dolor de cabeza, dolor ocular, nariz tapada, sangrado nasal.",
        name: "V67, ZHIYIN",
        meridian: Bladder,
        characteristics: "Punto pozo (jing) y punto Metal; punto de tonificación y punto de salida del meridiano.",
        puncture: "Superficial, 0,1 cun, o sangría. La punción está contraindicada en el embarazo; la moxa para la presentación de nalgas se aplica solo en las últimas semanas y con control obstétrico.");
}
