/*
 * Builds the Spanish descriptions of the twenty points of the large intestine meridian. Each
 * property overrides a base member and hands its passages by name to Describe, whose result it
 * returns; the properties are expression bodied, so that call runs again on every read and nothing
 * is stored here. Constants hold the meridian name and the passages that two or three points
 * share. Inside the texts, an arrow and a code refer to another point under a second naming
 * scheme: LI-4 is the point behind DescriptionPointGI4, while LU-5 and Liv-3 are P5 and F3 in the
 * same class.
 */
namespace Qilume.App;

public partial class LangES
{
    /// <summary>
    /// Passed as the meridian by all twenty GI properties, so one edit reaches the whole series.
    /// The class is partial, so its private constants share one set of member names with Liver and
    /// Lung, and a second constant with the same name would not compile.
    /// </summary>
    private const string LargeIntestine = "Meridiano del intestino grueso";
    /// <summary>
    /// Shared by GI2 and GI3, which lie distal and proximal to the same knuckle. Wording that suits
    /// just one of them has to go into that property, since an edit here changes both.
    /// </summary>
    private const string LargeIntestineKnuckleActions = "Expulsa el Viento y el Calor del extremo superior del meridiano y alivia así el dolor de muelas, el dolor de garganta, el sangrado nasal y el dolor de ojos.";
    /// <summary>
    /// Shared by GI7, GI8 and GI9. GI6 and GI10 lie on the same forearm line but keep their own
    /// advice because their depths differ: up to 0.8 cun at GI6 and from 0.8 to 1.2 cun at GI10.
    /// </summary>
    private const string LargeIntestineForearmPuncture = "Perpendicular u oblicua, de 0,5 a 1 cun, con el codo flexionado y el pulgar hacia arriba.";
    /// <summary>
    /// Shared by GI12 and GI13, the two points just above the elbow. Their puncture texts stay
    /// separate because GI13 has a nerve and an artery to avoid.
    /// </summary>
    private const string LargeIntestineElbowActions = "Desobstruye el meridiano y relaja los tendones, con lo que alivia el dolor, la rigidez y el entumecimiento del codo y del brazo.";
    /// <summary>
    /// Shared by GI17 and GI18. The throat signs that concern GI18 alone are in its
    /// characteristics, which keeps them out of the description of GI17.
    /// </summary>
    private const string LargeIntestineNeckIndications = "Dolor de garganta, ronquera o afonía repentina, dificultad para tragar, respiración ruidosa, bocio, ganglios del cuello.";
    /// <summary>
    /// Shared by GI17 and GI18, so shortening it removes the vessel and lung warnings from both at
    /// once. The order matters: the carotid and jugular veins are located first, and the needle
    /// follows.
    /// </summary>
    private const string LargeIntestineNeckPuncture = "Perpendicular, de 0,3 a 0,5 cun, tras localizar la arteria carótida y las venas yugulares para evitarlas. No punzar nunca en profundidad ni hacia abajo, en dirección al vértice del pulmón (neumotórax).";

    /// <summary>
    /// Complaints stand in actions, after the colon that follows the effect they belong to, and the
    /// line break separates the two effects. The figure 0.1 cun occurs twice with different
    /// meanings, as the distance from the nail in location and as the needle depth in puncture, so
    /// the two must not be replaced together.
    /// </summary>
    public override string DescriptionPointGI1 => Describe(
        location: "En el índice, del lado del pulgar, a 0,1 cun del ángulo radial de la base de la uña.",
        actions: "Elimina el Calor y reduce la hinchazón: dolor agudo de garganta, dolor de muelas, fiebre, acúfenos. \n Reanima tras un desmayo y desentumece el dedo.",
        indications: "",
        name: "GI1, SHANGYANG",
        meridian: LargeIntestine,
        characteristics: "Punto pozo (jing), punto Metal y punto ben del meridiano.",
        puncture: "Inserción superficial de 0,1 cun, o pinchazo rápido exprimiendo después unas gotas de sangre.");

    /// <summary>
    /// Takes its actions from the shared knuckle text, but the depth is its own: 0.2 to 0.3 cun
    /// here against 0.5 to 1 cun at GI3, which is why the puncture is not shared as well.
    /// </summary>
    public override string DescriptionPointGI2 => Describe(
        location: "En el borde radial del índice, en el hueco justo distal a la segunda articulación metacarpofalángica, en el límite entre la piel palmar y la dorsal.",
        actions: LargeIntestineKnuckleActions,
        indications: "",
        name: "GI2, ERJIAN",
        meridian: LargeIntestine,
        characteristics: "Punto manantial (ying), punto Agua y punto de sedación.",
        puncture: "Perpendicular u oblicua, de 0,2 a 0,3 cun, con el dedo semiflexionado.");

    /// <summary>
    /// Adds its own indications to the actions shared with GI2, so what sets this point apart, such
    /// as the lower teeth, the bowels and the back of the hand, can be edited without touching its
    /// neighbour. SI-3 gives the direction of the needle and is not a second point to treat.
    /// </summary>
    public override string DescriptionPointGI3 => Describe(
        location: "En el dorso de la mano, en el hueco del borde radial del segundo metacarpiano, justo proximal a su cabeza.",
        actions: LargeIntestineKnuckleActions,
        indications: "Dolor de los dientes inferiores, boca seca, borborigmos, diarrea. \n Dedos rígidos o hinchados, dolor del dorso de la mano.",
        name: "GI3, SANJIAN",
        meridian: LargeIntestine,
        characteristics: "Punto arroyo (shu), punto Madera.",
        puncture: "Con el puño flojo, perpendicular, de 0,5 a 1 cun, pasando por el lado palmar del metacarpiano hacia ➞ SI-3.");

    /// <summary>
    /// The pairing called Cuatro Puertas is written from both ends: this text cites Liv-3, and
    /// DescriptionPointF3 cites LI-4, so a change to one needs the other checked. Actions says that
    /// the point favours birth, while puncture excludes it in pregnancy because it can cause
    /// contractions. Both statements follow from the same effect, so keep the warning together with
    /// its reason.
    /// </summary>
    public override string DescriptionPointGI4 => Describe(
        location: "En el dorso de la mano, entre los dos primeros metacarpianos, en el lado radial del punto medio del segundo. El músculo se abulta allí al apretar el pulgar contra el índice.",
        actions: "Expulsa el Viento, libera el Exterior y regula el sudor. \n Gobierna la cara y los órganos de los sentidos. \n Mueve el Qi y la Sangre y calma el dolor. \n Favorece el parto.",
        indications: "Dolor de cabeza, dolor de muelas, dolor o parálisis facial. \n Resfriado, fiebre, nariz taponada, dolor de garganta. \n Dolor abdominal, estreñimiento, reglas dolorosas, parto lento. \n Dolor de la mano y del brazo.",
        name: "GI4, HEGU",
        meridian: LargeIntestine,
        characteristics: "Punto fuente (yuan) y de entrada. Punto de mando de la cara y la boca, punto Estrella celestial de Ma Danyang. Es el más usado contra el dolor; con ➞ Liv-3 en ambos lados forma las Cuatro Puertas.",
        puncture: "Perpendicular, de 0,5 a 1 cun, lejos del vértice del espacio, donde la arteria radial se hunde hacia la palma. Contraindicado en el embarazo, pues puede provocar contracciones.");

    /// <summary>
    /// Cited as LI-5, this is the wrist end of the line on which GI6 to GI10 are placed, so moving
    /// it would shift their references too. Its class, río (jing), has the same romanised word as
    /// pozo (jing) at GI1; the Spanish word is what tells them apart and must not be dropped.
    /// </summary>
    public override string DescriptionPointGI5 => Describe(
        location: "En el extremo radial del pliegue dorsal de la muñeca, distal a la estiloides radial, en la tabaquera anatómica que se forma entre los tendones extensores al levantar el pulgar.",
        actions: "Beneficia la muñeca. \n Elimina de la cabeza el Fuego del Yangming. \n Calma el Espíritu.",
        indications: "Dolor de la muñeca y de la base del pulgar, dolor de cabeza frontal, ojos rojos, dolor de muelas, acúfenos, agitación.",
        name: "GI5, YANGXI",
        meridian: LargeIntestine,
        characteristics: "Punto río (jing), punto Fuego.",
        puncture: "Perpendicular, de 0,3 a 0,5 cun. Evitar la vena cefálica en la superficie y la arteria radial en el fondo de la tabaquera.");

    public override string DescriptionPointGI6 => Describe(
        location: "En el lado radial del dorso del antebrazo, 3 cun por encima del pliegue dorsal de la muñeca, a un cuarto de la línea que va de ➞ LI-5 a ➞ LI-11.",
        actions: "Abre la vía de las aguas. \n Dispersa el Viento-Calor. \n Actúa sobre los oídos y los dientes por su vaso de conexión.",
        indications: "Edema de la cara y las manos, orina escasa, acúfenos, sordera, dolor de muelas, sangrado nasal, dolor del antebrazo.",
        name: "GI6, PIANLI",
        meridian: LargeIntestine,
        characteristics: "Punto de conexión (luo), que une el meridiano con el del Pulmón.",
        puncture: "Oblicua o transversal a lo largo del meridiano, de 0,5 a 0,8 cun; el radio está aquí poco cubierto.");

    /// <summary>
    /// On the 12 cun line the middle is at 6 cun, so 5 cun lies 1 cun short of it, which is what
    /// "algo por debajo de la mitad" expresses. Changing the distance means checking that phrase
    /// too.
    /// </summary>
    public override string DescriptionPointGI7 => Describe(
        location: "A 5 cun por encima del pliegue dorsal de la muñeca, algo por debajo de la mitad del antebrazo, en la línea que une ➞ LI-5 y ➞ LI-11.",
        actions: "Elimina el Calor y las toxinas en los trastornos agudos. \n Armoniza el Estómago y los intestinos.",
        indications: "Dolor de garganta, cara hinchada, forúnculos, dolor de cabeza, dolor abdominal con borborigmos, hombro y brazo doloridos.",
        name: "GI7, WENLIU",
        meridian: LargeIntestine,
        characteristics: "Punto de acumulación (xi).",
        puncture: LargeIntestineForearmPuncture);

    /// <summary>
    /// Counted down from the elbow, unlike GI6 and GI7: 4 cun is a third of 12, which puts the
    /// point 8 cun above the wrist. The fraction starts at the code named first, so swapping LI-11
    /// and LI-5 without changing it would move the point to 4 cun above the wrist. The call
    /// compiles without characteristics because Describe allows that argument to be left out.
    /// </summary>
    public override string DescriptionPointGI8 => Describe(
        location: "En el lado radial del dorso del antebrazo, 4 cun por debajo del pliegue del codo, a un tercio de la línea que va de ➞ LI-11 a ➞ LI-5.",
        actions: "Armoniza el Intestino Delgado: dolor alrededor del ombligo, hinchazón abdominal. \n Dispersa el Viento-Calor con dolor de cabeza o mareo. \n Alivia el dolor del codo y del antebrazo.",
        indications: "",
        name: "GI8, XIALIAN",
        meridian: LargeIntestine,
        puncture: LargeIntestineForearmPuncture);

    /// <summary>
    /// Lies 3 cun below the elbow, hence 9 cun above the wrist on the 12 cun line and 1 cun above
    /// GI8. GI6 has the same figure of 3 cun, but counted from the wrist.
    /// </summary>
    public override string DescriptionPointGI9 => Describe(
        location: "En los músculos extensores del antebrazo, 3 cun por debajo del pliegue del codo, en la línea que une ➞ LI-11 y ➞ LI-5.",
        actions: "Regula el Intestino Grueso: borborigmos, dolor abdominal. \n Desobstruye el meridiano en el dolor de hombro y de brazo. \n Devuelve la movilidad al miembro entumecido o débil.",
        indications: "",
        name: "GI9, SHANGLIAN",
        meridian: LargeIntestine,
        puncture: LargeIntestineForearmPuncture);

    /// <summary>
    /// Lies 2 cun below LI-11, so 10 cun above the wrist and 1 cun beyond GI9. Swapping the
    /// puncture for the shared forearm constant would lose both the greater depth and the note on
    /// the radial nerve.
    /// </summary>
    public override string DescriptionPointGI10 => Describe(
        location: "En el relieve muscular de la parte alta del antebrazo, 2 cun por debajo de ➞ LI-11 en dirección a ➞ LI-5, en un lugar que suele ser sensible.",
        actions: "Activa el Qi y la Sangre del brazo: codo de tenista, dolor de hombro, debilidad o parálisis. \n Armoniza el Estómago y los intestinos: dolor abdominal, vómitos, diarrea. \n Calma el dolor de muelas con mejilla hinchada.",
        indications: "",
        name: "GI10, SHOUSANLI",
        meridian: LargeIntestine,
        puncture: "Perpendicular, de 0,8 a 1,2 cun. La sensación suele ser fuerte; la rama profunda del nervio radial pasa por debajo.");

    /// <summary>
    /// Cited as LI-11, this is the elbow end of the forearm line and the reference for GI12, GI13
    /// and GI14 on the upper arm. The elbow must be bent, because the point is found at the end of
    /// the crease that bending forms. LU-5 helps to locate it, while HT-3 just gives the direction
    /// of the needle.
    /// </summary>
    public override string DescriptionPointGI11 => Describe(
        location: "Con el codo flexionado, en el extremo externo de su pliegue, a medio camino entre ➞ LU-5 y el epicóndilo lateral del húmero.",
        actions: "Elimina el Calor y enfría la Sangre. \n Expulsa el Viento y calma el picor. \n Drena la Humedad-Calor de los intestinos. \n Beneficia los tendones y las articulaciones.",
        indications: "Fiebre, dolor de garganta, urticaria, eccema, hipertensión, diarrea, estreñimiento, dolor de codo, parálisis del brazo.",
        name: "GI11, QUCHI",
        meridian: LargeIntestine,
        characteristics: "Punto mar (he), punto Tierra y punto de tonificación; punto fantasma (gui) de Sun Simiao y punto Estrella celestial. De primera elección en la fiebre y las afecciones de la piel.",
        puncture: "Perpendicular, de 1 a 1,5 cun, hacia ➞ HT-3, con el codo apoyado en ángulo recto.");

    /// <summary>
    /// Placed relative to LI-11, about 1 cun above and outside it, so it depends on how GI11 is
    /// located. Its actions come from the elbow constant, and an edit there also reaches GI13.
    /// </summary>
    public override string DescriptionPointGI12 => Describe(
        location: "Sobre el epicóndilo lateral del húmero, justo por delante de la cresta supracondílea lateral, cerca de 1 cun por encima y por fuera de ➞ LI-11.",
        actions: LargeIntestineElbowActions,
        indications: "",
        name: "GI12, ZHOULIAO",
        meridian: LargeIntestine,
        puncture: "Perpendicular, de 0,5 a 1 cun, junto al borde anterior del húmero.");

    /// <summary>
    /// The 3 cun are counted from the elbow crease, while LI-11 and LI-15 give the direction of the
    /// line. DescriptionPointF10 cites this point by name and as LI-13 to prevent confusion, so a
    /// new spelling of the name has to be carried over there.
    /// </summary>
    public override string DescriptionPointGI13 => Describe(
        location: "En la cara externa del brazo, 3 cun por encima del pliegue del codo, en la línea que va de ➞ LI-11 a ➞ LI-15.",
        actions: LargeIntestineElbowActions,
        indications: "",
        name: "GI13, SHOUWULI",
        meridian: LargeIntestine,
        puncture: "Perpendicular, de 0,5 a 1 cun, evitando el nervio radial y la arteria colateral radial. Los textos más antiguos prohíben aquí la aguja y emplean moxa.");

    /// <summary>
    /// Each depth belongs to its angle: 0.5 to 1 cun when perpendicular, 1 to 1.5 cun when slanted
    /// upwards. A slanted needle travels further under the skin to reach the same depth, so the two
    /// ranges cannot be exchanged.
    /// </summary>
    public override string DescriptionPointGI14 => Describe(
        location: "En la cara externa del brazo, 7 cun por encima de ➞ LI-11, justo por delante del borde del deltoides, cerca del vértice del músculo.",
        actions: "Desbloquea el meridiano, aclara los ojos y dispersa los nódulos de Flema.",
        indications: "Dolor de hombro, brazo débil o dolorido, rigidez de nuca, ojos rojos o doloridos, ganglios del cuello.",
        name: "GI14, BINAO",
        meridian: LargeIntestine,
        characteristics: "Punto de cruce con los meridianos del Intestino Delgado y de la Vejiga y, según algunos autores, con el vaso de enlace Yang (yang wei mai).",
        puncture: "Perpendicular, de 0,5 a 1 cun, u oblicua hacia arriba en el deltoides, de 1 a 1,5 cun.");

    /// <summary>
    /// The arm position decides the direction: raised to the side, the needle goes towards the
    /// armpit; hanging, it goes towards the elbow. One depth range serves both. Two hollows appear
    /// when the arm is raised, so the word "anterior" in location is what selects the right one.
    /// </summary>
    public override string DescriptionPointGI15 => Describe(
        location: "Entre la parte anterior del borde lateral del acromion y el tubérculo mayor del húmero, en el más anterior de los dos hoyuelos que se forman al separar el brazo.",
        actions: "Expulsa el Viento-Humedad del hombro. \n Hace circular el Qi y la Sangre por el brazo. \n Dispersa el Viento de la piel y ablanda los nódulos.",
        indications: "Dolor de hombro, hombro congelado, dificultad para levantar el brazo, parálisis del brazo, urticaria.",
        name: "GI15, JIANYU",
        meridian: LargeIntestine,
        characteristics: "Punto de cruce con el vaso Yang del talón (yang qiao mai); principal punto local del hombro.",
        puncture: "Con el brazo separado, perpendicular hacia la axila, o con el brazo colgando, oblicua hacia el codo, de 0,8 a 1,5 cun. El brazo debe quedar quieto mientras la aguja esté puesta.");

    /// <summary>
    /// The crossing with yang qiao mai is also written at GI15 as a separate string, so a change of
    /// spelling or term has to be made twice. The pneumothorax warning depends on both depth and
    /// inward direction, so neither word can be cut.
    /// </summary>
    public override string DescriptionPointGI16 => Describe(
        location: "En lo alto del hombro, en el hueco entre el extremo acromial de la clavícula y la unión de la espina de la escápula con el acromion.",
        actions: "Abre el meridiano, con lo que alivia el dolor de hombro y la dificultad para levantar el brazo.",
        indications: "Beneficia el hombro.",
        name: "GI16, JUGU",
        meridian: LargeIntestine,
        characteristics: "Punto de cruce con el vaso Yang del talón (yang qiao mai).",
        puncture: "Perpendicular, de 0,5 a 1 cun. Una inserción profunda hacia dentro puede causar un neumotórax.");

    /// <summary>
    /// Complaints and puncture both come from the neck constants, so location alone sets this point
    /// apart from GI18: level with the cricoid and behind the muscle, rather than level with the
    /// upper thyroid border and between the edges of the muscle.
    /// </summary>
    public override string DescriptionPointGI17 => Describe(
        location: "En el lateral del cuello, a la altura del cartílago cricoides, justo por detrás del borde posterior del esternocleidomastoideo.",
        actions: "",
        indications: LargeIntestineNeckIndications,
        name: "GI17, TIANDING",
        meridian: LargeIntestine,
        puncture: LargeIntestineNeckPuncture);

    /// <summary>
    /// Characteristics adds the sudden loss of voice and the obstructed throat to the shared
    /// complaints, tied to the class of the point. P3 belongs to the same class, so a change of
    /// that term concerns both.
    /// </summary>
    public override string DescriptionPointGI18 => Describe(
        location: "En el lateral del cuello, a la altura del borde superior del cartílago tiroides, entre los bordes anterior y posterior del esternocleidomastoideo.",
        actions: "",
        indications: LargeIntestineNeckIndications,
        name: "GI18, FUTU",
        meridian: LargeIntestine,
        characteristics: "Punto Ventana del Cielo, que actúa donde el Qi pasa entre el tronco y la cabeza: pérdida súbita de la voz, garganta hinchada u obstruida.",
        puncture: LargeIntestineNeckPuncture);

    /// <summary>
    /// Found in two steps: the level comes from the middle of the philtrum, and the point is then
    /// 0.5 cun to its side, under the nostril. The depth equals that of GI20, but the texts stay
    /// separate because GI20 adds a direction and a warning about infected skin.
    /// </summary>
    public override string DescriptionPointGI19 => Describe(
        location: "En el labio superior, bajo el borde externo de la narina, a la altura del punto medio del filtro y 0,5 cun por fuera de él.",
        actions: "Abre la nariz y expulsa el Viento de la cara.",
        indications: "Nariz taponada, sangrado nasal, pérdida del olfato, boca desviada, mandíbula trabada.",
        name: "GI19, KOUHELIAO",
        meridian: LargeIntestine,
        characteristics: "Punto de acción sobre todo local, en el tramo del meridiano que sube de la garganta a la nariz.",
        puncture: "Oblicua o transversal, de 0,3 a 0,5 cun. Sin moxibustión.");

    /// <summary>
    /// The class of the point, exit and crossing with the stomach meridian, is told inside actions,
    /// and no characteristics are passed. Anyone changing how exit points are worded has to look
    /// there; the matching entry point is GI4, which states it in characteristics.
    /// </summary>
    public override string DescriptionPointGI20 => Describe(
        location: "En el surco nasolabial, a la altura del punto medio del borde externo del ala de la nariz.",
        actions: "Despeja las fosas nasales y dispersa el Viento-Calor; como punto de salida, se cruza con el meridiano del Estómago y le transmite el Qi.",
        indications: "Nariz taponada o que gotea, estornudos, rinitis alérgica, sinusitis, pérdida del olfato, sangrado nasal, picor o parálisis de la cara.",
        name: "GI20, YINGXIANG",
        meridian: LargeIntestine,
        puncture: "Oblicua o transversal, hacia arriba y adentro siguiendo el surco, de 0,3 a 0,5 cun. No punzar sobre piel infectada ni aplicar moxibustión.");
}
