/*
 * Holds the English wording for the eleven points of the Lung meridian, P1 to P11, which run from
 * the chest down the arm to the thumb. Each property hands its texts to Describe and returns what
 * comes back, repeating the call whenever it is read. The meridian label is shared by the whole
 * set and one list of complaints by the last two points. Many locations are distances in cun from
 * common landmarks such as the axillary fold or the wrist crease, so a changed figure should be
 * checked against the neighbouring points.
 */
namespace Qilume.App;

public partial class LangEN
{
    /// <summary>
    /// The meridian label for P1 to P11, so its wording and capitals change in one place. Private
    /// still leaves it visible to the other parts of LangEN, as they form one class.
    /// </summary>
    private const string Lung = "Lung meridian";
    /// <summary>
    /// P10 and P11 both pass this text, so an edit alters both entries. A complaint that suits just
    /// one of them has to go into that point's own call.
    /// </summary>
    private const string LungThumbIndications = "Sore or swollen throat, tonsillitis, hoarseness. \n Cough, fever, pain in the thumb.";

    /// <summary>
    /// The point's classes (front mu, entry, crossing) are told in actions, as no characteristics
    /// are passed. The 45° slant is stated twice in puncture; change both together. It directs the
    /// needle away from the lung beneath.
    /// </summary>
    public override string DescriptionPointP1 => Describe(
        location: "On the upper outer chest, level with the first intercostal space, 6 cun from the anterior midline and about 1 cun below the hollow under the clavicle.",
        actions: "Regulates Lung Qi and makes it descend, being the front mu point of the Lung. \n Clears Heat from the Upper Burner and transforms Phlegm. \n Entry point of the meridian and crossing point with the Spleen meridian.",
        indications: "Cough, asthma, sore throat, abdominal pain, tightness and fullness of the chest.",
        name: "P1, ZHONGFU",
        meridian: Lung,
        puncture: "Obliquely, 0.5 to 1 cun, upwards (about 45°) and outwards towards the coracoid process. Aiming deep or medially risks a pneumothorax. (A delicate point: do not manipulate the needle, and always keep the 45° slant.)");

    /// <summary>
    /// Both this point and P1 lie 6 cun from the midline, so they share a vertical line with P1
    /// about 1 cun lower. The 0.8 cun is a ceiling, not the middle of a range. The "men" explained
    /// under indications is the last syllable of YUNMEN.
    /// </summary>
    public override string DescriptionPointP2 => Describe(
        location: "Below the clavicle, 6 cun lateral to the anterior midline, in the centre of the deltopectoral triangle, medial to the coracoid process.",
        actions: "Promotes circulation in the meridian. \n Regulates Lung Qi.",
        indications: "A Gate (men) point. \n Lets things in and out: it supports the work of the Lung and opens a posture of closed shoulders and sadness. \n Cough, asthma, fullness and tightness of the chest, shoulder pain, arm pain. \n Restores energy.",
        name: "P2, YUNMEN",
        meridian: Lung,
        puncture: "Obliquely outwards, 0.8 cun at most. Never needle towards the midline: risk of pneumothorax.");

    /// <summary>
    /// "The only one on the arm" is a claim about the whole Window of Heaven group. C1 carries the
    /// same label but lies on the chest, so the two texts agree.
    /// </summary>
    public override string DescriptionPointP3 => Describe(
        location: "On the upper arm, 3 cun below the anterior axillary fold, just outside the lateral border of the biceps.",
        actions: "Clears Heat from the Lung. \n Brings Lung Qi down. \n Cools the Blood and checks bleeding. \n Settles the Corporeal Soul (po).",
        indications: "Asthma, cough, nosebleed, goitre, sadness, forgetfulness, pain in the upper arm.",
        name: "P3, TIANFU",
        meridian: Lung,
        characteristics: "Window of Heaven point, the only one on the arm.",
        puncture: "Perpendicularly, 0.5 to 1 cun. The classics advise against moxibustion here.");

    /// <summary>
    /// The two distances add up to 9 cun between axillary fold and elbow crease. With P3 at 3 cun
    /// below the fold, this point is 1 cun further down. The complaints are worked into the
    /// sentences of actions.
    /// </summary>
    public override string DescriptionPointP4 => Describe(
        location: "In the groove along the lateral border of the biceps, 4 cun below the anterior axillary fold and 5 cun above the elbow crease.",
        actions: "Lowers Lung Qi in cough and shortness of breath. \n Moves Qi and Blood in the chest, easing tightness, chest pain and retching. \n Relieves pain along the front of the arm.",
        indications: "",
        name: "P4, XIABAI",
        meridian: Lung,
        puncture: "Perpendicularly, 0.5 to 1 cun, to one side of the cephalic vein.");

    /// <summary>
    /// The Lung is Metal and Metal produces Water, so the Water point is its "child" and serves for
    /// sedation. The veins are avoided in normal needling but are the target when bleeding; the
    /// "unless" separates the two techniques.
    /// </summary>
    public override string DescriptionPointP5 => Describe(
        location: "On the elbow crease, in the hollow on the radial side of the biceps tendon, found with the elbow slightly bent.",
        actions: "Clears Phlegm-Heat from the Lung and lowers rebellious Qi. \n Regulates the water passages. \n Relaxes the sinews of the arm.",
        indications: "Cough with yellow sputum, asthma, sore throat, fever. \n Sudden vomiting and diarrhoea, elbow pain or stiffness.",
        name: "P5, CHIZE",
        meridian: Lung,
        characteristics: "Sea (he) point, Water point and sedation point.",
        puncture: "Perpendicularly, 0.5 to 1 cun, avoiding the cubital veins unless the aim is to bleed the point. The radial nerve lies deep to it.");

    /// <summary>
    /// On the forearm scale of 12 cun that C5 also uses, 7 cun above the wrist is 5 cun below the
    /// elbow. LU-9 and LU-5 are the entries named P9 and P5, so a change to either end of the line
    /// affects this location.
    /// </summary>
    public override string DescriptionPointP6 => Describe(
        location: "On the front of the forearm, towards its radial side, 7 cun above the palmar wrist crease, on the line from ➞ LU-9 to ➞ LU-5.",
        actions: "Spreads and lowers Lung Qi in acute attacks. \n Clears Heat, moistens the Lung and stops bleeding.",
        indications: "Acute cough or wheezing, coughing blood. \n Sore throat, loss of voice, fever without sweating. \n Forearm pain, bleeding haemorrhoids.",
        name: "P6, KONGZUI",
        meridian: Lung,
        characteristics: "Cleft (xi) point; like others of its kind on Yin meridians, it also acts on the Blood.",
        puncture: "Perpendicularly or obliquely, 0.5 to 1 cun. The radial artery runs under the brachioradialis at this level.");

    /// <summary>
    /// Heights near the wrist go down in order: 1.5 cun here, 1 cun at P8, the crease itself at P9.
    /// The exit point is this one and not the last of the meridian, so the label does not belong at
    /// P11.
    /// </summary>
    public override string DescriptionPointP7 => Describe(
        location: "On the radial edge of the forearm, 1.5 cun above the palmar wrist crease, just above the styloid process, in the cleft between the tendons of abductor pollicis longus and extensor pollicis brevis.",
        actions: "Releases the Exterior, expels Wind and lowers Lung Qi. \n Benefits the head and nape. \n Opens the Conception Vessel and the water passages.",
        indications: "Common cold, cough, asthma, blocked nose, sore throat. \n Headache, stiff neck, facial paralysis, pain of the wrist and thumb.",
        name: "P7, LIEQUE",
        meridian: Lung,
        characteristics: "Connecting (luo) point and exit point. Opening point of the Conception Vessel, paired with ➞ Kd-6. Command point for the head and nape; one of Ma Danyang's Heavenly Star points.",
        puncture: "Pinch up the skin and needle transversely, 0.5 to 0.8 cun, towards the elbow or the thumb, avoiding the cephalic vein.");

    /// <summary>
    /// Ben means that the phase of the point equals that of the meridian: a Metal point on the
    /// Metal channel. The point sits between bone and artery, which is why the needle stays lateral
    /// and shallow.
    /// </summary>
    public override string DescriptionPointP8 => Describe(
        location: "1 cun above the palmar wrist crease, in the hollow between the styloid process of the radius and the radial artery.",
        actions: "Helps Lung Qi to spread and descend. \n Eases the breathing. \n Soothes the throat.",
        indications: "Cough, wheezing, sore throat, pain of the chest and upper back, hot palms, wrist pain.",
        name: "P8, JINGQU",
        meridian: Lung,
        characteristics: "River (jing) point, Metal point and ben point of the meridian. It lies at the middle (guan) pulse position.",
        puncture: "Perpendicularly or obliquely, 0.2 to 0.3 cun, lateral to the radial artery, which must not be pierced. Moxibustion is traditionally forbidden.");

    /// <summary>
    /// Earth produces Metal, so this Earth point is the "mother" of the Lung and its tonification
    /// point, the counterpart of P5. In actions, the words after each colon are the complaints for
    /// that action.
    /// </summary>
    public override string DescriptionPointP9 => Describe(
        location: "At the radial end of the palmar wrist crease, between the radial styloid and the scaphoid, in the hollow between the radial artery and the tendon of abductor pollicis longus.",
        actions: "Tonifies Lung Qi and Yin and transforms Phlegm: chronic cough, shortness of breath, weak voice, tiredness. \n Strengthens the vessels and frees the meridian: feeble pulse, palpitations, wrist pain.",
        indications: "",
        name: "P9, TAIYUAN",
        meridian: Lung,
        characteristics: "Stream (shu) point, source (yuan) point, Earth point and tonification point; gathering (hui) point of the vessels.",
        puncture: "Perpendicularly, 0.2 to 0.3 cun, holding the radial artery aside with a fingertip.");

    /// <summary>
    /// The shared complaints say nothing of the Stomach or the Heart, so those effects appear in
    /// actions alone. The skin border in the location and the palmar side of the bone in puncture
    /// describe the same path and must agree.
    /// </summary>
    public override string DescriptionPointP10 => Describe(
        location: "On the thenar eminence, radial to the midpoint of the first metacarpal, where the skin of the palm meets that of the back of the hand.",
        actions: "Cools the Lung. \n Benefits the throat and the voice. \n Lowers rebellious Qi. \n Harmonises the Stomach and the Heart.",
        indications: LungThumbIndications,
        name: "P10, YUJI",
        meridian: Lung,
        characteristics: "Spring (ying) point and Fire point.",
        puncture: "Perpendicularly, 0.5 to 0.8 cun, close to the palmar side of the bone. The insertion can be painful.");

    /// <summary>
    /// The Well point comes last here because the Lung channel runs from chest to hand, whereas the
    /// Liver channel starts at the toe and has its Well point at F-1. Puncture gives two
    /// techniques, needling and pricking, for different aims.
    /// </summary>
    public override string DescriptionPointP11 => Describe(
        location: "On the thumb, 0.1 cun from the radial corner of the nail, where lines drawn along its radial edge and its base cross.",
        actions: "Drains Heat and toxins from the throat. \n Expels Wind-Heat from the Lung. \n Opens the orifices and revives after fainting.",
        indications: LungThumbIndications,
        name: "P11, SHAOSHANG",
        meridian: Lung,
        characteristics: "Well (jing) point and Wood point; one of the thirteen ghost (gui) points of Sun Simiao.",
        puncture: "Obliquely towards the wrist, 0.1 to 0.2 cun; for an acute sore throat it is usually pricked to bleed.");
}
