/*
 * Holds the Spanish texts for the twenty-one spleen points, which climb from the big toe along the
 * inner leg and over the belly to the side of the chest. Reading a property runs Describe on its
 * literals and constants and hands back the result, so no data is kept and no order of reads
 * matters. The constants carry wording that several points have in common, including needling
 * depths and warnings. A change to one of them therefore changes the instructions at more than one
 * body site and has to hold for each point that uses it.
 */
namespace Qilume.App;

public partial class LangES
{
    /// <summary>
    /// The meridian argument of the twenty-one entries below. Being const, it has to remain a
    /// compile-time string and can't be filled from a method call or a setting.
    /// </summary>
    private const string Spleen = "Meridiano del Bazo-Páncreas";
    /// <summary>
    /// Used by SP3 and SP4, which lie behind the head and in front of the base of the same bone, so
    /// passing beneath the first metatarsal is right for both. It doesn't suit SP2, which lies
    /// beyond the joint.
    /// </summary>
    private const string SpleenFootPuncture = "Perpendicular, de 0,5 a 1 cun, pasando bajo el primer metatarsiano.";
    /// <summary>
    /// Used by SP7 and SP8, both just behind the medial border of the tibia. SP6 and SP9 give the
    /// same 1 to 1,5 cun in literals of their own, so a new depth here leaves those two unchanged.
    /// </summary>
    private const string SpleenCalfPuncture = "Perpendicular, de 1 a 1,5 cun, a ras de la cara posterior de la tibia y lejos de cualquier variz.";
    /// <summary>
    /// Shown at SP10 and SP11 alike, and worded to read correctly at either because it names both.
    /// If one of them is renamed or renumbered, the sentence has to follow. SP12, at the groin,
    /// isn't covered and has its own categories.
    /// </summary>
    private const string SpleenThighCharacteristics = "Uno de los dos puntos del meridiano en el muslo, que no pertenecen a ninguna categoría clásica: Xuehai (➞ SP-10) es el gran punto de la Sangre, mientras que Jimen (➞ SP-11) favorece la micción.";
    /// <summary>
    /// Shared by SP13 and SP14, both 4 cun from the midline of the lower belly. Upper abdominal
    /// effects don't belong here; SP15 and SP16 describe theirs separately.
    /// </summary>
    private const string SpleenLowerAbdomenActions = "Mueve el Qi anudado en los intestinos, contra la hinchazón y el estreñimiento. \n Alivia el dolor del bajo vientre y el de las hernias.";
    /// <summary>
    /// Needling rule for the five chest points, SP17 to SP21. The lung lies beneath these
    /// intercostal spaces, so the angle protects as much as the depth does. Loosening either here
    /// loosens it at the five points at once.
    /// </summary>
    private const string SpleenChestPuncture = "Oblicua, de 0,5 a 0,8 cun, o transversal (subcutánea), hacia arriba o hacia abajo, en paralelo al espacio intercostal. No punzar nunca en profundidad ni en perpendicular: riesgo de neumotórax.";
    /// <summary>
    /// Used by SP19, SP20 and SP21 next to actions texts that differ. SP17 and SP18 don't take it,
    /// so a complaint common to the whole chest group has to be added there too.
    /// </summary>
    private const string SpleenChestIndications = "Plenitud y dolor del pecho y de los costados, tos, falta de aire.";

    /// <summary>
    /// The phases on this yin meridian run wood, fire, earth, metal, water through SP1, SP2, SP3,
    /// SP5 and SP9. SP4 is passed over because it is the connecting point, so the sequence doesn't
    /// follow the numbers one by one.
    /// </summary>
    public override string DescriptionPointSP1 => Describe(
        location: "En el lado interno del dedo gordo del pie, a 0,1 cun del ángulo medial de la base de la uña.",
        actions: "Ayuda al Bazo a retener la Sangre en los vasos. \n Regula la digestión. \n Calma el Espíritu. \n Restablece la conciencia.",
        indications: "Reglas abundantes, sangrado uterino, sangre en las heces o la orina, sangrado nasal, hinchazón abdominal, pesadillas, desmayo.",
        name: "SP1, YINBAI",
        meridian: Spleen,
        characteristics: "Punto pozo (jing), punto Madera y punto de entrada; uno de los trece puntos fantasma (gui) de Sun Simiao.",
        puncture: "Superficial, 0,1 cun. En el sangrado por insuficiencia se prefiere la moxibustión.");

    /// <summary>
    /// The tonification point, since fire precedes earth, the meridian's phase. Its depth is a
    /// literal: using SpleenFootPuncture instead would double the upper limit from 0,5 to 1 cun and
    /// name the metatarsal rather than the phalanx.
    /// </summary>
    public override string DescriptionPointSP2 => Describe(
        location: "En el borde interno del dedo gordo, en el hueco justo distal a la primera articulación metatarsofalángica, en el límite entre la piel plantar y la dorsal.",
        actions: "Armoniza el Calefactor Medio: dolor de estómago, hinchazón abdominal, vómitos. \n Resuelve la Humedad-Calor con diarrea o fiebre sin sudor. \n Alivia el dolor del dedo gordo.",
        indications: "",
        name: "SP2, DADU",
        meridian: Spleen,
        characteristics: "Punto manantial (ying), punto Fuego y punto de tonificación.",
        puncture: "Perpendicular, de 0,3 a 0,5 cun, bajo la base de la falange.");

    /// <summary>
    /// Stream and source fall on one point, as is usual on yin meridians, and earth is the
    /// meridian's own phase, which adds the ben label. The labels depend on one another, so check
    /// them together when editing.
    /// </summary>
    public override string DescriptionPointSP3 => Describe(
        location: "En el borde interno del pie, en el hueco justo por detrás y por debajo de la cabeza del primer metatarsiano, donde se unen la piel plantar y la dorsal.",
        actions: "Tonifica el Qi del Bazo: cansancio, falta de apetito, heces blandas. \n Resuelve la Humedad con miembros pesados y articulaciones doloridas. \n Armoniza el Estómago: hinchazón abdominal, dolor de estómago, vómitos.",
        indications: "",
        name: "SP3, TAIBAI",
        meridian: Spleen,
        characteristics: "Punto arroyo (shu), punto fuente (yuan), punto Tierra y punto ben del meridiano.",
        puncture: SpleenFootPuncture);

    /// <summary>
    /// Found by sliding a finger back along the bone from SP3 until the base stops it. The coupling
    /// with Pc-6 mirrors the one stated in the PC6 entry; edit the two together so that they keep
    /// naming each other.
    /// </summary>
    public override string DescriptionPointSP4 => Describe(
        location: "En el arco interno del pie, en el hueco por delante y por debajo de la base del primer metatarsiano, donde se detiene el dedo que sube siguiendo el hueso.",
        actions: "Fortalece el Bazo y armoniza el Estómago. \n Regula el Vaso Penetrante y la menstruación. \n Sosiega el Corazón y el pecho.",
        indications: "Dolor de estómago, náuseas, vómitos, hinchazón abdominal, diarrea. \n Reglas dolorosas o irregulares, opresión en el pecho, inquietud.",
        name: "SP4, GONGSUN",
        meridian: Spleen,
        characteristics: "Punto de conexión (luo). Punto de apertura del Vaso Penetrante (chong mai), acoplado a Neiguan (➞ Pc-6), del meridiano del Pericardio.",
        puncture: SpleenFootPuncture);

    /// <summary>
    /// Metal follows earth in the generating cycle, which makes this the sedation point. Two bony
    /// landmarks fix the place at their midpoint, so the text needs both of them and gives no
    /// distance in cun.
    /// </summary>
    public override string DescriptionPointSP5 => Describe(
        location: "Por delante y por debajo del maléolo medial, en el hueco a medio camino entre su punta y la tuberosidad del navicular.",
        actions: "Ayuda al Bazo a transformar la Humedad. \n Beneficia los tendones y los huesos. \n Serena la mente que cavila.",
        indications: "Dolor o hinchazón de tobillo, articulaciones pesadas y doloridas, hinchazón abdominal, diarrea, estreñimiento, hemorroides, somnolencia.",
        name: "SP5, SHANGQIU",
        meridian: Spleen,
        characteristics: "Punto río (jing), punto Metal y punto de sedación.",
        puncture: "Perpendicular, de 0,3 a 0,5 cun, evitando la vena safena mayor.");

    /// <summary>
    /// Keeps its own puncture text although the depth equals that of SpleenCalfPuncture. Replacing
    /// it with the constant would drop the pregnancy contraindication, which goes with the effect
    /// on childbirth listed under actions.
    /// </summary>
    public override string DescriptionPointSP6 => Describe(
        location: "En la cara interna de la pierna, 3 cun por encima de la punta del maléolo medial, justo detrás del borde medial de la tibia.",
        actions: "Tonifica el Bazo y resuelve la Humedad. \n Nutre la Sangre y el Yin, suaviza el Hígado y sostiene los Riñones. \n Regula la menstruación y la micción y favorece el parto. \n Calma el Espíritu.",
        indications: "Reglas dolorosas o irregulares, flujo vaginal, infertilidad, impotencia, micción difícil. \n Hinchazón abdominal, diarrea, cansancio, insomnio, mareo, eccema.",
        name: "SP6, SANYINJIAO",
        meridian: Spleen,
        characteristics: "Punto de cruce de los tres meridianos Yin de la pierna: Bazo, Hígado y Riñón. Principal punto en ginecología.",
        puncture: "Perpendicular, de 1 a 1,5 cun; la arteria tibial posterior y el nervio tibial pasan en profundidad. Contraindicado en el embarazo, ya que puede inducir el parto.");

    /// <summary>
    /// With the inner leg counted as 13 cun from the malleolus to the hollow at SP9, the middle is
    /// at 6,5, so 6 cun is slightly below half, as location says. The optional characteristics
    /// argument is left out.
    /// </summary>
    public override string DescriptionPointSP7 => Describe(
        location: "Detrás del borde medial de la tibia, 6 cun por encima de la punta del maléolo medial, algo por debajo de la mitad de la pierna.",
        actions: "Fortalece el Bazo, drena la Humedad y favorece la micción.",
        indications: "Hinchazón abdominal, borborigmos, delgadez pese a comer bien, orina escasa, piernas frías, entumecidas o hinchadas.",
        name: "SP7, LOUGU",
        meridian: Spleen,
        puncture: SpleenCalfPuncture);

    /// <summary>
    /// Measured downward from SP9, unlike SP6 and SP7, which are measured upward from the
    /// malleolus. On the 13 cun scale it stands at 13 - 3 = 10, that is 4 cun above SP7.
    /// </summary>
    public override string DescriptionPointSP8 => Describe(
        location: "En la parte alta e interna de la pantorrilla, detrás del borde medial de la tibia, 3 cun por debajo del hueco que bordea su cóndilo medial (➞ SP-9).",
        actions: "Mueve la Sangre del útero en las reglas dolorosas o irregulares. \n Armoniza el Bazo y resuelve la Humedad: dolor abdominal, diarrea, edema.",
        indications: "",
        name: "SP8, DIJI",
        meridian: Spleen,
        characteristics: "Punto de acumulación (xi), de primera elección en el dolor menstrual agudo.",
        puncture: SpleenCalfPuncture);

    /// <summary>
    /// Reference point for SP8, so a change to this location shifts that entry as well. Gb-34, on
    /// the outer side of the leg, is given as a direction for the needle, not as a depth to reach;
    /// the vessels and nerve named after it explain the limit.
    /// </summary>
    public override string DescriptionPointSP9 => Describe(
        location: "Bajo la cara interna de la rodilla, en el ángulo que forman el borde inferior del cóndilo medial de la tibia y el borde medial del hueso.",
        actions: "Regula el Bazo y drena la Humedad. \n Abre la vía de las aguas del Calefactor Inferior.",
        indications: "Edema, micción difícil o dolorosa, flujo vaginal. \n Hinchazón abdominal, diarrea, ictericia. \n Dolor e hinchazón de rodilla.",
        name: "SP9, YINLINGQUAN",
        meridian: Spleen,
        characteristics: "Punto mar (he), punto Agua; principal punto para la Humedad.",
        puncture: "Perpendicular, de 1 a 1,5 cun, por detrás de la tibia, hacia ➞ Gb-34. A mayor profundidad pasan grandes vasos y el nervio tibial.");

    /// <summary>
    /// The three " \n " breaks in indications give four lines, one group of complaints each. The
    /// bent, supported knee is part of the needling instruction and isn't covered by the shared
    /// characteristics text.
    /// </summary>
    public override string DescriptionPointSP10 => Describe(
        location: "En el relieve del músculo vasto medial, 2 cun por encima del extremo medial del borde superior de la rótula.",
        actions: "Activa la Sangre y disipa la estasis. \n Enfría la Sangre y calma la piel. \n Regula la menstruación.",
        indications: "Reglas dolorosas, irregulares o ausentes. \n Sangrado uterino. \n Picor, urticaria, eccema. \n Dolor interno de la rodilla y del muslo.",
        name: "SP10, XUEHAI",
        meridian: Spleen,
        characteristics: SpleenThighCharacteristics,
        puncture: "Perpendicular u oblicua hacia arriba, de 1 a 1,5 cun, con la rodilla flexionada y apoyada.");

    /// <summary>
    /// The third is counted from SP-12 downward. Taking the thigh as 18 cun, that is 6 cun below
    /// the groin and 12 above the kneecap; counting from the knee would miss the place. Location
    /// puts the point over the artery, so puncture tells the reader to feel for it and go in beside
    /// it.
    /// </summary>
    public override string DescriptionPointSP11 => Describe(
        location: "En la cara interna del muslo, a un tercio de la línea que baja de ➞ SP-12 al ángulo superomedial de la rótula, entre el sartorio y el aductor largo, sobre la arteria femoral.",
        actions: "Regula la micción en la retención de orina o la enuresis. \n Drena la Humedad-Calor con picor genital. \n Reduce el dolor y la hinchazón de la ingle.",
        indications: "",
        name: "SP11, JIMEN",
        meridian: Spleen,
        characteristics: SpleenThighCharacteristics,
        puncture: "Perpendicular, de 0,5 a 1 cun. Palpar la arteria femoral y punzar a su lado, nunca en profundidad.");

    /// <summary>
    /// Location and puncture have to agree on the side: the point is lateral to the femoral pulse,
    /// so the artery lies medial to the needle. SP11 takes its measuring line from here.
    /// </summary>
    public override string DescriptionPointSP12 => Describe(
        location: "En el pliegue de la ingle, por fuera del pulso de la arteria femoral, a la altura del borde superior de la sínfisis del pubis y a unos 3,5 cun de la línea media.",
        actions: "Mueve el Qi y la Sangre en el dolor del bajo vientre y la hernia. \n Drena la Humedad: retención de orina, flujo vaginal. \n Alivia el dolor de la ingle y la cadera.",
        indications: "",
        name: "SP12, CHONGMEN",
        meridian: Spleen,
        characteristics: "Punto de cruce con el meridiano del Hígado y, según algunos autores, con el vaso de enlace Yin (yin wei mai).",
        puncture: "Perpendicular, de 0,5 a 1 cun, protegiendo con un dedo la arteria femoral, que queda por dentro; el nervio femoral también está cerca. Evitar en el embarazo.");

    /// <summary>
    /// The pubic border is 5 cun below the navel, so 4,3 cun leaves this point 0,7 above the level
    /// of SP12. The bans on needling over a hernia or in pregnancy are stated here because the
    /// shared actions text mentions hernia pain without any limit.
    /// </summary>
    public override string DescriptionPointSP13 => Describe(
        location: "En el bajo vientre, justo por encima de la ingle, 4,3 cun por debajo del centro del ombligo y 4 cun por fuera de la línea media anterior.",
        actions: SpleenLowerAbdomenActions,
        indications: "",
        name: "SP13, FUSHE",
        meridian: Spleen,
        characteristics: "Punto de cruce con el meridiano del Hígado y el vaso de enlace Yin (yin wei mai).",
        puncture: "Perpendicular, de 0,5 a 1 cun. A más profundidad puede alcanzarse el intestino o la arteria ilíaca. No punzar nunca sobre una hernia ni en el embarazo.");

    /// <summary>
    /// Lies 4,3 - 1,3 = 3 cun above SP13 on the same line, 4 cun from the midline. The two share
    /// their actions but not their puncture text, so the warnings have to be maintained separately.
    /// </summary>
    public override string DescriptionPointSP14 => Describe(
        location: "En la parte baja del abdomen, 1,3 cun por debajo del nivel del ombligo y 4 cun por fuera de la línea media anterior.",
        actions: SpleenLowerAbdomenActions,
        indications: "Retortijones alrededor del ombligo, vientre frío. \n Diarrea o estreñimiento.",
        name: "SP14, FUJIE",
        meridian: Spleen,
        characteristics: "Punto local sobre el colon; el izquierdo suele elegirse en el estreñimiento.",
        puncture: "Perpendicular, de 0,5 a 1 cun, sin salir de la pared abdominal, pues el peritoneo está cerca en personas delgadas. Contraindicado en el embarazo.");

    /// <summary>
    /// Level with the navel, it is the zero height for its neighbours: SP14 is 1,3 cun below and
    /// SP16 is 3 cun above, at the same 4 cun from the midline.
    /// </summary>
    public override string DescriptionPointSP15 => Describe(
        location: "A 4 cun por fuera del centro del ombligo, en el borde externo del músculo recto del abdomen.",
        actions: "Regula el Intestino Grueso y resuelve la Humedad: estreñimiento crónico, diarrea, hinchazón, dolor abdominal por Frío.",
        indications: "",
        name: "SP15, DAHENG",
        meridian: Spleen,
        characteristics: "Punto de cruce con el vaso de enlace Yin (yin wei mai); suele combinarse con ➞ St-25 cuando el tránsito es lento.",
        puncture: "Perpendicular, de 0,5 a 1 cun. La punción profunda puede atravesar el peritoneo o un hígado o un bazo agrandados. Evitar en el embarazo.");

    /// <summary>
    /// The depth stops at 0,8 cun, less than the 1 cun allowed at SP13, SP14 and SP15, because the
    /// liver or an enlarged spleen may lie beneath. Copying the range from those entries would
    /// remove that margin.
    /// </summary>
    public override string DescriptionPointSP16 => Describe(
        location: "En la parte alta del abdomen, cerca del reborde costal, 3 cun por encima del centro del ombligo y 4 cun por fuera de la línea media anterior.",
        actions: "Ayuda al Bazo a digerir: indigestión, dolor abdominal. \n Regula los intestinos en el estreñimiento o la disentería.",
        indications: "",
        name: "SP16, FUAI",
        meridian: Spleen,
        characteristics: "Punto de cruce (jiaohui) con el vaso de enlace Yin (yin wei mai).",
        puncture: "Perpendicular, de 0,5 a 0,8 cun, nunca hacia arriba bajo las costillas. Palpar antes: debajo puede estar el hígado, a la derecha, o un bazo agrandado, a la izquierda. Evitar en el embarazo.");

    /// <summary>
    /// The two measures agree if the nipple line is taken as 4 cun from the midline: 4 + 2 = 6. The
    /// second one is limited to men in the text, and the 6 cun figure holds without it.
    /// </summary>
    public override string DescriptionPointSP17 => Describe(
        location: "En el lateral del tórax, en el quinto espacio intercostal, 6 cun por fuera de la línea media anterior (en el hombre, 2 cun por fuera de la línea del pezón).",
        actions: "Regula el Qi en la plenitud del pecho y el dolor costal. \n Armoniza el Estómago y elimina el estancamiento: eructos, náuseas y vómitos tras las comidas. \n Drena la Humedad con hinchazón abdominal o edema.",
        indications: "",
        name: "SP17, SHIDOU",
        meridian: Spleen,
        characteristics: "Punto de cruce (jiaohui) con el vaso de enlace Yin (yin wei mai).",
        puncture: SpleenChestPuncture);

    /// <summary>
    /// One space above SP17 at the same 6 cun. The vertical through the middle of the clavicle
    /// stands at 4 cun, so 2 cun further out gives the same place. No characteristics argument is
    /// passed.
    /// </summary>
    public override string DescriptionPointSP18 => Describe(
        location: "En el cuarto espacio intercostal, 6 cun por fuera de la línea media anterior, o 2 cun por fuera de la vertical que pasa por la mitad de la clavícula.",
        actions: "Libera el pecho: opresión, dolor torácico, mastitis, leche escasa. \n Hace descender el Qi en la tos y el hipo.",
        indications: "Beneficia las mamas.",
        name: "SP18, TIANXI",
        meridian: Spleen,
        puncture: SpleenChestPuncture);

    /// <summary>
    /// The space is found by counting, not by distance. The second rib meets the breastbone at the
    /// sternal angle and the second space lies just below it, so the third space is one rib further
    /// down. Starting the count elsewhere shifts the point by a whole space.
    /// </summary>
    public override string DescriptionPointSP19 => Describe(
        location: "En la parte externa del tórax, en el tercer espacio intercostal, a 6 cun de la línea media anterior; contar los espacios desde la segunda costilla, en el ángulo esternal.",
        actions: "Despliega el Qi del pecho, sobre todo cuando el dolor llega a la espalda e impide darse la vuelta en la cama.",
        indications: SpleenChestIndications,
        name: "SP19, XIONGXIANG",
        meridian: Spleen,
        puncture: SpleenChestPuncture);

    /// <summary>
    /// LU-1 lies in the first intercostal space, so one space lower is the second, in line with the
    /// number given. SP19 follows one space below. The needling limits come from the shared chest
    /// text.
    /// </summary>
    public override string DescriptionPointSP20 => Describe(
        location: "En la parte alta del tórax, en el segundo espacio intercostal, a 6 cun de la línea media anterior, un espacio por debajo de ➞ LU-1.",
        actions: "Baja el Qi del Pulmón, fluidifica la Flema espesa y ayuda a bajar los alimentos.",
        indications: SpleenChestIndications,
        name: "SP20, ZHOURONG",
        meridian: Spleen,
        puncture: SpleenChestPuncture);

    /// <summary>
    /// Leaves the 6 cun line of SP17 to SP20 and is located from the mid-axillary line instead, in
    /// the sixth space. The spaces run 5, 4, 3, 2 and then 6, so the number can't be worked out
    /// from the order of the points. The exit label pairs with the entry label at SP1.
    /// </summary>
    public override string DescriptionPointSP21 => Describe(
        location: "En el costado, sobre la línea axilar media, en el sexto espacio intercostal; se localiza con el brazo levantado.",
        actions: "Mueve el Qi y la Sangre de todos los vasos de conexión, contra el dolor de todo el cuerpo. \n Afirma las articulaciones laxas y los miembros débiles, y relaja los costados.",
        indications: SpleenChestIndications,
        name: "SP21, DABAO",
        meridian: Spleen,
        characteristics: "Gran punto de conexión (luo) del Bazo; punto de salida.",
        puncture: SpleenChestPuncture);
}
