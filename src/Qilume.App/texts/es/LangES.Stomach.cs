/*
 * Supplies the Spanish reference text for the acupuncture points E1 to E45 of the stomach
 * meridian. Each property overrides a base member and, on every read, calls Describe with named
 * string arguments, so the class holds no state here and needs no call order. Describe is not
 * declared in this part of the class, so its parameter names must stay in step with the labels
 * used below. Within the texts, " \n " separates one action from the next, and "➞" precedes the
 * code of another point, written St-36 even though the name argument says E36.
 */
namespace Qilume.App;

public partial class LangES
{
    /// <summary>
    /// Passed as the meridian argument by all the properties below, so one edit here changes the
    /// heading text for the whole meridian. Being private does not hide it from the other parts of
    /// this partial class: a second member called Stomach in any of them would not compile.
    /// </summary>
    private const string Stomach = "Meridiano del estómago";

    /// <summary>
    /// The depth range runs up to 0,7 cun beside the eyeball, which is why the text asks for slow
    /// insertion, no manipulation and pressure afterwards. Keep these warnings together when
    /// rewording. The E2 entry names this point as the riskier of the two, so the two texts must go
    /// on agreeing.
    /// </summary>
    public override string DescriptionPointE1 => Describe(
        location: "En la vertical de la pupila, con la mirada al frente, entre el globo ocular y el reborde inferior de la órbita.",
        actions: "Aclara los ojos y detiene el lagrimeo. \n Dispersa el Viento y el Calor.",
        indications: "Ojos rojos, doloridos o llorosos, visión borrosa, ceguera nocturna, temblor del párpado.",
        name: "E1, CHENGQI",
        meridian: Stomach,
        characteristics: "Punto de entrada; punto de cruce con el Vaso Concepción y el vaso Yang del talón (yang qiao mai).",
        puncture: "Solo para manos expertas: puede lesionarse el ojo. Desplazar con suavidad el globo hacia arriba y punzar despacio, en perpendicular, de 0,3 a 0,7 cun junto al reborde orbitario. No manipular la aguja. Presionar al retirar para evitar un hematoma. Sin moxibustión.");

    /// <summary>
    /// Refers to E1 as St-1, the code form used for cross-references, not the E form used in name.
    /// The shallow limit of 0,3 cun goes with the foramen named in location: the needle sits over
    /// the opening where the nerve leaves and must not follow it upwards.
    /// </summary>
    public override string DescriptionPointE2 => Describe(
        location: "En la mejilla, bajo la pupila, en el pequeño hueco del agujero infraorbitario.",
        actions: "Expulsa el Viento de la cara. \n Refresca y aclara los ojos.",
        indications: "Picor o enrojecimiento de ojos, dolor facial, neuralgia del trigémino, tic o parálisis facial, dolor de los senos paranasales.",
        name: "E2, SIBAI",
        meridian: Stomach,
        characteristics: "Punto local sobre la salida del nervio infraorbitario, que suele preferirse a ➞ St-1 por ser más seguro.",
        puncture: "Perpendicular, de 0,2 a 0,3 cun. No entrar en el agujero ni profundizar hacia arriba, pues se podría lesionar el nervio, su arteria o el ojo.");

    /// <summary>
    /// Located by crossing two lines, the vertical through the pupil, shared with E1 and E2, and
    /// the horizontal at the lower edge of the nostril wing. Changing either reference moves the
    /// point, so translate both exactly.
    /// </summary>
    public override string DescriptionPointE3 => Describe(
        location: "En la cara, donde la vertical de la pupila cruza la horizontal del borde inferior del ala de la nariz.",
        actions: "Expulsa el Viento de la mejilla. \n Reduce la hinchazón y alivia el dolor.",
        indications: "Hinchazón del labio o la mejilla, dolor de los dientes superiores, nariz taponada, sangrado nasal, parálisis facial.",
        name: "E3, JULIAO",
        meridian: Stomach,
        characteristics: "Punto de cruce con el vaso Yang del talón (yang qiao mai).",
        puncture: "Perpendicular u oblicua, de 0,3 a 0,5 cun. Los vasos faciales pasan cerca y es fácil causar un hematoma.");

    /// <summary>
    /// The needle is directed at St-6, and the E6 entry describes the reverse path towards the
    /// corner of the mouth, with the same 0,5 to 1 cun. Edit the two together, or the paired
    /// technique stops matching.
    /// </summary>
    public override string DescriptionPointE4 => Describe(
        location: "En la cara, 0,4 cun por fuera de la comisura de los labios, en el surco nasolabial o su prolongación.",
        actions: "Elimina el Viento de los labios y la mejilla. \n Devuelve la movilidad a los músculos de la boca.",
        indications: "Boca desviada por parálisis facial, babeo, labios entumecidos o con tics, neuralgia del trigémino.",
        name: "E4, DICANG",
        meridian: Stomach,
        characteristics: "Punto de cruce con el meridiano del Intestino Grueso y el vaso Yang del talón (yang qiao mai).",
        puncture: "Transversal hacia ➞ St-6, de 0,5 a 1 cun, evitando la arteria facial y sin atravesar la mejilla.");

    /// <summary>
    /// Symptoms are woven into the actions text here instead of being listed in indications, so a
    /// correction to them belongs in actions. The branching noted in characteristics explains the
    /// numbering that follows: E6, E7 and E8 climb the side of the face to the forehead, then E9
    /// resumes at the neck.
    /// </summary>
    public override string DescriptionPointE5 => Describe(
        location: "En la mandíbula, por delante de su ángulo, en el hueco del borde anterior de la inserción del masetero, donde late la arteria facial.",
        actions: "Deshincha la mejilla y calma el dolor de los dientes inferiores. \n Expulsa el Viento en el trismo y la parálisis facial.",
        indications: "",
        name: "E5, DAYING",
        meridian: Stomach,
        characteristics: "El meridiano se divide aquí: una rama sube a la esquina de la frente y la otra baja al cuello.",
        puncture: "Oblicua o transversal, de 0,3 a 0,5 cun. Mantener un dedo sobre la arteria facial y punzar a su lado.");

    /// <summary>
    /// Two jaw states appear on purpose. Clenching the teeth makes the masseter bulge, which is how
    /// the point is found, but the needle goes in with the jaw relaxed. Two depth ranges follow
    /// because the angle differs: 0,3 to 0,5 cun straight in, 0,5 to 1 cun when slanted towards the
    /// mouth.
    /// </summary>
    public override string DescriptionPointE6 => Describe(
        location: "A un través de dedo por delante y por encima del ángulo de la mandíbula, donde el masetero sobresale al apretar los dientes.",
        actions: "Relaja la mandíbula y beneficia los dientes. \n Disipa el Viento y libera el meridiano.",
        indications: "Dolor de muelas, dolor de mandíbula, bruxismo, trismo, paperas, parálisis facial.",
        name: "E6, JIACHE",
        meridian: Stomach,
        characteristics: "Uno de los trece puntos fantasma (gui) de Sun Simiao; punto local principal para los dientes inferiores.",
        puncture: "Con la mandíbula relajada, perpendicular de 0,3 a 0,5 cun, o transversal de 0,5 a 1 cun hacia la comisura de los labios.");

    /// <summary>
    /// The last sentence of location is the reason for a rule in puncture: the hollow exists only
    /// with the mouth closed and fills when it opens, so the mouth stays closed while the needle is
    /// in place. Do not drop one sentence without the other.
    /// </summary>
    public override string DescriptionPointE7 => Describe(
        location: "Delante de la oreja, en el hueco entre el punto medio del borde inferior del arco cigomático y la escotadura mandibular. El hueco se llena al abrir la boca.",
        actions: "Libera la articulación de la mandíbula. \n Beneficia el oído y los dientes y detiene el dolor.",
        indications: "Dolor o chasquido de la mandíbula, dolor de los dientes superiores, neuralgia del trigémino, dolor de oído, acúfenos.",
        name: "E7, XIAGUAN",
        meridian: Stomach,
        characteristics: "Punto de cruce con el meridiano de la Vesícula Biliar.",
        puncture: "Perpendicular, de 0,5 a 1 cun, con la boca cerrada mientras la aguja esté puesta. La arteria maxilar pasa a mayor profundidad.");

    /// <summary>
    /// Two measurements fix the point: 0,5 cun inside the hairline and 4,5 cun from the midline.
    /// The moxibustion ban is worded as tradition, unlike the flat bans at E1, E9 and E17, so keep
    /// that difference in strength.
    /// </summary>
    public override string DescriptionPointE8 => Describe(
        location: "En la esquina de la frente, 0,5 cun por dentro de la línea anterior del cabello y a 4,5 cun de la línea media.",
        actions: "Despeja la cabeza de Viento y Flema. \n Calma el dolor y beneficia los ojos.",
        indications: "Dolor de cabeza frontal, migraña con náuseas o vómitos, cabeza pesada, mareo, ojos doloridos o llorosos.",
        name: "E8, TOUWEI",
        meridian: Stomach,
        characteristics: "Punto de cruce con el meridiano de la Vesícula Biliar y el vaso de enlace Yang (yang wei mai).",
        puncture: "Transversal hacia atrás bajo el cuero cabelludo, de 0,5 a 1 cun, apartada de la rama frontal de la arteria temporal. La tradición prohíbe aquí la moxibustión.");

    /// <summary>
    /// Location puts the point over the carotid artery, while puncture first moves the artery
    /// outwards and then passes between it and the cartilage. The order matters: needling before
    /// displacing it would aim at the vessel. The fainting risk comes from pressure on the carotid
    /// sinus, so it applies even when the artery is not pierced.
    /// </summary>
    public override string DescriptionPointE9 => Describe(
        location: "En la parte anterior del cuello, a la altura del borde superior del cartílago tiroides, en el borde anterior del esternocleidomastoideo, sobre la arteria carótida común.",
        actions: "Equilibra el Qi y la Sangre entre la cabeza y el cuerpo. \n Beneficia la garganta y ablanda los nódulos.",
        indications: "Dolor de garganta, dificultad para tragar, bocio, asma, dolor de cabeza, mareo, hipertensión.",
        name: "E9, RENYING",
        meridian: Stomach,
        characteristics: "Punto Ventana del Cielo; punto del Mar del Qi; punto de cruce con el meridiano de la Vesícula Biliar.",
        puncture: "Solo para manos expertas. Con la persona tumbada, apartar con suavidad la arteria carótida hacia fuera y punzar en perpendicular, de 0,3 a 0,5 cun, entre ella y el cartílago. No perforar nunca la arteria; la presión sobre el seno carotídeo puede enlentecer el corazón y causar un síncope. Sin moxibustión.");

    /// <summary>
    /// Characteristics places it about midway between St-9 and St-11, which works as a check on
    /// location: E9 lies at the thyroid cartilage, this one at the cricoid, and E11 at the
    /// collarbone. The needle stays on the inner side of the pulse, because depth or a lateral
    /// slant leads to the carotid.
    /// </summary>
    public override string DescriptionPointE10 => Describe(
        location: "En el cuello, a la altura del cartílago cricoides, justo por delante del borde del esternocleidomastoideo.",
        actions: "Despeja la garganta. \n Ayuda a descender el Qi de Pulmón.",
        indications: "Garganta hinchada y dolorida, ronquera, tos, falta de aire, bocio.",
        name: "E10, SHUITU",
        meridian: Stomach,
        characteristics: "Punto local para la laringe y la tiroides, más o menos a medio camino entre ➞ St-9 y ➞ St-11.",
        puncture: "Perpendicular, de 0,3 a 0,4 cun, por dentro del pulso. Una punción más profunda o lateral pone en peligro la arteria carótida; no punzar la glándula tiroides.");

    /// <summary>
    /// No characteristics are given, so this call depends on Describe accepting the argument as
    /// optional, as do the later entries that leave it out. The 0,2 to 0,3 cun limit is tied to the
    /// lung apex, which rises behind the collarbone. This is the first of the entries that warn of
    /// pneumothorax.
    /// </summary>
    public override string DescriptionPointE11 => Describe(
        location: "En la base del cuello, justo encima del extremo esternal de la clavícula, en el hueco entre las cabezas esternal y clavicular del esternocleidomastoideo.",
        actions: "Hace bajar el Qi rebelde. \n Alivia la garganta y el cuello.",
        indications: "Hipo, tos, asma, dolor de garganta, ganglios inflamados, cuello rígido que no se puede girar.",
        name: "E11, QISHE",
        meridian: Stomach,
        puncture: "Perpendicular, de 0,2 a 0,3 cun. No punzar nunca en profundidad ni detrás de la clavícula: allí están la arteria carótida, la vena yugular y el vértice del pulmón (riesgo de neumotórax).");

    /// <summary>
    /// Sets the 4 cun distance from the midline that the chest points E13 to E18 keep. Symptoms sit
    /// after the colon in the first action and inside the second, so they are edited there. The
    /// direction rule, never downwards, matters as much as the depth, since the pleural dome lies
    /// below.
    /// </summary>
    public override string DescriptionPointE12 => Describe(
        location: "En la fosa supraclavicular mayor, en el hueco situado justo encima de la clavícula, a 4 cun de la línea media anterior.",
        actions: "Hace bajar el Qi de Pulmón y aclara el Calor del tórax: tos, asma, dolor de garganta. \n Alivia el dolor sobre la clavícula que se extiende al hombro o al brazo.",
        indications: "",
        name: "E12, QUEPEN",
        meridian: Stomach,
        characteristics: "Los meridianos del Intestino Grueso, del Intestino Delgado, del Triple Calefactor y de la Vesícula Biliar pasan también por este hueco para entrar en el tórax.",
        puncture: "Superficial, de 0,2 a 0,3 cun, nunca hacia abajo. La cúpula pleural y la arteria subclavia están muy cerca: alto riesgo de neumotórax. Contraindicado en el embarazo.");

    /// <summary>
    /// Same 4 cun line as E12 but on the other side of the collarbone, so "debajo" here and
    /// "encima" there are the only words separating the two locations. The needle runs parallel to
    /// the bone because the subclavian vessels lie behind it.
    /// </summary>
    public override string DescriptionPointE13 => Describe(
        location: "En la parte alta del tórax, justo debajo de la clavícula, a 4 cun de la línea media anterior.",
        actions: "Abre la parte alta del tórax en la opresión y el dolor de pecho. \n Devuelve hacia abajo el Qi rebelde para calmar la tos, el asma y el hipo.",
        indications: "",
        name: "E13, QIHU",
        meridian: Stomach,
        puncture: "Transversal, paralela a la clavícula, de 0,3 a 0,5 cun. La punción profunda o perpendicular puede perforar los vasos subclavios o causar un neumotórax.");

    /// <summary>
    /// From here to E18 the intercostal space equals the point number minus 13: E14 is in the first
    /// space, E15 in the second, and so on to E18 in the fifth. Ren20 marks the same height on the
    /// midline and is written without a hyphen, unlike the St- codes.
    /// </summary>
    public override string DescriptionPointE14 => Describe(
        location: "En el tórax, en el primer espacio intercostal, a 4 cun de la línea media anterior, a la altura de ➞ Ren20.",
        actions: "Regula el Qi y relaja el tórax. \n Elimina la Flema-Calor del Pulmón.",
        indications: "Tos con flema espesa, plenitud del pecho y los costados, molestias en las mamas.",
        name: "E14, KUFANG",
        meridian: Stomach,
        puncture: "Oblicua hacia fuera, muy inclinada, de 0,3 a 0,5 cun. Debajo está el pulmón: la punción profunda puede causar un neumotórax.");

    /// <summary>
    /// The note on the sternal angle gives the reader a place to start counting: the rib felt there
    /// is the second, and the space just below it is the second space. Losing that sentence would
    /// make the later spaces hard to check.
    /// </summary>
    public override string DescriptionPointE15 => Describe(
        location: "En el segundo espacio intercostal, a 4 cun de la línea media anterior. La segunda costilla, justo encima, se une al esternón en el ángulo esternal.",
        actions: "Calma la tos y transforma la Flema. \n Beneficia las mamas y alivia la piel.",
        indications: "Tos, asma, dolor de pecho, mastitis, picor o dolor de la piel.",
        name: "E15, WUYI",
        meridian: Stomach,
        puncture: "Transversal a lo largo del espacio intercostal, de 0,3 a 0,5 cun, sin pasar del músculo pectoral para evitar un neumotórax.");

    /// <summary>
    /// The nipple is used as a landmark for men only, where it lies in the fourth space, so one
    /// space higher gives the third. The E17 text relies on the same fact; keep the restriction to
    /// men in both.
    /// </summary>
    public override string DescriptionPointE16 => Describe(
        location: "En el tercer espacio intercostal, a 4 cun de la línea media anterior; en el varón, un espacio por encima del pezón.",
        actions: "Reduce la hinchazón de la mama. \n Libera el tórax y facilita la respiración.",
        indications: "Dolor de mamas, mastitis, tos, falta de aire, dolor costal.",
        name: "E16, YINGCHUANG",
        meridian: Stomach,
        puncture: "Casi paralela a la pared torácica, de 0,3 a 0,5 cun, fuera del tejido mamario. La punción perpendicular puede causar un neumotórax.");

    /// <summary>
    /// The only entry that passes neither actions nor indications, because the point is never
    /// treated and serves just as a landmark. Describe must therefore cope with three arguments
    /// left out at once: actions, indications and characteristics. The ban covers both needle and
    /// moxa and should stay absolute in any rewording.
    /// </summary>
    public override string DescriptionPointE17 => Describe(
        location: "En el centro del pezón. En el varón queda en el cuarto espacio intercostal, a 4 cun de la línea media anterior.",
        name: "E17, RUZHONG",
        meridian: Stomach,
        puncture: "No punzar nunca este punto ni aplicar moxibustión. Solo sirve de referencia para los puntos del tórax y del abdomen.");

    /// <summary>
    /// Several needle directions are allowed, but all share one condition, a strongly slanted
    /// angle, because the danger lies straight behind the chest wall. The heart is named for the
    /// left side only, while pneumothorax applies to both sides, so keep that distinction.
    /// </summary>
    public override string DescriptionPointE18 => Describe(
        location: "En el quinto espacio intercostal, sobre la línea medioclavicular, a 4 cun de la línea media anterior. En la mujer queda en el centro del pliegue submamario.",
        actions: "Hace circular la Sangre. \n Regula el Qi de Pulmón.",
        indications: "Beneficia las mamas: dolor de mamas, mastitis, leche escasa. También dolor u opresión en el pecho, tos y asma.",
        name: "E18, RUGEN",
        meridian: Stomach,
        characteristics: "Punto local importante.",
        puncture: "Oblicua o subcutánea, de 0,5 a 0,8 cun, hacia arriba o hacia abajo, o paralela al espacio intercostal, siempre muy inclinada. Precaución: la punción profunda o perpendicular puede causar un neumotórax y, a la izquierda, lesionar el corazón. Evitar el tejido mamario.");

    /// <summary>
    /// The two distances describe one spot on a span of 8 cun between the sternocostal angle and
    /// the navel: 2 cun down from the top equals 6 cun up from the navel. The lateral distance
    /// narrows here from the 4 cun of the chest to 2 cun, which holds down to E30.
    /// </summary>
    public override string DescriptionPointE19 => Describe(
        location: "En la parte alta del abdomen, 2 cun por debajo del ángulo esternocostal, es decir, 6 cun por encima del centro del ombligo, y a 2 cun de la línea media anterior.",
        actions: "Regula el Estómago, los Intestinos y el Calefactor Medio. \n Regula el Qi de Pulmón.",
        indications: "Beneficia las mamas. Se emplea sobre todo en náuseas, vómitos, dolor de estómago, hinchazón abdominal y falta de apetito, y también en la tos y el asma.",
        name: "E19, BURONG",
        meridian: Stomach,
        puncture: "Perpendicular, de 0,5 a 1 cun, menos en personas delgadas. Si el punto bien localizado cae sobre la parte baja de la caja torácica, punzar transversalmente sobre la costilla, situarlo algo más hacia dentro o elegir otro punto. No perforar el peritoneo ni el pericardio; a la derecha está debajo el hígado, y apuntar hacia arriba puede causar un neumotórax.");

    /// <summary>
    /// Height above the navel falls by 1 cun per point from E19 to E25, so it equals 25 minus the
    /// number: E20 gives 5. The organ at risk depends on the side, liver on the right and stomach
    /// on the left, so the two must not be swapped.
    /// </summary>
    public override string DescriptionPointE20 => Describe(
        location: "En la parte alta del abdomen, 5 cun por encima del centro del ombligo y a 2 cun de la línea media anterior, a la altura de ➞ Ren13.",
        actions: "Alivia la plenitud tras las comidas, el dolor de estómago y la falta de apetito. \n Hace descender el Qi rebelde: vómitos, eructos, hipo, falta de aire.",
        indications: "",
        name: "E20, CHENGMAN",
        meridian: Stomach,
        puncture: "Perpendicular, de 0,5 a 0,8 cun. A más profundidad, la aguja puede cruzar el peritoneo y alcanzar el hígado a la derecha o el estómago a la izquierda.");

    /// <summary>
    /// By the same step, 25 minus 21 gives 4 cun, level with Ren12. Above the navel the Ren number
    /// is the height plus 8, so 4 gives 12, which offers a quick check of the cross-references from
    /// E20 to E24. The pregnancy caution here covers only the final stage.
    /// </summary>
    public override string DescriptionPointE21 => Describe(
        location: "Sobre el recto del abdomen, 4 cun por encima del centro del ombligo y a 2 cun de la línea media anterior, a la altura de ➞ Ren12.",
        actions: "Armoniza el Calefactor Medio y dispersa el estancamiento de alimentos. \n Detiene el dolor y la diarrea.",
        indications: "Dolor y ardor de estómago, náuseas, vómitos, hinchazón abdominal, heces blandas con alimentos sin digerir.",
        name: "E21, LIANGMEN",
        meridian: Stomach,
        characteristics: "Punto local importante para el Estómago, sobre todo en cuadros agudos de exceso.",
        puncture: "Perpendicular, de 0,5 a 1 cun, sin llegar al peritoneo. Precaución si el hígado está agrandado o el estómago lleno; evitar al final del embarazo.");

    /// <summary>
    /// Height 3 cun pairs with Ren11. The depth limit is qualified for thin people because the
    /// peritoneum, not a fixed number, is the real boundary: 0,8 to 1 cun is too deep where the
    /// wall is thin.
    /// </summary>
    public override string DescriptionPointE22 => Describe(
        location: "En el abdomen, 3 cun por encima del centro del ombligo y a 2 cun de la línea media anterior, a la altura de ➞ Ren11.",
        actions: "Regula el paso del Estómago a los Intestinos. \n Favorece la eliminación de líquidos.",
        indications: "Dolor y distensión abdominal, borborigmos, diarrea, falta de apetito, edema, enuresis.",
        name: "E22, GUANMEN",
        meridian: Stomach,
        puncture: "Perpendicular, de 0,8 a 1 cun, menos en personas delgadas, cuyo peritoneo está poco profundo. Evitar al final del embarazo.");

    /// <summary>
    /// Height 2 cun pairs with Ren10. The pregnancy caution widens here from the end of pregnancy,
    /// as in E21 and E22, to the whole of it, so do not copy the wording between these neighbours.
    /// </summary>
    public override string DescriptionPointE23 => Describe(
        location: "En el abdomen, 2 cun por encima del centro del ombligo y a 2 cun de la línea media anterior, a la altura de ➞ Ren10.",
        actions: "Transforma la Flema que perturba el Espíritu. \n Fortalece la digestión.",
        indications: "Inquietud, agitación, estados maníacos, indigestión, dolor de estómago.",
        name: "E23, TAIYI",
        meridian: Stomach,
        puncture: "Perpendicular en el músculo recto, de 0,8 a 1 cun, sin cruzar el peritoneo: debajo está el colon transverso. Evitar en el embarazo.");

    /// <summary>
    /// Last step above the navel: 1 cun, level with Ren9. The upper depth rises to 1,2 cun, but it
    /// is bound to the person's build, and the peritoneum remains the stopping point.
    /// </summary>
    public override string DescriptionPointE24 => Describe(
        location: "En el abdomen, 1 cun por encima del centro del ombligo y a 2 cun de la línea media anterior, a la altura de ➞ Ren9.",
        actions: "Asienta el Estómago y detiene los vómitos. \n Disuelve la Flema, calma el Espíritu y suelta la lengua.",
        indications: "Náuseas, vómitos, dolor de estómago, agitación mental, rigidez de la lengua.",
        name: "E24, HUAROUMEN",
        meridian: Stomach,
        puncture: "Perpendicular, de 0,8 a 1,2 cun según la complexión; detenerse antes del peritoneo y el intestino. Evitar en el embarazo.");

    /// <summary>
    /// The zero point of the abdominal scale: level with the navel, so only the lateral 2 cun is
    /// stated. Three actions are joined, hence two " \n " separators. Being the front mu point of
    /// the Large Intestine explains why the E37 entry pairs with it.
    /// </summary>
    public override string DescriptionPointE25 => Describe(
        location: "En el abdomen, 2 cun por fuera del centro del ombligo, en el músculo recto.",
        actions: "Regula los Intestinos, tanto lentos como acelerados. \n Elimina la Humedad y la Humedad-Calor. \n Mueve el Qi y la Sangre en el abdomen.",
        indications: "Diarrea, estreñimiento, dolor abdominal alrededor del ombligo, hinchazón, vómitos, menstruación dolorosa o irregular.",
        name: "E25, TIANSHU",
        meridian: Stomach,
        characteristics: "Punto mu anterior del Intestino Grueso; principal punto abdominal para los trastornos intestinales.",
        puncture: "Perpendicular, de 0,8 a 1,2 cun, menos en personas delgadas, para no perforar el peritoneo. Ni aguja ni moxibustión en el embarazo.");

    /// <summary>
    /// The scale now counts downwards, and the distance below the navel is the number minus 25,
    /// here 1 cun. The matching midline point is Ren7, since Ren8 is the navel itself. Each symptom
    /// is named in the action that treats it.
    /// </summary>
    public override string DescriptionPointE26 => Describe(
        location: "En el bajo vientre, 1 cun por debajo del centro del ombligo y a 2 cun de la línea media anterior, a la altura de ➞ Ren7.",
        actions: "Mueve el Qi para aliviar los cólicos y la distensión del abdomen. \n Dispersa el Frío en la menstruación dolorosa y el dolor de hernia.",
        indications: "",
        name: "E26, WAILING",
        meridian: Stomach,
        puncture: "Perpendicular, de 0,8 a 1,2 cun, sin salir de la pared, pues el intestino delgado queda justo detrás. Contraindicado en el embarazo.");

    /// <summary>
    /// Distance 2 cun, level with Ren5. The reference jumps from Ren7 to Ren5 because Ren6 lies 1,5
    /// cun below the navel, between two steps of this scale, so the gap is not a slip in numbering.
    /// </summary>
    public override string DescriptionPointE27 => Describe(
        location: "En el bajo vientre, 2 cun por debajo del centro del ombligo y a 2 cun de la línea media anterior, a la altura de ➞ Ren5.",
        actions: "Fortalece el Riñón y retiene la Esencia: pérdidas seminales, eyaculación precoz. \n Regula el Qi en la plenitud del bajo vientre y la dificultad para orinar.",
        indications: "",
        name: "E27, DAJU",
        meridian: Stomach,
        puncture: "Perpendicular, de 0,8 a 1,2 cun. La arteria epigástrica inferior corre detrás del músculo, y más allá está el peritoneo. No punzar durante el embarazo.");

    /// <summary>
    /// Treats urinary retention yet asks for an empty bladder, and the two can conflict: someone
    /// with retention cannot empty it. That is why the text adds a second rule, superficial
    /// needling only, for that case. Keep both halves together.
    /// </summary>
    public override string DescriptionPointE28 => Describe(
        location: "En el bajo vientre, 3 cun por debajo del centro del ombligo y a 2 cun de la línea media anterior, a la altura de ➞ Ren4.",
        actions: "Abre la vía de las aguas: retención de orina, cistitis, edema. \n Deshace el estancamiento del útero en la menstruación dolorosa y la infertilidad.",
        indications: "",
        name: "E28, SHUIDAO",
        meridian: Stomach,
        characteristics: "Punto local para la vejiga y el útero; su nombre significa Vía del agua.",
        puncture: "Perpendicular, de 0,8 a 1,2 cun, con la vejiga vacía y sin llegar al peritoneo; si hay retención, punzar solo superficialmente. Contraindicado en el embarazo.");

    /// <summary>
    /// Distance 4 cun, level with Ren3, directly over the bladder region, so emptying it comes
    /// first in the sentence, before the depth is given. The moxa habit is noted under
    /// characteristics, while the pregnancy ban stands alone at the end of puncture.
    /// </summary>
    public override string DescriptionPointE29 => Describe(
        location: "En la parte baja del abdomen, 4 cun por debajo del centro del ombligo y a 2 cun de la línea media anterior, a la altura de ➞ Ren3.",
        actions: "Calienta el útero y mueve la Sangre: menstruación ausente, tardía o dolorosa, infertilidad. \n Beneficia los genitales: prolapso, leucorrea, dolor testicular, impotencia.",
        indications: "",
        name: "E29, GUILAI",
        meridian: Stomach,
        characteristics: "Punto ginecológico importante, que suele calentarse con moxa; su nombre significa Regreso.",
        puncture: "Pedir que se vacíe la vejiga y punzar en perpendicular, de 0,8 a 1,2 cun, sin perforar el peritoneo. Prohibido en el embarazo.");

    /// <summary>
    /// Ends the 2 cun column, so height is now tied to the upper edge of the pubic symphysis
    /// instead of the navel. The femoral pulse both helps find the point and marks the danger: the
    /// needle stays on its inner side. Shares the Sea of Water and Grain label with E36, this being
    /// the upper point.
    /// </summary>
    public override string DescriptionPointE30 => Describe(
        location: "En la ingle, a la altura del borde superior de la sínfisis del pubis, a 2 cun de la línea media anterior, junto al pulso de la arteria femoral.",
        actions: "Regula el vaso Penetrante: menstruación irregular, infertilidad, Qi que sube hacia el pecho. \n Mueve el Qi: dolor del bajo vientre, hernia, dolor genital.",
        indications: "",
        name: "E30, QICHONG",
        meridian: Stomach,
        characteristics: "Aquí emerge el vaso Penetrante (chong mai); punto superior del Mar del agua y los cereales.",
        puncture: "Perpendicular, de 0,5 a 1 cun, con la vejiga vacía. Mantenerse por dentro de la arteria y la vena femorales y evitar el cordón espermático y cualquier hernia. Contraindicado en el embarazo.");

    /// <summary>
    /// Height here is the lower edge of the symphysis, one edge below E30, so the two words must
    /// not be mixed up. The needle must not lean inwards, because the femoral nerve and artery run
    /// on that side.
    /// </summary>
    public override string DescriptionPointE31 => Describe(
        location: "En lo alto del muslo, en el hueco entre el recto femoral, el sartorio y el tensor de la fascia lata, bajo la espina ilíaca anterosuperior y a la altura del borde inferior de la sínfisis del pubis.",
        actions: "Expulsa el Viento-Humedad. \n Lleva el Qi y la Sangre a la pierna.",
        indications: "Dolor de cadera y de muslo, dificultad para levantar la pierna, entumecimiento, atrofia muscular, rodillas frías.",
        name: "E31, BIGUAN",
        meridian: Stomach,
        characteristics: "Suele encabezar la cadena de puntos que se punzan en la pierna débil o paralizada.",
        puncture: "Perpendicular, de 1 a 1,5 cun. No inclinar hacia dentro, hacia el nervio y la arteria femorales.");

    /// <summary>
    /// Thigh distances are counted upwards from the base of the kneecap and shrink as the numbers
    /// grow: 6 cun here, 3 at E33, 2 at E34. The line towards the iliac spine starts at the outer
    /// end of that base, not its middle.
    /// </summary>
    public override string DescriptionPointE32 => Describe(
        location: "En la cara anterior del muslo, 6 cun por encima de la base de la rótula, en la línea que une el extremo lateral de esa base con la espina ilíaca anterosuperior.",
        actions: "Calienta el meridiano y expulsa el Frío-Humedad: dolor de muslo, rodillas frías. \n Fortalece la pierna entumecida, pesada o débil.",
        indications: "",
        name: "E32, FUTU",
        meridian: Stomach,
        puncture: "Perpendicular en el vientre del cuádriceps, de 1 a 1,5 cun. La pierna debe quedar quieta, o la aguja podría doblarse.");

    /// <summary>
    /// The two descriptions agree: St-32 lies 6 cun above the kneecap, so the midpoint to its upper
    /// outer corner is 3 cun. If either distance changes, the halfway statement fails.
    /// </summary>
    public override string DescriptionPointE33 => Describe(
        location: "En el muslo, 3 cun por encima de la base de la rótula, justo por fuera del tendón del recto femoral, a medio camino entre ➞ St-32 y el ángulo superolateral de la rótula.",
        actions: "Dispersa el Frío cuando el muslo y la rodilla se sienten helados. \n Alivia el dolor, la rigidez y la debilidad de la rodilla, y el dolor del bajo vientre por Frío.",
        indications: "",
        name: "E33, YINSHI",
        meridian: Stomach,
        puncture: "Perpendicular, de 1 a 1,5 cun, con la rodilla apoyada en un cojín.");

    /// <summary>
    /// The xi classification is stated in the first action, not in characteristics, which is not
    /// passed. Look there when checking point categories. The joint recess reaches above the
    /// kneecap, so even 2 cun higher the needle must not point towards the joint.
    /// </summary>
    public override string DescriptionPointE34 => Describe(
        location: "Sobre la rodilla, 2 cun por encima de la base de la rótula, en el surco entre el vasto lateral y el borde lateral del tendón del recto femoral.",
        actions: "Como punto de acumulación (xi) del meridiano, calma el dolor agudo y armoniza el Estómago. \n Libera la rodilla.",
        indications: "Dolor de estómago repentino, reflujo ácido, dolor e hinchazón de rodilla, dolor de mamas, mastitis.",
        name: "E34, LIANGQIU",
        meridian: Stomach,
        puncture: "Perpendicular, de 0,5 a 1 cun. No apuntar a la articulación, cuyo receso sube por encima de la rótula.");

    /// <summary>
    /// Origin of the lower leg scale: E36 to E39 are measured downwards from this point along the
    /// line to St-41. A change to its location would therefore shift all of those. The knee must be
    /// bent both to find and to needle it.
    /// </summary>
    public override string DescriptionPointE35 => Describe(
        location: "En la cara anterior de la rodilla flexionada, en el hueco situado justo bajo la rótula, por fuera del ligamento rotuliano.",
        actions: "Elimina el Viento-Humedad de la rodilla. \n Reduce la hinchazón y devuelve la movilidad.",
        indications: "Dolor de rodilla, artrosis, rodilla hinchada, rígida o débil.",
        name: "E35, DUBI",
        meridian: Stomach,
        characteristics: "El externo de los dos Ojos de la rodilla (Xiyan), que suele punzarse junto con el interno.",
        puncture: "Con la rodilla flexionada, oblicua hacia atrás y adentro, de 0,5 a 1 cun. La aguja puede entrar en la articulación: asepsia estricta; no punzar una rodilla infectada o con prótesis.");

    /// <summary>
    /// First step on the leg scale, 3 cun. It counts as the ben point because the Stomach belongs
    /// to Earth and this is its Earth point, so that label follows from the other. The he label
    /// appears in two senses here: as one of the five transport points and as the lower he of the
    /// Stomach.
    /// </summary>
    public override string DescriptionPointE36 => Describe(
        location: "En la cara anterior de la pierna, 3 cun por debajo de ➞ St-35 en la línea hacia ➞ St-41, en el tibial anterior, a un través de dedo por fuera de la cresta de la tibia.",
        actions: "Fortalece el Bazo y armoniza el Estómago. \n Tonifica el Qi y nutre la Sangre. \n Resuelve la Humedad y refuerza las defensas.",
        indications: "Dolor de estómago, náuseas, vómitos, hinchazón abdominal, diarrea, estreñimiento, falta de apetito, cansancio, mareo, resfriados frecuentes, dolor de rodilla y de pierna.",
        name: "E36, ZUSANLI",
        meridian: Stomach,
        characteristics: "Punto mar (he) y punto Tierra, y por tanto punto ben del meridiano; punto he inferior del Estómago; punto de mando del abdomen; punto del Mar del agua y los cereales; punto Estrella celestial de Ma Danyang.",
        puncture: "Perpendicular, de 1 a 1,5 cun; la arteria tibial anterior pasa a mayor profundidad. La moxibustión se usa mucho aquí para tonificar.");

    /// <summary>
    /// Given twice so it can be checked: 6 cun from St-35 minus the 3 cun of St-36 leaves 3 cun
    /// between them. Its pairing with St-25 rests on both belonging to the Large Intestine, one as
    /// lower he and the other as front mu point.
    /// </summary>
    public override string DescriptionPointE37 => Describe(
        location: "En el tibial anterior, 6 cun por debajo de ➞ St-35 en la línea hacia ➞ St-41, es decir, 3 cun por debajo de ➞ St-36.",
        actions: "Regula el Intestino Grueso y deshace el estancamiento. \n Elimina la Humedad-Calor de los intestinos.",
        indications: "Diarrea, disentería, estreñimiento, dolor abdominal, gases y borborigmos, debilidad de la pierna.",
        name: "E37, SHANGJUXU",
        meridian: Stomach,
        characteristics: "Punto mar (he) inferior del Intestino Grueso, a menudo combinado con ➞ St-25; punto del Mar de la Sangre.",
        puncture: "Perpendicular, de 1 a 1,5 cun, a un través de dedo de la cresta de la tibia, sin alcanzar la arteria tibial anterior.");

    public override string DescriptionPointE38 => Describe(
        location: "A media altura de la cara anterior de la pierna, 8 cun por debajo de ➞ St-35 en la línea hacia ➞ St-41, a un través de dedo por fuera de la cresta de la tibia.",
        actions: "Libera el hombro. \n Expulsa el Viento-Humedad y relaja los tendones.",
        indications: "Dolor de hombro, hombro congelado, calambres en la pantorrilla, entumecimiento o dolor de la espinilla.",
        name: "E38, TIAOKOU",
        meridian: Stomach,
        characteristics: "Punto distal empírico para los trastornos agudos del hombro.",
        puncture: "Perpendicular, de 1 a 1,5 cun, hacia ➞ UB\u00A057, mientras la persona mueve con suavidad el hombro dolorido. Cuidado con los vasos tibiales anteriores en profundidad.");

    /// <summary>
    /// Check: 9 cun from St-35 minus the 8 cun of St-38 leaves 1 cun. It shares the Sea of Blood
    /// label with E37 but is the lower he point of the Small Intestine, so the two similar
    /// characteristics must not be exchanged.
    /// </summary>
    public override string DescriptionPointE39 => Describe(
        location: "En la cara anterior de la pierna, 9 cun por debajo de ➞ St-35 en la línea hacia ➞ St-41, es decir, 1 cun por debajo de ➞ St-38.",
        actions: "Mueve el Qi del Intestino Delgado. \n Drena la Humedad-Calor y libera el meridiano.",
        indications: "Dolor del bajo vientre, diarrea, dolor lumbar irradiado a los testículos, mastitis, pierna débil o dolorida.",
        name: "E39, XIAJUXU",
        meridian: Stomach,
        characteristics: "Punto mar (he) inferior del Intestino Delgado; punto del Mar de la Sangre.",
        puncture: "Perpendicular, de 1 a 1,5 cun. Retroceder si el dolor se dispara hacia el pie: debajo pasa el nervio peroneo profundo, junto a la arteria.");

    /// <summary>
    /// Measured upwards from the ankle, unlike E36 to E39, yet 8 of 16 cun gives the same height as
    /// St-38. Sideways the widths add up: St-38 lies one finger from the tibial crest and this
    /// point one further, which makes the two fingers stated in puncture.
    /// </summary>
    public override string DescriptionPointE40 => Describe(
        location: "En el borde lateral del tibial anterior, 8 cun por encima de la prominencia del maléolo lateral, a un través de dedo por fuera de ➞ St-38.",
        actions: "Transforma la Flema y la Humedad en todo el cuerpo. \n Abre el pecho. \n Aclara y calma el Espíritu.",
        indications: "Tos con mucha flema, asma, opresión en el pecho, nudo en la garganta, mareo, dolor de cabeza con pesadez, agitación, estreñimiento.",
        name: "E40, FENGLONG",
        meridian: Stomach,
        characteristics: "Punto de conexión (luo), enlazado con el meridiano del Bazo; el punto por excelencia para la Flema.",
        puncture: "Perpendicular, de 1 a 1,5 cun, a dos traveses de dedo de la cresta de la tibia.");

    /// <summary>
    /// Lower end of the line used to measure E36 to E39. It is the tonification point because Fire
    /// generates Earth, the element of this meridian. The word jing here means river; E45 uses the
    /// same unaccented spelling for well, so only the Spanish word tells the two apart.
    /// </summary>
    public override string DescriptionPointE41 => Describe(
        location: "En el centro de la cara anterior del tobillo, a medio camino entre los maléolos, en el hueco entre los tendones del extensor largo del dedo gordo y del extensor largo de los dedos.",
        actions: "Hace bajar de la cabeza el Calor de Estómago y calma el Espíritu. \n Beneficia el tobillo.",
        indications: "Dolor de tobillo, pie caído, dolor de cabeza frontal, cara roja e hinchada, mareo, hinchazón abdominal, estreñimiento.",
        name: "E41, JIEXI",
        meridian: Stomach,
        characteristics: "Punto río (jing) y punto Fuego; punto de tonificación del meridiano.",
        puncture: "Perpendicular, de 0,3 a 0,5 cun. Debajo están la arteria tibial anterior y el nervio peroneo profundo.");

    /// <summary>
    /// The artery is both landmark and hazard, so the order is fixed: find the pulse, then needle
    /// beside it. Three actions carry their own symptoms after the colons, except the last, which
    /// is complete as it stands.
    /// </summary>
    public override string DescriptionPointE42 => Describe(
        location: "En el dorso del pie, en la articulación entre la base del segundo metatarsiano y el cuneiforme intermedio, donde se nota latir la arteria dorsal del pie.",
        actions: "Armoniza el Estómago: dolor de estómago, hinchazón abdominal, falta de apetito. \n Despeja el meridiano: dolor de muelas, hinchazón o parálisis facial, dolor del empeine. \n Calma la agitación.",
        indications: "",
        name: "E42, CHONGYANG",
        meridian: Stomach,
        characteristics: "Punto fuente (yuan) y punto de salida. Su pulso se toma tradicionalmente para valorar el Qi de Estómago.",
        puncture: "Perpendicular, de 0,2 a 0,3 cun. Localizar primero la arteria y punzar a su lado, nunca en ella.");

    /// <summary>
    /// Third of the five transport points when counted from the toe: E45, E44, E43, E41, E36. Their
    /// elements run Metal, Water, Wood, Fire, Earth, each generating the next, which is a quick way
    /// to check the characteristics of these entries. E42 is the source point and stands outside
    /// that series.
    /// </summary>
    public override string DescriptionPointE43 => Describe(
        location: "En el dorso del pie, entre el segundo y el tercer metatarsianos, en el hueco situado justo por detrás de la segunda articulación metatarsofalángica.",
        actions: "Ayuda al Bazo a drenar los edemas. \n Armoniza el Estómago y los Intestinos.",
        indications: "Cara y párpados hinchados, retención de líquidos, dolor abdominal, borborigmos, eructos, pie hinchado y dolorido.",
        name: "E43, XIANGU",
        meridian: Stomach,
        characteristics: "Punto arroyo (shu) y punto Madera.",
        puncture: "Perpendicular u oblicua entre los dos huesos, de 0,3 a 0,5 cun, evitando las venas visibles.");

    /// <summary>
    /// Second in the transport series, hence Water after the Metal of E45. Shares the Ma Danyang
    /// label with E36. Symptoms follow the colon in each action, split between the face and the
    /// digestion, so place any addition under the matching half.
    /// </summary>
    public override string DescriptionPointE44 => Describe(
        location: "Entre el segundo y el tercer dedos del pie, justo por detrás del borde de la membrana interdigital, en el límite entre la piel dorsal y la plantar.",
        actions: "Drena de la cara el Fuego de Estómago: dolor de muelas, encías sangrantes, dolor de garganta, sangrado nasal, dolor facial. \n Elimina la Humedad-Calor digestiva: ardor de estómago, mal aliento, diarrea, estreñimiento.",
        indications: "",
        name: "E44, NEITING",
        meridian: Stomach,
        characteristics: "Punto manantial (ying) y punto Agua; punto Estrella celestial de Ma Danyang.",
        puncture: "Perpendicular, u oblicua hacia el empeine, de 0,3 a 0,5 cun. El punto es sensible: atravesar la piel con rapidez.");

    /// <summary>
    /// The figure 0,1 cun appears twice with different meanings: the distance from the nail corner
    /// in location and the needle depth in puncture. It is the dispersal point because Metal is
    /// generated by Earth, the reverse of the relation that makes E41 the tonification point.
    /// </summary>
    public override string DescriptionPointE45 => Describe(
        location: "En el lado externo del segundo dedo del pie, a 0,1 cun del ángulo de la uña, donde se cruzan las líneas que siguen su base y su borde lateral.",
        actions: "Aclara el Calor del meridiano: dolor de muelas, sangrado nasal, dolor de garganta, fiebre. \n Calma el Espíritu en el insomnio y las pesadillas, y reanima tras un desmayo.",
        indications: "",
        name: "E45, LIDUI",
        meridian: Stomach,
        characteristics: "Punto pozo (jing) y punto Metal; punto de dispersión del meridiano.",
        puncture: "Apenas bajo la piel, a 0,1 cun; si el Calor es intenso, sangrar unas gotas.");
}
