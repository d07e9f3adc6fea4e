/*
 * Supplies the Spanish texts for the nine points of the heart meridian, as string properties that
 * override members of the base class. Each getter passes labelled fragments to Describe and
 * returns its result, so the text is put together again on each read and no state is kept here.
 * The fragments are plain strings, and naming the arguments keeps two of them from being swapped
 * unnoticed. C2 and C3 leave out characteristics, so Describe has to keep accepting calls without
 * it. Within a fragment a spaced \n separates statements, and ➞ precedes a reference to another
 * point.
 */
namespace Qilume.App;

public partial class LangES
{
    /// <summary>
    /// Passed as the meridian by the nine points below, so one edit renames it for them together.
    /// The name Heart has to stay unique across the whole partial class.
    /// </summary>
    private const string Heart = "Meridiano del corazón";

    /// <summary>
    /// Entry point of the meridian, answered by C9 as the exit point. The lung warning concerns a
    /// needle turned medially, so the aim towards ➞ Gb-21 and the depth have to be changed
    /// together. Decimals take the Spanish comma: a search for 0.5 finds nothing.
    /// </summary>
    public override string DescriptionPointC1 => Describe(
        location: "Con el brazo en abducción, en el centro de la axila, justo medial al latido de la arteria axilar.",
        actions: "Abre el meridiano, con lo que alivia el dolor y el entumecimiento del brazo. \n Nutre el Yin del Corazón cuando hay palpitaciones y garganta seca.",
        indications: "Libera el pecho cuando hay opresión o dolor.",
        name: "C1, JIQUAN",
        meridian: Heart,
        characteristics: "Punto de entrada. Punto importante en el Qi Gong: durante la práctica, igual que en la vida diaria, conviene mantenerlo siempre algo abierto para que el Qi y la Sangre circulen libremente hacia los miembros superiores y desde ellos.",
        puncture: "Localizar la arteria antes de punzar. Inserción perpendicular, de 0,5 a 1 cun, en dirección a ➞ Gb-21 (borde del trapecio, en la mitad del hombro). Cuidado con el plexo y la arteria axilares; una inserción medial puede perforar el pulmón (neumotórax).");

    /// <summary>
    /// The text gives this point no category, hence no characteristics argument. The complaints it
    /// relieves are listed inside actions.
    /// </summary>
    public override string DescriptionPointC2 => Describe(
        location: "En la cara interna del brazo, 3 cun por encima del pliegue del codo, en el surco que sigue el borde medial del bíceps.",
        actions: "Mueve el Qi por el meridiano y alivia el dolor de hombro, la dificultad para levantar el brazo, el dolor costal y el dolor de cabeza.",
        indications: "",
        name: "C2, QUINGLING",
        meridian: Heart,
        puncture: "Perpendicular, de 0,3 a 0,5 cun, tras palpar la arteria braquial, que pasa por aquí con los nervios mediano y cubital. Varios clásicos prefieren la moxa a la aguja.");

    /// <summary>
    /// The category, sea point and Water point, is stated inside actions, so adding a
    /// characteristics argument would say it twice.
    /// </summary>
    public override string DescriptionPointC3 => Describe(
        location: "Con el codo flexionado, a medio camino entre el extremo interno del pliegue del codo y el epicóndilo medial del húmero.",
        actions: "Templa el Fuego del Corazón, como punto mar (he) y punto Agua. \n Calma el Espíritu. \n Transforma la Flema. \n Abre el meridiano. \n Beneficia el codo.",
        indications: "Ansiedad, insomnio, dolor de pecho, ganglios del cuello o de la axila. \n Dolor interno del codo, brazo entumecido, temblor de manos.",
        name: "C3, SHAOHAI",
        meridian: Heart,
        puncture: "Perpendicular, de 0,5 a 1 cun. Mantenerse por delante del epicóndilo, pues el nervio cubital pasa por detrás, y evitar la vena basílica.");

    /// <summary>
    /// First of four points beside the same tendon: C4, C5, C6 and C7 lie 1,5, 1, 0,5 and 0 cun
    /// above the wrist crease. A changed figure must still fit that half-cun step.
    /// </summary>
    public override string DescriptionPointC4 => Describe(
        location: "En la cara anterior del antebrazo, 1,5 cun por encima del pliegue palmar de la muñeca, en el lado radial del tendón del flexor cubital del carpo.",
        actions: "Sosiega el Espíritu y devuelve la voz. \n Relaja los tendones.",
        indications: "Dolor de pecho, tristeza, miedo. \n Afonía repentina. \n Calambre del codo y del antebrazo.",
        name: "C4, LINGDAO",
        meridian: Heart,
        characteristics: "Punto río (jing), punto Metal.",
        puncture: "Perpendicular, de 0,3 a 0,5 cun. No profundizar más: la arteria y el nervio cubitales acompañan al tendón.");

    /// <summary>
    /// The connecting vessel that reaches the root of the tongue accounts for the speech complaints
    /// under indications, so the two passages depend on each other.
    /// </summary>
    public override string DescriptionPointC5 => Describe(
        location: "A 1 cun por encima del pliegue palmar de la muñeca, radial al tendón del flexor cubital del carpo, a la altura del centro de la cabeza del cúbito.",
        actions: "Fortalece el Qi del Corazón y regulariza su ritmo. \n Suelta la lengua. \n Calma el Espíritu y beneficia la Vejiga.",
        indications: "Palpitaciones, latido irregular. \n Lengua rígida, tartamudez, pérdida del habla. \n Ansiedad, mareo, enuresis. \n Dolor de la muñeca y del antebrazo.",
        name: "C5, TONGLI",
        meridian: Heart,
        characteristics: "Punto de conexión (luo), cuyo vaso llega a la raíz de la lengua; punto Estrella celestial de Ma Danyang.",
        puncture: "Perpendicular, de 0,3 a 0,5 cun, al lado del pulso de la arteria cubital. Un hormigueo en el meñique indica el nervio cubital: retroceder.");

    /// <summary>
    /// The pairing with ➞ Kd-7 holds because R7 also lists night sweats; keep both texts in
    /// agreement.
    /// </summary>
    public override string DescriptionPointC6 => Describe(
        location: "Justo por encima de la muñeca, a 0,5 cun del pliegue palmar, contra el borde radial del tendón del flexor cubital del carpo.",
        actions: "Nutre el Yin del Corazón. \n Elimina el Calor por vacío y frena el sudor. \n Regula la Sangre del Corazón. \n Aquieta el Espíritu.",
        indications: "Sudores nocturnos. \n Sofocos. \n Boca seca. \n Palpitaciones tras un susto. \n Dolor agudo de pecho. \n Sangrado nasal. \n Sueño inquieto. \n Afonía.",
        name: "C6, YINXI",
        meridian: Heart,
        characteristics: "Punto de acumulación (xi); suele combinarse con ➞ Kd-7 contra los sudores nocturnos.",
        puncture: "Perpendicular, de 0,3 a 0,5 cun, con suavidad, pues la arteria y el nervio cubitales son aquí superficiales.");

    /// <summary>
    /// Lies on the crease itself, the zero of the series begun at C4. In the five-element cycle
    /// Earth follows Fire, the heart's element, which makes this Earth point the sedating one.
    /// </summary>
    public override string DescriptionPointC7 => Describe(
        location: "En el pliegue palmar de la muñeca, en el hueco radial al tendón del flexor cubital del carpo, en el borde proximal del pisiforme.",
        actions: "Calma el Espíritu. \n Nutre la Sangre del Corazón. \n Regula el Qi del Corazón. \n Elimina el Calor del Corazón. \n Abre los orificios de la mente. \n Libera la muñeca.",
        indications: "Insomnio, ansiedad, agitación, mala memoria, palpitaciones, dolor de muñeca.",
        name: "C7, SHENMEN",
        meridian: Heart,
        characteristics: "Punto arroyo (shu), punto fuente (yuan), punto Tierra y punto de sedación. Punto principal en los trastornos del sueño y de las emociones.",
        puncture: "Perpendicular, de 0,3 a 0,5 cun, sin tocar la arteria ni el nervio cubitales, vecinos del punto.");

    /// <summary>
    /// The ben category comes from a match: Fire point on a Fire meridian. It would not fit C9
    /// (Wood), C7 (Earth), C4 (Metal) or C3 (Water).
    /// </summary>
    public override string DescriptionPointC8 => Describe(
        location: "En la palma, entre el cuarto y el quinto metacarpiano, proximal a la quinta articulación metacarpofalángica, bajo la punta del meñique al cerrar el puño.",
        actions: "Drena el Fuego del Corazón. \n Elimina el Calor del Intestino Delgado y del Calefactor Inferior. \n Asienta el Espíritu. \n Desobstruye el meridiano en la mano.",
        indications: "Palpitaciones. \n Dolor de pecho. \n Agitación, pesadillas. \n Llagas en la lengua. \n Micción ardiente o difícil. \n Enuresis. \n Picor genital. \n Palmas calientes. \n Contractura del meñique.",
        name: "C8, SHAOFU",
        meridian: Heart,
        characteristics: "Punto manantial (ying); por ser el punto Fuego de un meridiano de Fuego, es también el punto ben.",
        puncture: "Perpendicular entre los huesos, de 0,3 a 0,5 cun. La sensación suele ser aguda.");

    /// <summary>
    /// Here jing means the well point, while at C4 it means the river point; the romanised spelling
    /// is the same, so the Spanish word must stay beside it. Wood precedes Fire in the cycle, hence
    /// tonification.
    /// </summary>
    public override string DescriptionPointC9 => Describe(
        location: "En el meñique, del lado del anular, a 0,1 cun del ángulo radial de la base de la uña.",
        actions: "Reanima tras un desmayo. \n Elimina el Calor en la fiebre con agitación. \n Mueve el Qi del pecho: dolor torácico, palpitaciones. \n Alivia la lengua dolorida y los ojos rojos.",
        indications: "",
        name: "C9, SHAOCHONG",
        meridian: Heart,
        characteristics: "Punto pozo (jing), punto Madera, punto de tonificación y punto de salida.",
        puncture: "Apenas bajo la piel, 0,1 cun, o en sangría cuando el Calor es intenso.");
}
