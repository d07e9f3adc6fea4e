/*
 * Gives the Spanish wording for the eleven lung points, P1 to P11, running from the chest down the
 * arm to the thumb. Each override passes its passages to Describe and returns the result, and P1,
 * P2 and P4 do so without the characteristics argument. Two constants are shared: the meridian
 * name and the complaints common to the two last points. Distances are chained, as the upper arm
 * points count from the armpit fold and P6 to P8 from the wrist crease, so changing one can
 * contradict its neighbours. Arrow codes write these points as LU, such as LU-9 for P9.
 */
namespace Qilume.App;

public partial class LangES
{
    /// <summary>
    /// Names the meridian for P1 to P11. Where the passages mean the organ, they write "Pulmón" in
    /// their own strings, so editing this constant leaves those mentions as they are.
    /// </summary>
    private const string Lung = "Meridiano del pulmón";
    /// <summary>
    /// Shared by P10 and P11. The line break keeps the throat complaints apart from cough, fever
    /// and thumb pain, and a complaint that fits just one of the two points must not be added here.
    /// </summary>
    private const string LungThumbIndications = "Dolor o hinchazón de garganta, amigdalitis, ronquera. \n Tos, fiebre, dolor del pulgar.";

    /// <summary>
    /// The classes of the point (mu, entry and crossing) are told in actions, since no
    /// characteristics are passed. The angle of 45° appears twice in puncture, once with the
    /// direction and once in the closing bracket, so both have to change together; a steeper needle
    /// approaches the lung.
    /// </summary>
    public override string DescriptionPointP1 => Describe(
        location: "En la parte superior y externa del tórax, a la altura del primer espacio intercostal, a 6 cun de la línea media anterior y cerca de 1 cun por debajo de la fosa infraclavicular.",
        actions: "Regula y hace descender el Qi del Pulmón, del que es el punto mu anterior. \n Elimina el Calor del Calefactor Superior y transforma la Flema. \n Punto de entrada del meridiano y punto de cruce con el meridiano del Bazo.",
        indications: "Tos, asma, dolor de garganta, dolor abdominal, opresión y plenitud en el pecho.",
        name: "P1, ZHONGFU",
        meridian: Lung,
        puncture: "Oblicua, de 0,5 a 1 cun, hacia arriba (unos 45°) y hacia fuera, en dirección a la apófisis coracoides. Profundizar o apuntar hacia dentro puede causar un neumotórax. (Punto delicado: no manipular la aguja y respetar siempre la inclinación de 45°.)");

    /// <summary>
    /// Shares the 6 cun from the midline with P1 but lies higher, directly under the collarbone.
    /// The depth is a single maximum of 0.8 cun and not a range, and it is stricter than the 1 cun
    /// allowed at P1. The class, "Punto Puerta", opens the indications because there are no
    /// characteristics.
    /// </summary>
    public override string DescriptionPointP2 => Describe(
        location: "Bajo la clavícula, 6 cun por fuera de la línea media anterior, en el centro del triángulo deltopectoral, medial a la apófisis coracoides.",
        actions: "Favorece la circulación en el meridiano. \n Regula el Qi del Pulmón.",
        indications: "Punto Puerta (men). \n Permite entradas y salidas: apoya la función del Pulmón y abre la postura de hombros cerrados y tristeza. \n Tos, asma, plenitud y opresión en el pecho, dolor de hombro y de brazo. \n Reaviva la energía.",
        name: "P2, YUNMEN",
        meridian: Lung,
        puncture: "Oblicua hacia fuera, 0,8 cun como máximo. No punzar nunca hacia la línea media: riesgo de neumotórax.");

    /// <summary>
    /// Lies 3 cun below the armpit fold. P4 places that fold 9 cun above the elbow crease, which
    /// leaves 6 cun from here to the elbow. The claim to be the sole point of its class on the arm
    /// agrees with GI18, which is on the neck.
    /// </summary>
    public override string DescriptionPointP3 => Describe(
        location: "En el brazo, 3 cun por debajo del pliegue axilar anterior, justo por fuera del borde lateral del bíceps.",
        actions: "Elimina el Calor del Pulmón. \n Hace bajar el Qi del Pulmón. \n Enfría la Sangre y detiene el sangrado. \n Serena el Alma corpórea (po).",
        indications: "Asma, tos, sangrado nasal, bocio, tristeza, olvidos, dolor del brazo.",
        name: "P3, TIANFU",
        meridian: Lung,
        characteristics: "Punto Ventana del cielo, el único situado en el brazo.",
        puncture: "Perpendicular, de 0,5 a 1 cun. Los clásicos desaconsejan aquí la moxibustión.");

    /// <summary>
    /// The two distances add up to the length of the upper arm, 4 + 5 = 9 cun, so changing one
    /// requires changing the other. The point lies 1 cun below P3.
    /// </summary>
    public override string DescriptionPointP4 => Describe(
        location: "En el surco que sigue el borde lateral del bíceps, 4 cun por debajo del pliegue axilar anterior y 5 cun por encima del pliegue del codo.",
        actions: "Baja el Qi del Pulmón en la tos y la falta de aire. \n Mueve el Qi y la Sangre del pecho: opresión, dolor torácico, arcadas. \n Alivia el dolor de la cara anterior del brazo.",
        indications: "",
        name: "P4, XIABAI",
        meridian: Lung,
        puncture: "Perpendicular, de 0,5 a 1 cun, dejando a un lado la vena cefálica.");

    /// <summary>
    /// Cited as LU-5 by P6 and GI11, which are located with its help. The veins are to be avoided
    /// except when bleeding is the aim, so the exception must stay attached to the rule.
    /// </summary>
    public override string DescriptionPointP5 => Describe(
        location: "En el pliegue del codo, en el hueco del lado radial del tendón del bíceps, que se busca con el codo algo flexionado.",
        actions: "Elimina la Flema-Calor del Pulmón y baja el Qi rebelde. \n Regula la vía de las aguas. \n Relaja los tendones del brazo.",
        indications: "Tos con esputo amarillo, asma, dolor de garganta, fiebre. \n Vómitos y diarrea repentinos, dolor o rigidez del codo.",
        name: "P5, CHIZE",
        meridian: Lung,
        characteristics: "Punto mar (he), punto Agua y punto de sedación.",
        puncture: "Perpendicular, de 0,5 a 1 cun, evitando las venas del codo, salvo que se quiera sangrar el punto. El nervio radial pasa en profundidad.");

    /// <summary>
    /// Measured from the wrist along the line from LU-9 to LU-5. With the 12 cun forearm implied by
    /// GI6 and GI8, 7 cun from the wrist leaves 5 cun to the elbow, so the point lies just above
    /// the middle.
    /// </summary>
    public override string DescriptionPointP6 => Describe(
        location: "En la cara anterior del antebrazo, hacia el lado radial, 7 cun por encima del pliegue palmar de la muñeca, en la línea que va de ➞ LU-9 a ➞ LU-5.",
        actions: "Difunde y baja el Qi del Pulmón en las crisis agudas. \n Elimina el Calor, humedece el Pulmón y detiene el sangrado.",
        indications: "Tos o asma agudas, esputo con sangre. \n Dolor de garganta, afonía, fiebre sin sudor. \n Dolor del antebrazo, hemorroides sangrantes.",
        name: "P6, KONGZUI",
        meridian: Lung,
        characteristics: "Punto de acumulación (xi); como los de otros meridianos Yin, actúa también sobre la Sangre.",
        puncture: "Perpendicular u oblicua, de 0,5 a 1 cun. La arteria radial discurre a esta altura bajo el braquiorradial.");

    /// <summary>
    /// Pinching comes before needling because it lifts the skin, so the needle can run flat beneath
    /// it. Two directions are allowed, towards the elbow or the thumb, with the same depth. As the
    /// exit point it is the counterpart of P1, the entry point.
    /// </summary>
    public override string DescriptionPointP7 => Describe(
        location: "En el borde radial del antebrazo, 1,5 cun por encima del pliegue palmar de la muñeca, justo sobre la estiloides, en la hendidura entre los tendones del abductor largo y del extensor corto del pulgar.",
        actions: "Libera el Exterior, expulsa el Viento y baja el Qi del Pulmón. \n Beneficia la cabeza y la nuca. \n Abre el Vaso Concepción y la vía de las aguas.",
        indications: "Resfriado, tos, asma, nariz taponada, dolor de garganta. \n Dolor de cabeza, rigidez de nuca, parálisis facial, dolor de la muñeca y del pulgar.",
        name: "P7, LIEQUE",
        meridian: Lung,
        characteristics: "Punto de conexión (luo) y de salida. Punto de apertura del Vaso Concepción, acoplado a ➞ Kd-6. Punto de mando de la cabeza y la nuca; punto Estrella celestial de Ma Danyang.",
        puncture: "Pellizcar la piel y punzar en transversal, de 0,5 a 0,8 cun, hacia el codo o hacia el pulgar, evitando la vena cefálica.");

    /// <summary>
    /// Lies 0.5 cun nearer the wrist than P7. The hollow is between bone and artery, so keeping to
    /// the outside of the artery also keeps the needle in the place that location describes.
    /// </summary>
    public override string DescriptionPointP8 => Describe(
        location: "A 1 cun por encima del pliegue palmar de la muñeca, en el hueco entre la estiloides del radio y la arteria radial.",
        actions: "Ayuda al Qi del Pulmón a difundirse y descender. \n Facilita la respiración. \n Suaviza la garganta.",
        indications: "Tos, sibilancias, dolor de garganta, dolor del pecho y de la parte alta de la espalda, palmas calientes, dolor de muñeca.",
        name: "P8, JINGQU",
        meridian: Lung,
        characteristics: "Punto río (jing), punto Metal y punto ben del meridiano. Corresponde a la posición media (guan) del pulso.",
        puncture: "Perpendicular u oblicua, de 0,2 a 0,3 cun, por fuera de la arteria radial, que no debe pincharse. La tradición prohíbe la moxibustión.");

    /// <summary>
    /// On the wrist crease itself, so it is the zero from which P6, P7 and P8 are counted at 7, 1.5
    /// and 1 cun. The artery is pushed aside with the fingertip before the needle goes in. The
    /// complaints are in actions, after each colon.
    /// </summary>
    public override string DescriptionPointP9 => Describe(
        location: "En el extremo radial del pliegue palmar de la muñeca, entre la estiloides radial y el escafoides, en el hueco que separa la arteria radial del tendón del abductor largo del pulgar.",
        actions: "Tonifica el Qi y el Yin del Pulmón y transforma la Flema: tos crónica, falta de aire, voz débil, cansancio. \n Fortalece los vasos y desobstruye el meridiano: pulso débil, palpitaciones, dolor de muñeca.",
        indications: "",
        name: "P9, TAIYUAN",
        meridian: Lung,
        characteristics: "Punto arroyo (shu), punto fuente (yuan), punto Tierra y punto de tonificación; punto de reunión (hui) de los vasos.",
        puncture: "Perpendicular, de 0,2 a 0,3 cun, apartando la arteria radial con la yema del dedo.");

    /// <summary>
    /// Shares its indications with P11 but not its depth: 0.5 to 0.8 cun into the ball of the
    /// thumb, against 0.1 to 0.2 cun beside the nail.
    /// </summary>
    public override string DescriptionPointP10 => Describe(
        location: "En la eminencia tenar, en el lado radial del punto medio del primer metacarpiano, en el límite entre la piel palmar y la dorsal.",
        actions: "Refresca el Pulmón. \n Beneficia la garganta y la voz. \n Baja el Qi rebelde. \n Armoniza el Estómago y el Corazón.",
        indications: LungThumbIndications,
        name: "P10, YUJI",
        meridian: Lung,
        characteristics: "Punto manantial (ying), punto Fuego.",
        puncture: "Perpendicular, de 0,5 a 0,8 cun, junto a la cara palmar del hueso. La inserción puede ser dolorosa.");

    /// <summary>
    /// Found by construction: one line follows the radial edge of the nail, the other its base, and
    /// the point is where they cross, 0.1 cun from the corner. Bleeding is advised for acute throat
    /// pain, the first complaint in the shared text, so removing it there would leave this advice
    /// without its context.
    /// </summary>
    public override string DescriptionPointP11 => Describe(
        location: "En el pulgar, a 0,1 cun del ángulo radial de la uña, donde se cruzan las líneas que siguen su borde radial y su base.",
        actions: "Drena el Calor y las toxinas de la garganta. \n Expulsa el Viento-Calor del Pulmón. \n Abre los orificios y reanima tras un desmayo.",
        indications: LungThumbIndications,
        name: "P11, SHAOSHANG",
        meridian: Lung,
        characteristics: "Punto pozo (jing), punto Madera; uno de los trece puntos fantasma (gui) de Sun Simiao.",
        puncture: "Oblicua hacia la muñeca, de 0,1 a 0,2 cun; en el dolor de garganta agudo suele sangrarse.");
}
