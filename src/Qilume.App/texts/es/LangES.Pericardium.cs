/*
 * Supplies the Spanish reference texts for nine acupuncture points of the pericardium meridian,
 * from the chest down the arm to the tip of the middle finger. Reading a property calls Describe
 * with the labelled parts of one entry and returns its result; nothing is cached here, so a second
 * read makes the call again. The entries keep no state and can be read in any order. Wording
 * shared between points sits in private constants, which belong to the whole LangES class, so
 * their names can't be reused in another file of that class. As overrides, the properties must
 * keep the names and type of the base declarations.
 */
namespace Qilume.App;

public partial class LangES
{
    /// <summary>
    /// Passed as the meridian argument by the nine points below, so an edit here reaches them
    /// together.
    /// </summary>
    private const string Pericardium = "Meridiano del pericardio";
    /// <summary>
    /// Shared by PC5 and PC6, which lie 3 and 2 cun above the wrist crease. A complaint added here
    /// appears at both; one that fits a single point has to go into a literal at that point.
    /// </summary>
    private const string PericardiumForearmIndications = "Náuseas, vómitos, dolor de estómago, palpitaciones, dolor u opresión en el pecho, ansiedad, insomnio, dolor del antebrazo.";

    /// <summary>
    /// The two distances in location have to agree: the nipple line counts as 4 cun from the
    /// midline, so 1 cun further out gives the stated 5. Keep the flat needling angle together with
    /// its reason, breast tissue and the risk of pneumothorax.
    /// </summary>
    public override string DescriptionPointPC1 => Describe(
        location: "En el tórax, en el cuarto espacio intercostal, 1 cun por fuera del pezón, es decir, a 5 cun de la línea media anterior.",
        actions: "Hace descender el Qi rebelde, con lo que calma la tos y el asma. \n Elimina la plenitud del pecho, sobre todo el Calor y la Flema, con opresión o dolor costal. \n Favorece la lactancia y deshace el estancamiento local de Qi: dolor de mama, hinchazón axilar.",
        indications: "",
        name: "C1, TIANCHI",
        meridian: Pericardium,
        characteristics: "Punto de cruce con los meridianos del Hígado y Triple Calefactor, así como la Vesícula Biliar según algunos autores. Punto Ventana del cielo, punto de entrada.",
        puncture: "Transversal (subcutánea), 0,5 cun a lo largo del espacio intercostal. Sobre todo en la mujer, no usar otro ángulo, para no punzar el tejido mamario. Riesgo de neumotórax.");

    /// <summary>
    /// Leaves out characteristics, which compiles because that parameter of Describe is optional.
    /// The arguments are matched by label, so puncture still lands in its own parameter.
    /// </summary>
    public override string DescriptionPointPC2 => Describe(
        location: "En la cara anterior del brazo, 2 cun por debajo del pliegue axilar anterior, en la hendidura entre las cabezas larga y corta del bíceps.",
        actions: "Relaja el pecho cuando hay tos u opresión. \n Mueve la Sangre del Corazón: dolor torácico, palpitaciones. \n Desobstruye el meridiano cuando duele la cara interna del brazo.",
        indications: "",
        name: "C2, TIANQUAN",
        meridian: Pericardium,
        puncture: "Perpendicular en el músculo, u oblicua a lo largo del meridiano, de 0,5 a 1 cun. No desviarse hacia dentro, donde pasa la arteria braquial.");

    /// <summary>
    /// On this yin meridian the phases run wood, fire, earth, metal, water through PC9, PC8, PC7,
    /// PC5 and PC3, which makes this the water point. Moving a phase label here means checking the
    /// other four.
    /// </summary>
    public override string DescriptionPointPC3 => Describe(
        location: "En el pliegue del codo algo flexionado, en el hueco del lado cubital del tendón del bíceps.",
        actions: "Elimina el Calor de los niveles del Qi y de la Sangre. \n Asienta el Estómago y los intestinos. \n Calma el Corazón y relaja el codo.",
        indications: "Fiebre con sed, golpe de calor, vómitos, diarrea, dolor de estómago, palpitaciones, dolor de codo, temblor de manos.",
        name: "C3, QUZE",
        meridian: Pericardium,
        characteristics: "Punto mar (he), punto Agua.",
        puncture: "Perpendicular, de 0,5 a 1 cun, o sangría de unas gotas en una vena superficial. La arteria braquial y el nervio mediano están muy cerca: localizar antes el pulso y evitarlo.");

    /// <summary>
    /// With the forearm counted as 12 cun from wrist to elbow, 5 cun falls just below its middle.
    /// Each " \n " in actions is a real line break with a space on either side; keep that pattern
    /// when adding an effect.
    /// </summary>
    public override string DescriptionPointPC4 => Describe(
        location: "En la cara anterior del antebrazo, 5 cun por encima del pliegue palmar de la muñeca, entre los tendones del palmar largo y del flexor radial del carpo.",
        actions: "Dispersa la estasis de Sangre y el dolor agudo de pecho. \n Enfría la Sangre: sangrado nasal, esputo con sangre. \n Sosiega el Corazón y las palpitaciones. \n Calma el Espíritu en el miedo y el insomnio.",
        indications: "",
        name: "C4, XIMEN",
        meridian: Pericardium,
        characteristics: "Punto de acumulación (xi), elegido en los trastornos agudos y dolorosos del meridiano.",
        puncture: "Perpendicular, de 0,5 a 1 cun. Retroceder si una descarga indica que se ha tocado el nervio mediano.");

    /// <summary>
    /// Height and fraction state the same place twice: 3 of the 12 cun between wrist and elbow is
    /// one quarter. Change both or neither.
    /// </summary>
    public override string DescriptionPointPC5 => Describe(
        location: "A 3 cun por encima del pliegue palmar de la muñeca, a un cuarto de la distancia al codo, entre los tendones del palmar largo y del flexor radial del carpo.",
        actions: "Transforma la Flema que nubla el Corazón. \n Aquieta el Espíritu. \n Hace bajar el Qi del Estómago. \n Regula la menstruación y alivia las fiebres intermitentes.",
        indications: PericardiumForearmIndications,
        name: "C5, JIANSHI",
        meridian: Pericardium,
        characteristics: "Punto río (jing), punto Metal; punto luo de grupo de los tres meridianos Yin del brazo.",
        puncture: "Perpendicular entre los tendones, de 0,5 a 1 cun, avanzando despacio, pues el nervio mediano discurre por debajo.");

    /// <summary>
    /// Cites SP-4 as its coupled point, and the SP4 entry cites this one in return, so the pairing
    /// has to be edited at both ends.
    /// </summary>
    public override string DescriptionPointPC6 => Describe(
        location: "En la cara anterior del antebrazo, 2 cun por encima del pliegue palmar de la muñeca, entre los tendones del palmar largo y del flexor radial del carpo, que resaltan al cerrar el puño.",
        actions: "Abre el pecho y regula el Qi. \n Regula el Corazón y calma el Espíritu. \n Armoniza el Estómago, contra el hipo, el mareo del viajero y las náuseas matutinas.",
        indications: PericardiumForearmIndications,
        name: "C6, NEIGUAN",
        meridian: Pericardium,
        characteristics: "Punto de conexión (luo). Punto de apertura del vaso de enlace Yin (yin wei mai), acoplado a ➞ SP-4. Punto de mando del tórax y principal punto para las náuseas.",
        puncture: "Perpendicular, de 0,5 a 1 cun. El nervio mediano está justo debajo: si una sensación eléctrica llega a los dedos, retroceder y dejar de manipular.");

    /// <summary>
    /// Zero mark for the heights given at PC4, PC5 and PC6 (5, 3 and 2 cun). It is the sedation
    /// point because earth follows fire, the phase of this meridian, in the generating cycle.
    /// </summary>
    public override string DescriptionPointPC7 => Describe(
        location: "En el centro del pliegue palmar de la muñeca, entre los tendones del palmar largo y del flexor radial del carpo.",
        actions: "Elimina el Calor del Corazón y calma el Espíritu. \n Armoniza el Estómago. \n Libera la muñeca.",
        indications: "Opresión en el pecho, agitación, insomnio, palpitaciones, dolor de estómago, vómitos, dolor de muñeca, síndrome del túnel carpiano.",
        name: "C7, DALING",
        meridian: Pericardium,
        characteristics: "Punto arroyo (shu), punto fuente (yuan), punto Tierra y punto de sedación; uno de los trece puntos fantasma (gui) de Sun Simiao.",
        puncture: "Perpendicular, de 0,3 a 0,5 cun, sin manipulación fuerte: el nervio mediano entra aquí en el túnel carpiano.");

    /// <summary>
    /// Carries the ben label because its phase, fire, is the meridian's own. The exit label here
    /// pairs with the entry label at PC1.
    /// </summary>
    public override string DescriptionPointPC8 => Describe(
        location: "En la palma, entre el segundo y el tercer metacarpiano, proximal a las articulaciones metacarpofalángicas, donde cae la punta del dedo medio al cerrar la mano.",
        actions: "Drena el Fuego del Corazón y enfría la Sangre. \n Reanima y calma el Espíritu. \n Elimina el Calor del Estómago y de las palmas.",
        indications: "Opresión en el pecho, aftas, fiebre, sangrado nasal, desmayo, agitación, mal aliento, manos sudorosas.",
        name: "C8, LAOGONG",
        meridian: Pericardium,
        characteristics: "Punto manantial (ying), punto Fuego y punto ben del meridiano; punto de salida y punto fantasma (gui) de Sun Simiao.",
        puncture: "Perpendicular, de 0,3 a 0,5 cun. La palma es muy sensible: avisar al paciente y atravesar la piel con rapidez.");

    /// <summary>
    /// The tonification point, as wood comes before fire in the generating cycle. The figure 0,1
    /// cun occurs twice with different meanings: the offset from the nail in location and the
    /// needle depth in puncture.
    /// </summary>
    public override string DescriptionPointPC9 => Describe(
        location: "En el centro mismo de la punta del dedo medio. Algunas escuelas lo sitúan a 0,1 cun del ángulo radial de la uña.",
        actions: "Abre los orificios y reanima. \n Elimina el Calor del Pericardio y el Calor de verano. \n Beneficia la lengua.",
        indications: "Dolor de pecho con inquietud, desmayo, fiebre alta, golpe de calor, lengua rígida o dolorida.",
        name: "C9, ZHONGCHONG",
        meridian: Pericardium,
        characteristics: "Punto pozo (jing), punto Madera y punto de tonificación; uno de los puntos tradicionales de reanimación.",
        puncture: "Superficial, 0,1 cun, o pinchazo en la punta del dedo para extraer unas gotas de sangre.");
}
