/*
 * Provides the English descriptions of the nine Pericardium points, which the property names
 * number PC1 to PC9 and the name texts C1 to C9. Each property builds its entry through one call
 * to Describe and returns the result. Constants carry the repeated meridian labels and a list of
 * complaints shared by two forearm points. C4 to C7 lie between the same two tendons and are told
 * apart by their height above the wrist crease: 5, 3, 2 and 0 cun.
 */
namespace Qilume.App;

public partial class LangEN
{
    /// <summary>
    /// The label passed by C1 to C5. C6 to C9 take theirs from the next constant.
    /// </summary>
    private const string Pericardium = "Pericardium Meridian";
    /// <summary>
    /// A separate string from the one above, so a new wording must be entered in both constants to
    /// reach the nine points.
    /// </summary>
    private const string PericardiumWithFullStop = "Pericardium Meridian.";
    /// <summary>
    /// Shared by C5 and C6, which lie 1 cun apart on the forearm. What sets the two points apart
    /// belongs in their actions, since an edit here shows in both entries.
    /// </summary>
    private const string PericardiumForearmIndications = "Nausea, vomiting, stomach ache, palpitations, chest pain or tightness, anxiety, insomnia, forearm pain.";

    /// <summary>
    /// The two distances fix the nipple line: 5 cun from the midline less 1 cun leaves 4 cun, as at
    /// F-14. The complaints are told within actions, after the effect they belong to. The flat
    /// angle keeps the needle above the ribs and the pleura.
    /// </summary>
    public override string DescriptionPointPC1 => Describe(
        location: "On the chest, in the fourth intercostal space, 1 cun lateral to the nipple, that is 5 cun from the anterior midline.",
        actions: "Makes rebellious Qi descend, easing cough and wheezing. \n Clears fullness from the chest, above all Heat and Phlegm, with tightness or rib pain. \n Promotes lactation and clears local Qi stagnation: breast pain, swollen armpit.",
        indications: "\u0301",
        name: "C1, TIANCHI",
        meridian: Pericardium,
        characteristics: "Crossing point with the Liver and Triple Burner meridians and, for some authors, the Gallbladder meridian. Window of Heaven point and entry point.",
        puncture: "Transversely (under the skin), 0.5 cun along the intercostal space. In women above all, use no other angle, so that the needle stays out of the breast tissue. Risk of pneumothorax.");

    /// <summary>
    /// No characteristics are passed, as at F-7. The location is 1 cun higher than P3, which is 3
    /// cun below the same fold. The artery runs on the medial side, so the warning depends on that
    /// direction word.
    /// </summary>
    public override string DescriptionPointPC2 => Describe(
        location: "On the front of the arm, 2 cun below the anterior axillary fold, in the cleft between the long and short heads of the biceps.",
        actions: "Loosens the chest. \n Moves the Blood of the Heart. \n Frees the meridian in the upper arm.",
        indications: "Cough, chest tightness or pain, palpitations, pain along the inner arm.",
        name: "C2, TIANQUAN",
        meridian: Pericardium,
        puncture: "Perpendicularly into the muscle, or obliquely along the meridian, 0.5 to 1 cun. Do not stray medially towards the brachial artery.");

    /// <summary>
    /// The side of the biceps tendon is what separates this point from P5 on the same crease: ulnar
    /// here, radial there. Mixing them up would also put the warnings about artery and nerve in the
    /// wrong entry.
    /// </summary>
    public override string DescriptionPointPC3 => Describe(
        location: "On the crease of the slightly bent elbow, in the hollow on the ulnar side of the biceps tendon.",
        actions: "Clears Heat from the Qi and Blood levels. \n Settles the Stomach and the intestines. \n Calms the Heart and relaxes the elbow.",
        indications: "Fever with thirst, heatstroke, vomiting, diarrhoea, stomach ache, palpitations, elbow pain, trembling hands.",
        name: "C3, QUZE",
        meridian: Pericardium,
        characteristics: "Sea (he) point and Water point.",
        puncture: "Perpendicularly, 0.5 to 1 cun, or prick a surface vein to draw a few drops of blood. The brachial artery and the median nerve are very close: find the pulse first and avoid it.");

    /// <summary>
    /// Highest of the four points between these tendons: 5 cun above the wrist, hence 7 cun below
    /// the elbow on the 12 cun forearm. The shooting sensation is the sign to withdraw, because the
    /// median nerve runs in the same cleft.
    /// </summary>
    public override string DescriptionPointPC4 => Describe(
        location: "On the front of the forearm, 5 cun above the palmar wrist crease, between the tendons of palmaris longus and flexor carpi radialis.",
        actions: "Disperses Blood stasis in the chest. \n Cools the Blood and stops bleeding. \n Steadies the Heart. \n Calms the Spirit.",
        indications: "Acute chest pain, palpitations, nosebleed, coughing blood, fearfulness, insomnia.",
        name: "C4, XIMEN",
        meridian: Pericardium,
        characteristics: "Cleft (xi) point, chosen for acute and painful disorders of the meridian.",
        puncture: "Perpendicularly, 0.5 to 1 cun. Draw back if a shooting sensation shows that the median nerve has been touched.");

    /// <summary>
    /// The measures must match: 3 cun as a quarter of the way gives 12 cun from wrist crease to
    /// elbow. P6 uses the same forearm length, so neither figure can change alone.
    /// </summary>
    public override string DescriptionPointPC5 => Describe(
        location: "3 cun above the palmar wrist crease, a quarter of the way to the elbow, between the tendons of palmaris longus and flexor carpi radialis.",
        actions: "Transforms Phlegm that clouds the Heart. \n Quietens the Spirit. \n Sends Stomach Qi downwards. \n Regulates menstruation and eases intermittent fever.",
        indications: PericardiumForearmIndications,
        name: "C5, JIANSHI",
        meridian: Pericardium,
        characteristics: "River (jing) point and Metal point; group luo point of the three Yin meridians of the arm.",
        puncture: "Perpendicularly between the tendons, 0.5 to 1 cun, advancing slowly because the median nerve runs beneath them.");

    /// <summary>
    /// Hiccup, travel sickness and morning sickness are named in actions because the shared list of
    /// complaints stops at nausea and vomiting. The clenched fist serves to find the tendons, not
    /// as the position for needling.
    /// </summary>
    public override string DescriptionPointPC6 => Describe(
        location: "On the front of the forearm, 2 cun above the palmar wrist crease, between the tendons of palmaris longus and flexor carpi radialis, which stand out when the fist is clenched.",
        actions: "Opens the chest and regulates Qi. \n Regulates the Heart and calms the Spirit. \n Harmonises the Stomach, checking hiccup, travel sickness and morning sickness.",
        indications: PericardiumForearmIndications,
        name: "C6, NEIGUAN",
        meridian: PericardiumWithFullStop,
        characteristics: "Connecting (luo) point. Opening point of the Yin Linking Vessel (yin wei mai), paired with ➞ SP-4. Command point for the chest and the leading point for nausea.",
        puncture: "Perpendicularly, 0.5 to 1 cun. The median nerve lies directly below: if an electric sensation runs to the fingers, draw back and do not manipulate further.");

    /// <summary>
    /// The Pericardium counts as Fire, and Fire produces Earth, so the Earth point is its "child"
    /// and sedates. As at F-3 and P9, the Stream point of a Yin meridian is also its source point.
    /// </summary>
    public override string DescriptionPointPC7 => Describe(
        location: "In the middle of the palmar wrist crease, between the tendons of palmaris longus and flexor carpi radialis.",
        actions: "Clears Heat from the Heart and calms the Spirit. \n Harmonises the Stomach. \n Frees the wrist.",
        indications: "Chest tightness, agitation, insomnia, palpitations, stomach ache, vomiting, wrist pain, carpal tunnel syndrome.",
        name: "C7, DALING",
        meridian: PericardiumWithFullStop,
        characteristics: "Stream (shu) point, source (yuan) point, Earth point and sedation point; one of the thirteen ghost (gui) points of Sun Simiao.",
        puncture: "Perpendicularly, 0.3 to 0.5 cun, without strong manipulation: the median nerve enters the carpal tunnel here.");

    /// <summary>
    /// Ben because a Fire point lies on a Fire channel. The exit point is here although C9 still
    /// follows, just as the Lung channel has its exit at P7 before its end.
    /// </summary>
    public override string DescriptionPointPC8 => Describe(
        location: "In the palm, between the second and third metacarpals, proximal to the knuckle joints, where the tip of the middle finger lands in a loose fist.",
        actions: "Drains Heart Fire and cools the Blood. \n Restores consciousness and calms the Spirit. \n Clears Heat from the Stomach and the palms.",
        indications: "Chest tightness, mouth ulcers, fever, nosebleed, fainting, agitation, bad breath, sweaty palms.",
        name: "C8, LAOGONG",
        meridian: PericardiumWithFullStop,
        characteristics: "Spring (ying) point, Fire point and ben point of the meridian; exit point and ghost (gui) point of Sun Simiao.",
        puncture: "Perpendicularly, 0.3 to 0.5 cun. The palm is very sensitive, so warn the patient and pass through the skin quickly.");

    /// <summary>
    /// Wood feeds Fire, so this Wood point is the "mother" and tonifies, the opposite of C7. Two
    /// locations are given, but puncture speaks of the fingertip, the first of them; preferring the
    /// nail corner would mean rewording that text too.
    /// </summary>
    public override string DescriptionPointPC9 => Describe(
        location: "At the very centre of the tip of the middle finger. Some schools place it 0.1 cun from the radial corner of the nail instead.",
        actions: "Opens the orifices and revives. \n Clears Heat from the Pericardium and Summer Heat. \n Benefits the tongue.",
        indications: "Chest pain with restlessness, fainting, high fever, heatstroke, stiff or painful tongue.",
        name: "C9, ZHONGCHONG",
        meridian: PericardiumWithFullStop,
        characteristics: "Well (jing) point, Wood point and tonification point; one of the traditional revival points.",
        puncture: "Superficially, 0.1 cun, or prick the fingertip to release a few drops of blood.");
}
