/*
 * Supplies the Spanish texts of the fourteen liver points, F1 to F14, as overrides that pass their
 * passages to Describe by parameter name whenever they are read. One constant carries the meridian
 * name, and the other wording is written in place, so correcting one point does not reach another.
 * Complaints are either in indications or at the end of actions after the words "Usos
 * principales". Arrow codes call these points Liv, as Liv-5 for F5, while St-30, SP-9 and the LI
 * codes lead to other meridians. Depth, angle and warning depend on each other and need to be
 * edited together.
 */
namespace Qilume.App;

public partial class LangES
{
    /// <summary>
    /// Passed as the meridian by F1 to F14. A constant must be known at compile time, so a text
    /// loaded at run time could not be assigned here without changing the kind of member.
    /// </summary>
    private const string Liver = "Meridiano del Hígado";

    /// <summary>
    /// The displayed name has a hyphen, F-1, which a C# identifier cannot contain, so the property
    /// is F1 and the two forms cannot be searched for as one. The remark on moxa limits itself: it
    /// is classic for uterine bleeding but excluded in pregnancy, so the second half must stay with
    /// the first.
    /// </summary>
    public override string DescriptionPointF1 => Describe(
        location: "En el dedo gordo, del lado del segundo dedo, 0,1 cun por detrás del ángulo externo de la uña.",
        actions: "Regula el Qi de los genitales y el bajo vientre. \n Detiene el sangrado uterino y restablece la conciencia.",
        indications: "Dolor de hernia, testículos hinchados, reglas abundantes, enuresis, retención de orina, desmayo.",
        name: "F-1, DADUN",
        meridian: Liver,
        characteristics: "Punto pozo (jing) y Madera, el elemento propio del meridiano; punto de entrada.",
        puncture: "Perpendicular u oblicua, de 0,1 a 0,2 cun, o sangrar el punto. La moxa es clásica en el sangrado uterino, pero no en el embarazo.");

    /// <summary>
    /// The last line break in actions divides the effects from the list of uses, so a new effect
    /// goes before it and a new complaint after "Usos principales".
    /// </summary>
    public override string DescriptionPointF2 => Describe(
        location: "En el dorso del pie, entre el primer y el segundo dedo, justo detrás del borde de la membrana interdigital, donde la piel cambia de color.",
        actions: "Drena el Fuego de Hígado y extingue el Viento. \n Enfría la Sangre. \n Usos principales: dolor de cabeza pulsátil, ojos rojos, irritabilidad, insomnio, sangrado nasal, reglas abundantes, escozor al orinar.",
        indications: "",
        name: "F-2, XINGJIAN",
        meridian: Liver,
        characteristics: "Punto manantial (ying) y Fuego; punto de dispersión.",
        puncture: "Oblicua hacia el talón o perpendicular, de 0,5 a 0,8 cun.");

    /// <summary>
    /// The pulse helps to find the point, and puncture then asks to avoid the dorsal artery of the
    /// foot, so one passage prepares the other. The partner in the Cuatro Puertas is cited by name
    /// and by code, and both must agree with DescriptionPointGI4, which cites this point as Liv-3.
    /// </summary>
    public override string DescriptionPointF3 => Describe(
        location: "En el dorso del pie, entre el primer y el segundo metatarsiano, en el hueco justo por delante de la unión de sus bases, donde se nota el latido de una arteria.",
        actions: "Hace fluir el Qi de Hígado y somete el Yang de Hígado y el Viento. \n Nutre la Sangre de Hígado y regula la menstruación. \n Usos principales: dolor de cabeza, migraña, vértigo, estrés, visión borrosa, dolor de costado, reglas dolorosas, calambres.",
        indications: "",
        name: "F-3, TAICHONG",
        meridian: Liver,
        characteristics: "Punto arroyo (shu) y Tierra; punto fuente (yuan); punto Estrella celestial de Ma Danyang. Con Hegu (➞ LI-4), en la mano, forma las Cuatro Puertas.",
        puncture: "Perpendicular, de 0,5 a 1 cun, evitando la arteria dorsal del pie y sus ramas. Sin estimulación fuerte en el embarazo.");

    /// <summary>
    /// Raising the foot makes the tendon stand out, and without that step the hollow on its inner
    /// side is hard to identify. Puncture then keeps the needle away from that tendon.
    /// </summary>
    public override string DescriptionPointF4 => Describe(
        location: "En el tobillo, por delante del maléolo interno, en el hueco por dentro del tendón del tibial anterior, que resalta al levantar el pie.",
        actions: "Mueve el Qi de Hígado en el Calefactor Inferior. \n Elimina el Calor estancado del meridiano. \n Usos principales: dolor genital o de hernia, micción difícil, ictericia, dolor de tobillo.",
        indications: "",
        name: "F-4, ZHONGFENG",
        meridian: Liver,
        characteristics: "Punto río (jing) y Metal.",
        puncture: "Perpendicular, de 0,3 a 0,5 cun, apartándose del tendón y de la vena safena mayor.");

    /// <summary>
    /// The fraction can be checked: 5 cun as a third of the way makes 15 cun from the ankle bone to
    /// the tip of the kneecap. The needle runs flat along the tibia because the bone lies right
    /// under the skin.
    /// </summary>
    public override string DescriptionPointF5 => Describe(
        location: "En el centro de la cara interna de la tibia, 5 cun sobre la prominencia del maléolo interno, a un tercio de la distancia hasta el vértice de la rótula.",
        actions: "Elimina la Humedad-Calor de los genitales. \n Suaviza el Qi de Hígado y regula la menstruación.",
        indications: "Picor genital, flujo vaginal, dolor testicular, reglas irregulares, nudo en la garganta.",
        name: "F-5, LIGOU",
        meridian: Liver,
        characteristics: "Punto luo de conexión; su rama sube hasta los genitales.",
        puncture: "Transversal a lo largo del hueso, de 0,5 a 0,8 cun, sin raspar el periostio.");

    /// <summary>
    /// Given by two measures that must agree: 7 cun above the ankle bone equals the 5 cun of Liv-5
    /// plus 2. If the distance at F5 changes, this text has to be recalculated.
    /// </summary>
    public override string DescriptionPointF6 => Describe(
        location: "En el centro de la cara interna de la tibia, 7 cun sobre la prominencia del maléolo interno y 2 cun por encima de ➞ Liv-5.",
        actions: "Desbloquea el meridiano y calma el dolor. \n Regula la Sangre y drena la Humedad.",
        indications: "Dolor agudo del bajo vientre, hernia, sangrado uterino, loquios prolongados, espinillas frías y doloridas.",
        name: "F-6, ZHONGDU",
        meridian: Liver,
        characteristics: "Punto de acumulación (xi), elegido en cuadros agudos y dolorosos.",
        puncture: "Transversal bajo la piel, de 0,5 a 0,8 cun. Evitar la piel frágil y las varices, pues la espinilla cicatriza despacio.");

    /// <summary>
    /// Located from SP-9, 1 cun behind it, so the point is found after that one. It is the one
    /// liver point that passes no characteristics.
    /// </summary>
    public override string DescriptionPointF7 => Describe(
        location: "En la cara interna de la pierna, bajo el cóndilo interno de la tibia, 1 cun por detrás de Yinlingquan (➞ SP-9).",
        actions: "Expulsa el Viento-Humedad de la rodilla. \n Relaja los tendones que rodean la articulación. \n Usos principales: dolor e hinchazón de la cara interna de la rodilla, dificultad para doblarla, piernas débiles.",
        indications: "",
        name: "F-7, XIGUAN",
        meridian: Liver,
        puncture: "Perpendicular, de 1 a 1,5 cun, en la parte alta de la cabeza interna del gastrocnemio.");

    /// <summary>
    /// Bending the knee forms the crease at whose end the point lies, and puncture repeats the
    /// position because the needle goes in with the knee still bent. The bracket in location
    /// explains that "por dentro" means in front of the tendons here, so dropping it would leave
    /// the side unclear.
    /// </summary>
    public override string DescriptionPointF8 => Describe(
        location: "Con la rodilla flexionada, en el extremo interno de su pliegue, en el hueco por dentro (por delante) de los tendones del semitendinoso y el semimembranoso.",
        actions: "Nutre la Sangre y el Yin de Hígado. \n Drena la Humedad-Calor del Calefactor Inferior y alivia la rodilla. \n Usos principales: picor genital, dolor al orinar, reglas escasas o dolorosas, impotencia, dolor de rodilla.",
        indications: "",
        name: "F-8, QUQUAN",
        meridian: Liver,
        characteristics: "Punto mar (he) y Agua; punto de tonificación.",
        puncture: "Perpendicular, de 0,8 a 1,2 cun, con la rodilla flexionada y apoyada. La vena safena mayor pasa muy cerca.");

    /// <summary>
    /// The complaints appear in actions and again in characteristics, with irregular periods,
    /// urinary trouble and sacral pain in both. An edit to one list needs the same edit in the
    /// other.
    /// </summary>
    public override string DescriptionPointF9 => Describe(
        location: "En la cara interna del muslo, 4 cun por encima de la base de la rótula, entre los músculos grácil y sartorio.",
        actions: "Regula la menstruación y el flujo de la orina. Usos principales: reglas irregulares, retención o incontinencia de orina, dolor sacro que se extiende al bajo vientre.",
        indications: "",
        name: "F-9, YINBAO",
        meridian: Liver,
        characteristics: "Se usa para el útero y la vejiga: reglas irregulares, retención o escape de orina, sobre todo con un dolor que se irradia de la zona lumbar y el sacro al bajo vientre.",
        puncture: "Perpendicular, de 0,8 a 1,5 cun. La arteria femoral discurre en profundidad a este nivel.");

    /// <summary>
    /// Lies 3 cun below St-30, so 1 cun lower than F11, which is at 2 cun. The order in puncture
    /// matters: the pulse is found first, since it shows where the femoral vessels run and so where
    /// the inner side begins. Characteristics repeats complaints from indications and explains the
    /// pairing of names with GI13, so both need checking after an edit.
    /// </summary>
    public override string DescriptionPointF10 => Describe(
        location: "En lo alto de la cara interna del muslo, 3 cun por debajo de ➞ St-30, donde se nota el latido de la arteria.",
        actions: "Drena la Humedad-Calor de la Vejiga y los genitales. \n Relaja el muslo.",
        indications: "Dificultad para orinar, plenitud del bajo vientre, picor o hinchazón del escroto, somnolencia.",
        name: "F-10, ZUWULI",
        meridian: Liver,
        characteristics: "Se elige para la Humedad-Calor de la Vejiga y los genitales: dificultad para orinar, plenitud del bajo vientre, picor o hinchazón del escroto. Su nombre, los Cinco Li de la pierna, hace pareja con el de Shouwuli (➞ LI-13), los Cinco Li del brazo, con el que no debe confundirse.",
        puncture: "Perpendicular, de 0,5 a 1,5 cun. Localizar antes el pulso y mantenerse bien por dentro de la arteria y la vena femorales.");

    /// <summary>
    /// The femoral vessels lie to the outside, so tilting the needle outwards would bring it
    /// towards them. This is the same rule as at F10, which says to stay on the inner side of the
    /// artery and vein.
    /// </summary>
    public override string DescriptionPointF11 => Describe(
        location: "En la raíz del muslo, por dentro, 2 cun por debajo de ➞ St-30, en el borde externo del aductor largo.",
        actions: "",
        indications: "Infertilidad, reglas irregulares, flujo vaginal, dolor del bajo vientre o de la cara interna del muslo.",
        name: "F-11, YINLIAN",
        meridian: Liver,
        characteristics: "Beneficia el Útero; los clásicos recomiendan aquí la moxa a la mujer que no concibe.",
        puncture: "Perpendicular, de 0,5 a 1,5 cun. No inclinar hacia fuera, donde están la vena y la arteria femorales.");

    /// <summary>
    /// Clearing the artery alone is not enough, because the vein lies on its inner side; hence the
    /// demand for more than a finger's breadth. Characteristics reports that the classics use just
    /// moxa here, and puncture limits needling to expert hands, so the two passages need to be read
    /// together.
    /// </summary>
    public override string DescriptionPointF12 => Describe(
        location: "En la ingle, a la altura del borde superior de la sínfisis del pubis, 2,5 cun por fuera de la línea media anterior.",
        actions: "Expulsa el Frío del meridiano del Hígado. Usos principales: dolor inguinal o genital, dolor de hernia, prolapso uterino.",
        indications: "",
        name: "F-12, JIMAI",
        meridian: Liver,
        characteristics: "Punto local que los clásicos solo tratan con moxa, por los vasos vecinos.",
        puncture: "Solo para manos expertas: algo oblicua hacia dentro, de 0,5 a 0,8 cun, a más de un dedo por dentro de la arteria femoral para evitar también la vena. Cuidado con el cordón espermático. Nunca sobre una hernia; evitar en el embarazo.");

    /// <summary>
    /// The free end of the eleventh rib is the landmark, and the 2 cun above the navel are
    /// approximate. The organ at risk depends on the side: liver on the right, spleen on the left.
    /// The uses follow without a line break, as in F9, F12 and F14.
    /// </summary>
    public override string DescriptionPointF13 => Describe(
        location: "En el costado del abdomen, por delante y por debajo del extremo libre de la undécima costilla, cerca de 2 cun por encima del nivel del ombligo.",
        actions: "Armoniza el Hígado y el Bazo, regula el Qi de Hígado (sobre todo en los Calefactores Medio e Inferior) y fortalece el Bazo. Usos principales: hinchazón, dolor abdominal, diarrea, vómitos, dolor bajo las costillas.",
        indications: "",
        name: "F-13, ZHANGMEN",
        meridian: Liver,
        characteristics: "Punto mu anterior del Bazo, punto de cruce (jiaohui) con el meridiano de la Vesícula Biliar y con el vaso Cinturón (dai mai), punto de reunión (hui) de los Órganos (zang).",
        puncture: "Perpendicular o, mejor, oblicua, de 0,5 a 1 cun. Cuidado con el peritoneo y con los órganos que pueden estar agrandados: el hígado a la derecha, el bazo a la izquierda.");

    /// <summary>
    /// The iliac spine gives just a line to follow; the depth is limited by the demand to stay
    /// superficial along the rib space. Pneumothorax is a risk on both sides and liver injury on
    /// the right, so the words "a la derecha" apply to the second risk alone. As the exit point it
    /// closes the path that F1 opens as the entry point.
    /// </summary>
    public override string DescriptionPointF14 => Describe(
        location: "En el tórax, en el sexto espacio intercostal, sobre la línea mamilar, 4 cun por fuera de la línea media anterior.",
        actions: "Regula el Qi y la Sangre de Hígado (sobre todo en los Calefactores Superior y Medio), enfría la Sangre, dispersa las acumulaciones y armoniza el Hígado y el Estómago. Usos principales: dolor de costado, tensión mamaria, reflujo ácido, hipo, náuseas, vómitos.",
        indications: "",
        name: "F-14, QIMEN",
        meridian: Liver,
        characteristics: "Punto mu anterior del Hígado, punto de cruce (jiaohui) con el vaso de enlace Yin (yin wei mai) y el meridiano del Bazo, punto de salida.",
        puncture: "Oblicua, de 0,5 a 1 cun, hacia fuera o hacia dentro, dirección aconsejada en los trastornos de las mamas. Se cita la espina ilíaca anterosuperior como línea a seguir, pero la aguja debe quedar superficial, a lo largo del espacio intercostal. La punción profunda o perpendicular expone a un neumotórax y, a la derecha, a lesionar el hígado.");
}
