/*
 * Supplies the French descriptions of the acupuncture points C1 to C9 on the heart meridian. Each
 * property overrides a string property of the base class and hands its texts by named argument to
 * Describe, whose return value is the finished description, so every read calls Describe again.
 * The Heart constant is the only value the calls share, and the properties can be read in any
 * order. Naming the arguments lets C2 and C3 leave out characteristics, which compiles only while
 * Describe can be called without it.
 */
namespace Qilume.App;

public partial class LangFR
{
    /// <summary>
    /// Private members are visible in every part of a partial class, so this name must stay unique
    /// across LangFR. One edit here changes the meridian text of all nine points. It is spelled
    /// "Coeur" while the point texts write "Cœur", so an ordinal search for one form does not find
    /// the other.
    /// </summary>
    private const string Heart = "Méridien du Coeur.";

    public override string DescriptionPointC1 => Describe(
        location: "Le bras en abduction, au centre du creux de l'aisselle, juste en dedans du battement de l'artère axillaire.",
        actions: "Ouvre le méridien, ce qui soulage la douleur et l'engourdissement du bras. \n Nourrit le Yin du Cœur en cas de palpitations et de gorge sèche.",
        indications: "Libe\u0300re la poitrine.",
        name: "C1, JIQUAN",
        meridian: Heart,
        characteristics: "Point d’entre\u0301e. Point important dans le Qi Gong. Lors de cette pratique (tout comme dans la vie quotidienne), il est bon que ce point soit toujours le\u0301ge\u0300rement ouvert pour favoriser la libre circulation du Qi et du Sang vers les extre\u0301mite\u0301s supe\u0301rieures et a\u0300 partir de celles-ci.",
        puncture: "Repérer l'artère avant de piquer. Poncture perpendiculaire, de 0,5 à 1 cun, en direction de ➞ VB\u00A021 (bord du trapèze, au milieu de l'épaule). Attention au plexus et à l'artère axillaires ; une insertion vers le dedans peut perforer le poumon (pneumothorax).");

    /// <summary>
    /// The height of 3 cun is counted from the elbow crease, not from the wrist as for C4 to C6.
    /// The depth stops at 0.5 cun, half the limit given for C1 and C3, and the artery must be felt
    /// first.
    /// </summary>
    public override string DescriptionPointC2 => Describe(
        location: "Sur la face interne du bras, à 3 cun au-dessus du pli du coude, dans le sillon qui longe le bord médial du biceps.",
        actions: "Fait circuler le Qi dans le méridien et soulage la douleur de l'épaule, la difficulté à lever le bras, la douleur des côtes et le mal de tête.",
        indications: "",
        name: "C2, QUINGLING",
        meridian: Heart,
        puncture: "Perpendiculaire, de 0,3 à 0,5 cun, après avoir palpé l'artère brachiale, qui passe ici avec les nerfs médian et ulnaire. Plusieurs classiques préfèrent le moxa à l'aiguille.");

    /// <summary>
    /// The categories (he, Water) stand in actions because this call passes no characteristics.
    /// Anyone collecting the five element points must read both arguments: C9 Wood, C8 Fire, C7
    /// Earth, C4 Metal, C3 Water.
    /// </summary>
    public override string DescriptionPointC3 => Describe(
        location: "Le coude fléchi, à mi-distance de l'extrémité interne du pli du coude et de l'épicondyle médial de l'humérus.",
        actions: "Tempère le Feu du Cœur, en tant que point mer (he) et point Eau. \n Calme l'Esprit. \n Transforme les Glaires. \n Ouvre le méridien. \n Soulage le coude.",
        indications: "Anxiété, insomnie, douleur thoracique, ganglions du cou ou de l'aisselle. \n Douleur interne du coude, bras engourdi, tremblement des mains.",
        name: "C3, SHAOHAI",
        meridian: Heart,
        puncture: "Perpendiculaire, de 0,5 à 1 cun. Rester en avant de l'épicondyle, car le nerf ulnaire passe derrière, et éviter la veine basilique.");

    /// <summary>
    /// First of four points set along the same tendon and measured from the same wrist crease: C4
    /// at 1.5 cun, C5 at 1, C6 at 0.5 and C7 on the crease itself. A changed height must keep that
    /// order.
    /// </summary>
    public override string DescriptionPointC4 => Describe(
        location: "Sur la face antérieure de l'avant-bras, à 1,5 cun au-dessus du pli palmaire du poignet, du côté radial du tendon du fléchisseur ulnaire du carpe.",
        actions: "Apaise l'Esprit et rend la voix. \n Détend les tendons.",
        indications: "Douleur thoracique, tristesse, peur. \n Extinction de voix soudaine. \n Crampe du coude et de l'avant-bras.",
        name: "C4, LINGDAO",
        meridian: Heart,
        characteristics: "Point fleuve (jing), point Métal.",
        puncture: "Perpendiculaire, de 0,3 à 0,5 cun. Ne pas aller plus loin : l'artère et le nerf ulnaires accompagnent le tendon.");

    /// <summary>
    /// "En dehors du tendon" means the radial side, the same side that C4, C6 and C7 name outright.
    /// The tingling in the little finger is a stop signal, so it belongs with the depth it limits.
    /// </summary>
    public override string DescriptionPointC5 => Describe(
        location: "À 1 cun au-dessus du pli palmaire du poignet, en dehors du tendon du fléchisseur ulnaire du carpe, au niveau du milieu de la tête de l'ulna.",
        actions: "Fortifie le Qi du Cœur et régularise son rythme. \n Délie la langue. \n Calme l'Esprit et soutient la Vessie.",
        indications: "Palpitations, battements irréguliers. \n Langue raide, bégaiement, perte de la parole. \n Anxiété, vertiges, énurésie. \n Douleur du poignet et de l'avant-bras.",
        name: "C5, TONGLI",
        meridian: Heart,
        characteristics: "Point de communication (luo), dont le vaisseau gagne la racine de la langue ; point Étoile céleste de Ma Danyang.",
        puncture: "Perpendiculaire, de 0,3 à 0,5 cun, à côté du pouls de l'artère ulnaire. Des fourmillements dans l'auriculaire signalent le nerf ulnaire : reculer l'aiguille.");

    /// <summary>
    /// The arrow reference to R 7 is plain text and nothing checks it. It matches
    /// DescriptionPointR7, which also lists night sweats, so keep the two in step.
    /// </summary>
    public override string DescriptionPointC6 => Describe(
        location: "Juste au-dessus du poignet, à 0,5 cun du pli palmaire, contre le bord radial du tendon du fléchisseur ulnaire du carpe.",
        actions: "Nourrit le Yin du Cœur. \n Élimine la Chaleur-Vide et retient la sueur. \n Régularise le Sang du Cœur. \n Tranquillise l'Esprit.",
        indications: "Sueurs nocturnes. \n Bouffées de chaleur. \n Bouche sèche. \n Palpitations après une frayeur. \n Douleur thoracique aiguë. \n Saignement de nez. \n Sommeil agité. \n Extinction de voix.",
        name: "C6, YINXI",
        meridian: Heart,
        characteristics: "Point d'accumulation (xi) ; souvent associé à ➞ R\u00A07 contre les sueurs nocturnes.",
        puncture: "Perpendiculaire, de 0,3 à 0,5 cun, avec douceur, car l'artère et le nerf ulnaires sont ici peu profonds.");

    /// <summary>
    /// Holds the dispersing role, the counterpart of the tonifying role at C9. Exchanging the two
    /// would reverse the treatment advice.
    /// </summary>
    public override string DescriptionPointC7 => Describe(
        location: "Sur le pli palmaire du poignet, dans le creux situé du côté radial du tendon du fléchisseur ulnaire du carpe, au bord proximal du pisiforme.",
        actions: "Calme l'Esprit. \n Nourrit le Sang du Cœur. \n Régularise le Qi du Cœur. \n Élimine la Chaleur du Cœur. \n Ouvre les orifices de l'Esprit. \n Libère le poignet.",
        indications: "Insomnie, anxiété, agitation, mauvaise mémoire, palpitations, douleur du poignet.",
        name: "C7, SHENMEN",
        meridian: Heart,
        characteristics: "Point rivière (shu), point source (yuan), point Terre, point de dispersion. Point majeur des troubles du sommeil et des émotions.",
        puncture: "Perpendiculaire, de 0,3 à 0,5 cun, à l'écart de l'artère et du nerf ulnaires, voisins du point.");

    /// <summary>
    /// The urinary indications follow from the actions on the Small Intestine and Lower Burner, so
    /// edit both together. It is the ben point because its element, Fire, equals that of its
    /// meridian; R10 follows the same rule with Water.
    /// </summary>
    public override string DescriptionPointC8 => Describe(
        location: "Dans la paume, entre les quatrième et cinquième métacarpiens, en amont de la cinquième articulation métacarpo-phalangienne, sous le bout de l'auriculaire quand le poing est fermé.",
        actions: "Draine le Feu du Cœur. \n Élimine la Chaleur de l'Intestin Grêle et du Réchauffeur Inférieur. \n Apaise l'Esprit. \n Désobstrue le méridien à la main.",
        indications: "Palpitations. \n Douleur thoracique. \n Agitation, rêves pénibles. \n Aphtes de la langue. \n Miction brûlante ou difficile. \n Énurésie. \n Démangeaisons génitales. \n Paumes chaudes. \n Contracture de l'auriculaire.",
        name: "C8, SHAOFU",
        meridian: Heart,
        characteristics: "Point jaillissement (ying) ; point Feu d'un méridien Feu, c'est aussi le point ben.",
        puncture: "Perpendiculaire entre les os, de 0,3 à 0,5 cun. La sensation est souvent vive.");

    /// <summary>
    /// The pinyin "jing" here means the well category, while at C4 it means the river category;
    /// only the French words "puits" and "fleuve" tell them apart. The two values of 0.1 cun are
    /// separate measures: distance from the nail corner, then needle depth.
    /// </summary>
    public override string DescriptionPointC9 => Describe(
        location: "Sur l'auriculaire, du côté de l'annulaire, à 0,1 cun de l'angle radial de la base de l'ongle.",
        actions: "Ranime après un évanouissement. \n Élimine la Chaleur dans la fièvre avec agitation. \n Mobilise le Qi de la poitrine : douleur thoracique, palpitations. \n Apaise la langue douloureuse et les yeux rouges.",
        indications: "",
        name: "C9, SHAOCHONG",
        meridian: Heart,
        characteristics: "Point puits (jing), point Bois, point de tonification, point de sortie.",
        puncture: "À fleur de peau, de 0,1 cun, ou en saignée quand la Chaleur est intense.");
}
