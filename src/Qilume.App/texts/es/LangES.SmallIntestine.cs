/*
 * Builds the Spanish descriptions of the nineteen small intestine points, which run from the
 * little finger up the arm, over the shoulder blade and neck to the ear. A property passes its
 * literals and shared constants to Describe when it is read and stores nothing itself. The
 * arguments are plain strings, so the compiler can't tell a needling text from a location; the
 * argument labels are what keep them apart. Some entries measure one point from another or quote
 * its code, so moving or renumbering a point means checking the entries that cite it.
 */
namespace Qilume.App;

public partial class LangES
{
    /// <summary>
    /// Goes into the meridian argument of the nineteen entries below, so the wording has to suit a
    /// hand point as well as a face point.
    /// </summary>
    private const string SmallIntestine = "Meridiano del intestino Delgado";
    /// <summary>
    /// Used as actions by IG8, IG10 and IG13, one at the elbow and two on the shoulder blade. It
    /// speaks of the course of the meridian rather than one site, which lets it fit the three. IG14
    /// opens with similar words in its own literal, so an edit here doesn't reach it.
    /// </summary>
    private const string SmallIntestineOpeningActions = "Abre el meridiano, con lo que alivia el dolor y la rigidez del hombro, del omóplato y de la parte posterior del brazo.";
    /// <summary>
    /// Fills the whole characteristics argument of IG16 and IG17, the two points on the side of the
    /// neck. A category that belongs to one of them can't be added here without also showing at the
    /// other.
    /// </summary>
    private const string SmallIntestineWindowCharacteristics = "Punto Ventana del cielo, que regula el paso del Qi entre el tronco y la cabeza.";

    /// <summary>
    /// On this yang meridian the phases start at metal and run metal, water, wood, fire, earth
    /// through IG1, IG2, IG3, IG5 and IG8. The well point is therefore metal here, while PC9 and
    /// SP1, on yin meridians, are wood.
    /// </summary>
    public override string DescriptionPointIG1 => Describe(
        location: "En el borde libre del meñique, a 0,1 cun del ángulo cubital de la base de la uña.",
        actions: "Favorece la subida de la leche. \n Elimina el Viento-Calor de los órganos de los sentidos. \n Restablece la conciencia.",
        indications: "Leche escasa, mamas congestionadas, mastitis. \n Fiebre, dolor de cabeza, dolor de garganta, ojos rojos, desmayo.",
        name: "IG1, SHAOZE",
        meridian: SmallIntestine,
        characteristics: "Punto pozo (jing), punto Metal y punto de entrada.",
        puncture: "Superficial, 0,1 cun, o en sangría. Cuando falta la leche suele elegirse la moxa.");

    /// <summary>
    /// Lies distal to the fifth metacarpophalangeal joint, while IG3 lies proximal to it. That one
    /// word separates the two places, so swapping it would send the reader to the neighbouring
    /// point.
    /// </summary>
    public override string DescriptionPointIG2 => Describe(
        location: "En el borde cubital del meñique, en el hueco justo distal a la quinta articulación metacarpofalángica, donde se unen la piel palmar y la dorsal.",
        actions: "Dispersa el Viento-Calor y reduce la hinchazón. \n Beneficia los ojos, los oídos y la garganta. \n Desbloquea el meridiano.",
        indications: "Fiebre, paperas, dolor de garganta, acúfenos, dolor de ojos. \n Rigidez de nuca, dedos entumecidos o doloridos.",
        name: "IG2, QIANGU",
        meridian: SmallIntestine,
        characteristics: "Punto manantial (ying), punto Agua.",
        puncture: "Perpendicular, de 0,2 a 0,3 cun, con los dedos medio cerrados.");

    public override string DescriptionPointIG3 => Describe(
        location: "En el borde cubital de la mano, en el hueco justo proximal a la cabeza del quinto metacarpiano, al final del pliegue palmar distal con el puño semicerrado.",
        actions: "Abre el Vaso Gobernador y libera la columna: tortícolis, dolor de cabeza occipital, lumbago. \n Elimina el Viento y el Calor: fiebre, sudores nocturnos, ojos rojos, acúfenos. \n Calma el Espíritu y las convulsiones.",
        indications: "",
        name: "IG3, HOUXI",
        meridian: SmallIntestine,
        characteristics: "Punto arroyo (shu), punto Madera y punto de tonificación. Punto de apertura del Vaso Gobernador, acoplado a ➞ UB\u00A062.",
        puncture: "Perpendicular, de 0,5 a 1 cun, a través de la palma, deslizando la aguja por delante del metacarpiano.");

    /// <summary>
    /// Holds the source label by itself, since on a yang meridian the source point is separate from
    /// the stream point, here IG3. On the yin meridians the two coincide, which is why PC7 and SP3
    /// carry both labels.
    /// </summary>
    public override string DescriptionPointIG4 => Describe(
        location: "En el borde cubital de la mano, en el hueco entre la base del quinto metacarpiano y el hueso piramidal, en el límite entre la piel palmar y la dorsal.",
        actions: "Relaja los tendones a lo largo del meridiano: dolor de muñeca, dedos contraídos, rigidez de nuca, dolor de cabeza. \n Elimina la Humedad-Calor en la ictericia y la fiebre.",
        indications: "",
        name: "IG4, WANGU",
        meridian: SmallIntestine,
        characteristics: "Punto fuente (yuan); punto clásico para la ictericia.",
        puncture: "Perpendicular, de 0,3 a 0,5 cun, con la mano relajada.");

    /// <summary>
    /// The triquetral bone is a landmark for this point and for IG4, from opposite sides: IG4 lies
    /// between it and the fifth metacarpal, this one between it and the ulna. The ben label follows
    /// from fire being the meridian's own phase.
    /// </summary>
    public override string DescriptionPointIG5 => Describe(
        location: "En el lado cubital de la muñeca, en el espacio entre la estiloides del cúbito y el hueso piramidal.",
        actions: "Elimina el Calor, reduce la hinchazón y aquieta el Espíritu.",
        indications: "Dolor cubital de la muñeca, hinchazón del cuello y la mandíbula, dolor de muelas, acúfenos, fiebre, agitación.",
        name: "IG5, YANGGU",
        meridian: SmallIntestine,
        characteristics: "Punto río (jing), punto Fuego y punto ben del meridiano.",
        puncture: "Perpendicular, de 0,3 a 0,5 cun; inclinar un poco la mano hacia el pulgar ensancha el espacio.");

    /// <summary>
    /// The arm position is part of the measurement: the cleft opens when the palm turns to the
    /// chest, so location and puncture both name that posture. The ban on turning the forearm
    /// belongs with it, because rotation would close the cleft on the needle.
    /// </summary>
    public override string DescriptionPointIG6 => Describe(
        location: "En el dorso del antebrazo, 1 cun por encima del pliegue dorsal de la muñeca, en la hendidura que se abre en el lado radial de la cabeza del cúbito al girar la palma hacia el pecho.",
        actions: "Alivia el dolor agudo del meridiano y aclara la vista.",
        indications: "Dolor intenso de hombro o de brazo, tortícolis, lumbago. \n Visión borrosa o debilitada.",
        name: "IG6, YANGLAO",
        meridian: SmallIntestine,
        characteristics: "Punto de acumulación (xi). Su nombre alude al cuidado de los ancianos, cuya vista y articulaciones favorece.",
        puncture: "Oblicua hacia el codo, de 0,5 a 0,8 cun, con la palma frente al pecho. El antebrazo no debe girar mientras la aguja esté puesta.");

    /// <summary>
    /// At 5 of the 12 cun between wrist and elbow, it sits a little nearer the wrist. Location and
    /// puncture describe the same groove between ulna and muscle, so a change to one has to be
    /// carried into the other.
    /// </summary>
    public override string DescriptionPointIG7 => Describe(
        location: "En el lado cubital del antebrazo, 5 cun por encima del pliegue dorsal de la muñeca, entre el borde medial del cúbito y el músculo flexor cubital del carpo.",
        actions: "Libera el Exterior en la fiebre con dolor de cabeza y nuca rígida. \n Calma el Espíritu en la ansiedad y el susto. \n Desobstruye el meridiano: dolor de codo, agarre débil, dedos doloridos.",
        indications: "",
        name: "IG7, ZHIZHENG",
        meridian: SmallIntestine,
        characteristics: "Punto de conexión (luo), del que parte una rama hacia el meridiano del Corazón.",
        puncture: "Perpendicular u oblicua, de 0,5 a 0,8 cun, en el surco entre el hueso y el músculo.");

    /// <summary>
    /// The shared actions text doesn't mention the elbow, so the local use for elbow pain and numb
    /// fingers is given in characteristics. The nerve named in puncture runs in the very channel
    /// used as the landmark, which is why the depth stops at 0,5 cun. Earth follows fire, hence the
    /// sedation label.
    /// </summary>
    public override string DescriptionPointIG8 => Describe(
        location: "Detrás del codo flexionado, en el canal entre el olécranon y el epicóndilo medial del húmero.",
        actions: SmallIntestineOpeningActions,
        indications: "",
        name: "IG8, XIAOHAI",
        meridian: SmallIntestine,
        characteristics: "Punto mar (he), punto Tierra y punto de sedación. Punto local para el dolor de codo y el entumecimiento de los dos últimos dedos.",
        puncture: "Perpendicular u oblicua, de 0,3 a 0,5 cun. El nervio cubital ocupa este mismo canal: avanzar con suavidad y retroceder ante cualquier sensación eléctrica.");

    /// <summary>
    /// The 1 cun is counted from the end of the posterior axillary fold with the arm against the
    /// body. Raising the arm shifts that fold and the point with it, so the posture can't be
    /// dropped from the text.
    /// </summary>
    public override string DescriptionPointIG9 => Describe(
        location: "Por detrás y por debajo de la articulación del hombro, 1 cun por encima del extremo del pliegue axilar posterior, con el brazo pegado al cuerpo.",
        actions: "Expulsa el Viento y libera la articulación en el dolor posterior del hombro, el hombro congelado y el entumecimiento del brazo.",
        indications: "",
        name: "IG9, JIANZHEN",
        meridian: SmallIntestine,
        characteristics: "Punto local de la región de los músculos redondos, elegido cuando la mano no llega a la espalda.",
        puncture: "Perpendicular, de 1 a 1,5 cun. No inclinar nunca hacia la pared torácica: riesgo de neumotórax.");

    /// <summary>
    /// Combines the shared actions with indications of its own, so local complaints can be edited
    /// here without touching IG8 or IG13. IG13 is located halfway between this point, cited there
    /// as SI-10, and the spine; moving this one moves that midpoint.
    /// </summary>
    public override string DescriptionPointIG10 => Describe(
        location: "Detrás del hombro, en la vertical del pliegue axilar posterior, en el hueco situado bajo la espina de la escápula.",
        actions: SmallIntestineOpeningActions,
        indications: "Dolor de hombro que se extiende al omóplato, brazo débil y difícil de levantar, ganglios del cuello.",
        name: "IG10, NAOSHU",
        meridian: SmallIntestine,
        characteristics: "Punto de cruce con el vaso de enlace Yang (yang wei mai) y el vaso Yang del talón (yang qiao mai).",
        puncture: "Perpendicular o algo hacia fuera, de 0,8 a 1,2 cun. No profundizar hacia las costillas (neumotórax).");

    /// <summary>
    /// Uses a fraction instead of cun, so the place scales with the size of the shoulder blade. If
    /// the line from spine to lower angle measures 12 cm, the point lies 4 cm down from the spine.
    /// Measuring from the lower end would give the wrong third.
    /// </summary>
    public override string DescriptionPointIG11 => Describe(
        location: "En la fosa infraespinosa, a un tercio de la línea que baja del punto medio de la espina de la escápula a su ángulo inferior.",
        actions: "Mueve el Qi y la Sangre estancados en el omóplato. \n Relaja el pecho y los costados. \n Beneficia las mamas.",
        indications: "Dolor del omóplato, dolor de hombro que baja al codo. \n Tos, asma, mastitis, leche escasa.",
        name: "IG11, TIANZONG",
        meridian: SmallIntestine,
        characteristics: "Punto gatillo del músculo infraespinoso, casi siempre sensible a la presión.",
        puncture: "Perpendicular u oblicua, de 0,5 a 1 cun. Delimitar antes la escápula y no forzar nunca contra ella: más allá del hueso hay riesgo de neumotórax.");

    /// <summary>
    /// Starts from the same midpoint of the scapular spine as IG11, but goes above it where IG11
    /// goes below. The needle follows the length of the fossa; the warning about forward or
    /// downward angles explains why the direction matters as much as the depth.
    /// </summary>
    public override string DescriptionPointIG12 => Describe(
        location: "En el centro de la fosa supraespinosa, sobre el punto medio de la espina de la escápula, donde se forma un hueco al levantar el brazo.",
        actions: "Expulsa el Viento. \n Devuelve la movilidad al hombro.",
        indications: "Dolor de hombro al elevar el brazo, omóplato dolorido. \n Rigidez de nuca, entumecimiento del brazo.",
        name: "IG12, BINGFENG",
        meridian: SmallIntestine,
        characteristics: "Punto de cruce con los meridianos del Intestino Grueso, del Triple Calefactor y de la Vesícula Biliar; punto gatillo del músculo supraespinoso.",
        puncture: "Oblicua a lo largo de la fosa, de 0,5 a 0,8 cun. Una aguja profunda dirigida hacia delante o hacia abajo puede rebasar el borde superior de la escápula y causar un neumotórax.");

    /// <summary>
    /// Omits characteristics and so relies on the default of that optional parameter. The statement
    /// that bone protects the pleura depends on the point being well located. If puncture is
    /// shortened, keep that condition and the pneumothorax warning with it, or the sentence becomes
    /// too broad.
    /// </summary>
    public override string DescriptionPointIG13 => Describe(
        location: "En el extremo medial de la fosa supraespinosa, justo sobre la espina de la escápula, a medio camino entre ➞ SI-10 y la apófisis espinosa de T2.",
        actions: SmallIntestineOpeningActions,
        indications: "",
        name: "IG13, QUYUAN",
        meridian: SmallIntestine,
        puncture: "Perpendicular, u oblicua hacia fuera, de 0,5 a 1 cun. Bien localizado, el punto queda sobre hueso y no hay riesgo de perforar la pleura; una aguja demasiado medial o demasiado alta puede causar un neumotórax.");

    /// <summary>
    /// Forms a pair with IG15: 3 cun from the midline at T1 here, 2 cun at C7 there, so one
    /// vertebra lower goes with 1 cun further out. The stricter rule for thin people limits both
    /// the angle and the depth, down to the 0,5 cun end of the range.
    /// </summary>
    public override string DescriptionPointIG14 => Describe(
        location: "En la parte alta de la espalda, 3 cun por fuera del borde inferior de la apófisis espinosa de la primera vértebra torácica (T1), en la inserción del músculo elevador de la escápula.",
        actions: "Abre el meridiano, con lo que alivia el dolor de hombro y de la parte alta de la espalda. \n Expulsa el Viento-Frío, causa de tortícolis y rigidez de nuca.",
        indications: "",
        name: "IG14, JIANWAISHU",
        meridian: SmallIntestine,
        characteristics: "Punto gatillo del músculo elevador de la escápula.",
        puncture: "Perpendicular u oblicua hacia la columna, de 0,5 a 1 cun. En personas delgadas, limitarse a la oblicua y a la menor profundidad: riesgo de neumotórax.");

    public override string DescriptionPointIG15 => Describe(
        location: "En la base de la nuca, 2 cun por fuera del borde inferior de la apófisis espinosa de la séptima vértebra cervical (C7).",
        actions: "Baja el Qi del Pulmón en la tos y el asma, y desobstruye el meridiano en el dolor de nuca, de hombro y de la parte alta de la espalda.",
        indications: "",
        name: "IG15, JIANZHONGZHU",
        meridian: SmallIntestine,
        characteristics: "Punto local para la tensión del trapecio y del elevador de la escápula, a la altura de ➞ DU\u00A014.",
        puncture: "Oblicua hacia la columna, de 0,5 a 0,8 cun. Debajo está el vértice del pulmón: punzar en profundidad o hacia abajo puede causar un neumotórax.");

    /// <summary>
    /// Sits behind the posterior border of the sternocleidomastoid, with the carotid artery in
    /// front of it. That is why puncture forbids aiming forward; the direction given for IG17 can't
    /// be reused here.
    /// </summary>
    public override string DescriptionPointIG16 => Describe(
        location: "En el lateral del cuello, detrás del borde posterior del esternocleidomastoideo, a la altura del borde superior del cartílago tiroides.",
        actions: "Abre los oídos, libera la voz y dispersa el Viento del cuello.",
        indications: "Acúfenos, sordera, dolor de garganta, afonía repentina, cuello rígido y dolorido.",
        name: "IG16, TIANCHUANG",
        meridian: SmallIntestine,
        characteristics: SmallIntestineWindowCharacteristics,
        puncture: "Perpendicular, de 0,3 a 0,5 cun. Evitar la vena yugular externa y no apuntar hacia delante, a la arteria carótida.");

    /// <summary>
    /// Sits in front of the anterior border of the same muscle that IG16 lies behind. The needle
    /// passes ahead of the carotid pulse, so the pulse serves as a landmark as well as a hazard and
    /// has to stay in the text next to the depth.
    /// </summary>
    public override string DescriptionPointIG17 => Describe(
        location: "Detrás del ángulo de la mandíbula, en el hueco situado delante del borde anterior del esternocleidomastoideo.",
        actions: "Reduce la hinchazón de la garganta y del cuello. \n Baja el Qi rebelde y beneficia los oídos.",
        indications: "Amigdalitis, nudo en la garganta, paperas, ganglios del cuello. \n Acúfenos, sordera, tos.",
        name: "IG17, TIANRONG",
        meridian: SmallIntestine,
        characteristics: SmallIntestineWindowCharacteristics,
        puncture: "Hacia la raíz de la lengua, de 0,5 a 0,8 cun, por delante del pulso carotídeo. Las arterias carótidas y la vena yugular interna están cerca: no profundizar ni manipular con fuerza.");

    /// <summary>
    /// Gives two techniques with their own ranges: 0,3 to 0,5 cun straight in, or 0,5 to 1 cun
    /// along the cheek. The larger figure belongs to the flat path, which covers length rather than
    /// depth, so the ranges can't be merged.
    /// </summary>
    public override string DescriptionPointIG18 => Describe(
        location: "En la mejilla, en la vertical del ángulo externo del ojo, en el hueco situado bajo el borde inferior del hueso cigomático.",
        actions: "Expulsa el Viento de la cara y calma el dolor. \n Elimina el Calor y la hinchazón.",
        indications: "Parálisis facial, temblor del párpado, neuralgia del trigémino. \n Dolor de los dientes superiores, mejilla hinchada, dolor de los senos paranasales.",
        name: "IG18, QUANLIAO",
        meridian: SmallIntestine,
        characteristics: "Punto de cruce con el meridiano del Triple Calefactor; lugar de reunión de los tres meridianos tendinomusculares Yang de la pierna.",
        puncture: "Perpendicular, de 0,3 a 0,5 cun, o transversal por la mejilla, de 0,5 a 1 cun. La tradición evita la moxibustión.");

    /// <summary>
    /// The hollow appears when the mouth opens and the jaw condyle slides forward, so the open
    /// mouth is named in location and again in puncture. Chewing or talking would bring the condyle
    /// back against the needle, hence the closing instruction. The exit label matches the entry
    /// label at IG1.
    /// </summary>
    public override string DescriptionPointIG19 => Describe(
        location: "Entre el centro del trago y la parte posterior del cóndilo de la mandíbula, en el hueco que se marca al abrir la boca.",
        actions: "Abre el oído, agudiza la audición y calma el Espíritu.",
        indications: "Acúfenos, sordera, dolor de oído, supuración del oído, dolor de mandíbula, dolor de muelas.",
        name: "IG19, TINGGONG",
        meridian: SmallIntestine,
        characteristics: "Punto de cruce con los meridianos de la Vesícula Biliar y del Triple Calefactor; punto de salida.",
        puncture: "Con la boca abierta, perpendicular, de 0,5 a 1 cun, evitando la arteria temporal superficial. El paciente no debe masticar ni hablar mientras la aguja esté puesta.");
}
