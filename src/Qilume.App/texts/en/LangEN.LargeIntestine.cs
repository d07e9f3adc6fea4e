/*
 * Supplies the English texts for the 20 Large Intestine points, GI1 to GI20, from the index finger
 * up the arm and neck to the side of the nose. Points close together share constants for wording
 * that holds for each of them, and the rest of an entry is written out in its property. The
 * constants are resolved at compile time, so Describe receives plain strings and cannot tell
 * shared text from local text. Cross references say LI where the properties say GI, so LI-11 in a
 * location means the point described at GI11.
 */
namespace Qilume.App;

public partial class LangEN
{
    /// <summary>
    /// Passed by GI1 to GI12, GI14 and GI20, fourteen points. The other six take the variant below,
    /// so a change to the caption has to be made in both constants.
    /// </summary>
    private const string LargeIntestine = "Large Intestine Meridian.";
    /// <summary>
    /// Passed by GI13 and by GI15 to GI19. Apart from the full stop it matches the caption above,
    /// but the two are unequal as strings, which matters to anything that compares or groups by
    /// them.
    /// </summary>
    private const string LargeIntestineWithoutFullStop = "Large Intestine Meridian";
    /// <summary>
    /// Shared by GI2 and GI3, which lie on either side of the same knuckle, GI2 distal to the joint
    /// and GI3 proximal to the head of the bone. GI3 adds its further uses in indications, so they
    /// do not reach GI2.
    /// </summary>
    private const string LargeIntestineKnuckleActions = "Expels Wind and Heat from the upper end of the meridian, relieving toothache, sore throat, nosebleed and painful eyes.";
    /// <summary>
    /// Shared by GI7, GI8 and GI9. Their neighbours on the same line carry their own text: GI6 has
    /// little flesh over the bone and needs a slanted or flat insertion, and GI10, on the muscular
    /// bulge, goes to 1.2 cun.
    /// </summary>
    private const string LargeIntestineForearmPuncture = "Perpendicularly or obliquely, 0.5 to 1 cun, with the elbow bent and the thumb uppermost.";
    /// <summary>
    /// Shared by GI12 and GI13, above the elbow. It speaks of the elbow and upper arm only, so it
    /// would be too narrow for GI14, which also treats the neck and eyes.
    /// </summary>
    private const string LargeIntestineElbowActions = "Frees the meridian and relaxes the sinews, relieving pain, stiffness and numbness of the elbow and upper arm.";
    /// <summary>
    /// Shared by GI17 and GI18, so a symptom added here appears at both points and has to be true
    /// of both.
    /// </summary>
    private const string LargeIntestineNeckIndications = "Sore throat, hoarseness or sudden loss of voice, difficulty in swallowing, rattling breath, goitre, swollen neck glands.";
    /// <summary>
    /// Shared by GI17 and GI18. The order is a rule for the reader: the vessels are located before
    /// the needle goes in, and the limit of 0.5 cun belongs with the lung warning that follows.
    /// </summary>
    private const string LargeIntestineNeckPuncture = "Perpendicularly, 0.3 to 0.5 cun, after locating the carotid artery and the jugular veins so as to avoid them. Never needle deeply or down towards the apex of the lung (pneumothorax).";

    /// <summary>
    /// The Large Intestine belongs to Metal, so its Metal point is also the ben point, the one of
    /// the meridian's own phase. The well point is Metal here but Wood on the Heart and Kidney
    /// meridians, so the phases cannot be copied across from those texts.
    /// </summary>
    public override string DescriptionPointGI1 => Describe(
        location: "On the index finger, on the side facing the thumb, 0.1 cun from the radial corner of the base of the nail.",
        actions: "Clears Heat and reduces swelling: acute sore throat, toothache, fever, tinnitus. \n Revives after fainting and restores feeling to a numb finger.",
        indications: "",
        name: "GI1, SHANGYANG",
        meridian: LargeIntestine,
        characteristics: "Well (jing) point, Metal point and ben point of the meridian.",
        puncture: "A shallow insertion of 0.1 cun, or a quick prick followed by squeezing out a few drops of blood.");

    /// <summary>
    /// Metal produces Water, which makes this Water point the sedation point; GI11 is the opposite
    /// case.
    /// </summary>
    public override string DescriptionPointGI2 => Describe(
        location: "On the radial side of the index finger, in the hollow just distal to the second metacarpophalangeal joint, at the border of the palmar and dorsal skin.",
        actions: LargeIntestineKnuckleActions,
        indications: "",
        name: "GI2, ERJIAN",
        meridian: LargeIntestine,
        characteristics: "Spring (ying) point, Water point and sedation point.",
        puncture: "Perpendicularly or obliquely, 0.2 to 0.3 cun, with the finger loosely bent.");

    public override string DescriptionPointGI3 => Describe(
        location: "On the back of the hand, in the hollow on the radial side of the second metacarpal, just proximal to its head.",
        actions: LargeIntestineKnuckleActions,
        indications: "Lower toothache, dry mouth, rumbling bowels, diarrhoea. \n Stiff or swollen fingers, pain in the back of the hand.",
        name: "GI3, SANJIAN",
        meridian: LargeIntestine,
        characteristics: "Stream (shu) point and Wood point.",
        puncture: "With the hand in a loose fist, perpendicularly, 0.5 to 1 cun, passing on the palmar side of the metacarpal towards ➞ SI-3.");

    /// <summary>
    /// The pregnancy warning in puncture, the labour item in actions and slow labour in indications
    /// rest on one effect, so none of the three should be edited alone.
    /// </summary>
    public override string DescriptionPointGI4 => Describe(
        location: "On the back of the hand, between the first and second metacarpals, radial to the midpoint of the second. The muscle bulges there when the thumb is pressed against the index finger.",
        actions: "Expels Wind, releases the Exterior and regulates sweating. \n Governs the face and the sense organs. \n Moves Qi and Blood and stops pain. \n Promotes labour.",
        indications: "Headache, toothache, facial pain or paralysis. \n Common cold, fever, blocked nose, sore throat. \n Abdominal pain, constipation, painful periods, slow labour. \n Pain of the hand and arm.",
        name: "GI4, HEGU",
        meridian: LargeIntestine,
        characteristics: "Source (yuan) point and entry point. Command point for the face and mouth, and one of Ma Danyang's Heavenly Star points. The most used point for pain; with ➞ Liv-3 on both sides it forms the Four Gates.",
        puncture: "Perpendicularly, 0.5 to 1 cun, away from the apex of the space, where the radial artery dives into the palm. Contraindicated in pregnancy, as it may bring on contractions.");

    public override string DescriptionPointGI5 => Describe(
        location: "At the radial end of the dorsal wrist crease, distal to the radial styloid, in the anatomical snuffbox that appears between the extensor tendons when the thumb is raised.",
        actions: "Benefits the wrist. \n Clears Yangming Fire from the head. \n Calms the Spirit.",
        indications: "Pain of the wrist and base of the thumb, frontal headache, red eyes, toothache, tinnitus, agitation.",
        name: "GI5, YANGXI",
        meridian: LargeIntestine,
        characteristics: "River (jing) point and Fire point.",
        puncture: "Perpendicularly, 0.3 to 0.5 cun. Avoid the cephalic vein at the surface and the radial artery on the floor of the snuffbox.");

    /// <summary>
    /// The two measures agree if the line from GI5 to GI11 counts 12 cun: a quarter of 12 is 3. GI8
    /// fits the same length, since 4 cun from the elbow is a third of it.
    /// </summary>
    public override string DescriptionPointGI6 => Describe(
        location: "On the radial side of the back of the forearm, 3 cun above the dorsal wrist crease, a quarter of the way from ➞ LI-5 to ➞ LI-11.",
        actions: "Opens the water passages. \n Disperses Wind-Heat. \n Benefits the ears and teeth through its connecting vessel.",
        indications: "Swelling of the face and hands, scanty urine, tinnitus, deafness, toothache, nosebleed, forearm pain.",
        name: "GI6, PIANLI",
        meridian: LargeIntestine,
        characteristics: "Connecting (luo) point, linking the meridian to that of the Lung.",
        puncture: "Obliquely or transversely along the meridian, 0.5 to 0.8 cun; there is little flesh over the radius here.");

    /// <summary>
    /// The middle of the 12 cun line is at 6, so 5 cun from the wrist is indeed a little below it.
    /// </summary>
    public override string DescriptionPointGI7 => Describe(
        location: "5 cun above the dorsal wrist crease, a little below the middle of the forearm, on the line joining ➞ LI-5 and ➞ LI-11.",
        actions: "Clears Heat and toxins in acute disorders. \n Harmonises the Stomach and the intestines.",
        indications: "Sore throat, swollen face, boils, headache, abdominal pain with rumbling, aching shoulder and arm.",
        name: "GI7, WENLIU",
        meridian: LargeIntestine,
        characteristics: "Cleft (xi) point.",
        puncture: LargeIntestineForearmPuncture);

    /// <summary>
    /// From here the distance is counted down from the elbow and no longer up from the wrist: 4 cun
    /// below the crease is 12 - 4 = 8 above the wrist. GI9 and GI10 follow at 3 and 2 cun, so the
    /// points still climb as their numbers rise.
    /// </summary>
    public override string DescriptionPointGI8 => Describe(
        location: "On the radial side of the back of the forearm, 4 cun below the elbow crease, a third of the way from ➞ LI-11 to ➞ LI-5.",
        actions: "Harmonises the Small Intestine: pain around the navel, bloating. \n Disperses Wind-Heat with headache or dizziness. \n Relieves elbow and forearm pain.",
        indications: "",
        name: "GI8, XIALIAN",
        meridian: LargeIntestine,
        puncture: LargeIntestineForearmPuncture);

    public override string DescriptionPointGI9 => Describe(
        location: "In the extensor muscles of the forearm, 3 cun below the elbow crease, on the line joining ➞ LI-11 and ➞ LI-5.",
        actions: "Regulates the Large Intestine: rumbling bowels, abdominal pain. \n Frees the meridian in shoulder pain and arm pain. \n Restores movement to a numb or weak limb.",
        indications: "",
        name: "GI9, SHANGLIAN",
        meridian: LargeIntestine,
        puncture: LargeIntestineForearmPuncture);

    public override string DescriptionPointGI10 => Describe(
        location: "On the muscular bulge of the upper forearm, 2 cun below ➞ LI-11 in the direction of ➞ LI-5, at a spot that is usually tender.",
        actions: "Invigorates Qi and Blood in the arm: tennis elbow, shoulder pain, weakness or paralysis. \n Harmonises the Stomach and intestines in abdominal pain, vomiting and diarrhoea. \n Eases toothache with a swollen cheek.",
        indications: "",
        name: "GI10, SHOUSANLI",
        meridian: LargeIntestine,
        puncture: "Perpendicularly, 0.8 to 1.2 cun. The sensation is often strong; the deep branch of the radial nerve passes beneath.");

    /// <summary>
    /// Earth produces Metal, so the Earth point tonifies this Metal meridian. The needle is aimed
    /// at HT-3, the point that the Heart texts call C3, on the inner side of the same elbow, and
    /// the joint is bent for location and puncture alike.
    /// </summary>
    public override string DescriptionPointGI11 => Describe(
        location: "With the elbow bent, at the outer end of its crease, midway between ➞ LU-5 and the lateral epicondyle of the humerus.",
        actions: "Clears Heat and cools the Blood. \n Expels Wind and stops itching. \n Drains Damp-Heat from the intestines. \n Benefits the sinews and joints.",
        indications: "Fever, sore throat, hives, eczema, high blood pressure, diarrhoea, constipation, elbow pain, paralysis of the arm.",
        name: "GI11, QUCHI",
        meridian: LargeIntestine,
        characteristics: "Sea (he) point, Earth point and tonification point; ghost (gui) point of Sun Simiao and Heavenly Star point. A first choice for fever and skin disorders.",
        puncture: "Perpendicularly, 1 to 1.5 cun, towards ➞ HT-3, the elbow resting at a right angle.");

    public override string DescriptionPointGI12 => Describe(
        location: "Above the lateral epicondyle of the humerus, just in front of the lateral supracondylar ridge, about 1 cun above and lateral to ➞ LI-11.",
        actions: LargeIntestineElbowActions,
        indications: "",
        name: "GI12, ZHOULIAO",
        meridian: LargeIntestine,
        puncture: "Perpendicularly, 0.5 to 1 cun, along the front edge of the humerus.");

    public override string DescriptionPointGI13 => Describe(
        location: "On the outer side of the upper arm, 3 cun above the elbow crease, on the line from ➞ LI-11 to ➞ LI-15.",
        actions: LargeIntestineElbowActions,
        indications: "",
        name: "GI13, SHOUWULI",
        meridian: LargeIntestineWithoutFullStop,
        puncture: "Perpendicularly, 0.5 to 1 cun, avoiding the radial nerve and the radial collateral artery. The oldest texts forbid the needle here and use moxibustion.");

    /// <summary>
    /// At 7 cun above the elbow this lies 4 cun beyond GI13, which stands at 3. The two insertions
    /// have different depths because the slanted one runs a longer way through the deltoid.
    /// </summary>
    public override string DescriptionPointGI14 => Describe(
        location: "On the outer arm, 7 cun above ➞ LI-11, just in front of the border of the deltoid, near the lower tip of the muscle.",
        actions: "Unblocks the meridian, brightens the eyes and disperses Phlegm nodules.",
        indications: "Shoulder pain, weak or aching upper arm, stiff neck, red or painful eyes, swollen neck glands.",
        name: "GI14, BINAO",
        meridian: LargeIntestine,
        characteristics: "Crossing point with the Small Intestine and Bladder meridians and, for some authors, the Yang Linking Vessel (yang wei mai).",
        puncture: "Perpendicularly, 0.5 to 1 cun, or obliquely upwards into the deltoid, 1 to 1.5 cun.");

    /// <summary>
    /// Posture decides the direction: with the arm abducted the needle goes straight in towards the
    /// armpit, with the arm hanging it slants towards the elbow. Keep each posture with its
    /// direction when rewording.
    /// </summary>
    public override string DescriptionPointGI15 => Describe(
        location: "Between the front of the lateral border of the acromion and the greater tubercle of the humerus, in the more anterior of the two hollows that form when the arm is abducted.",
        actions: "Expels Wind-Damp from the shoulder. \n Moves Qi and Blood through the arm. \n Disperses Wind from the skin and softens nodules.",
        indications: "Shoulder pain, frozen shoulder, difficulty in raising the arm, paralysis of the arm, hives.",
        name: "GI15, JIANYU",
        meridian: LargeIntestineWithoutFullStop,
        characteristics: "Crossing point with the Yang Heel Vessel (yang qiao mai); the chief local point of the shoulder.",
        puncture: "With the arm abducted, perpendicularly towards the armpit, or with the arm hanging, obliquely towards the elbow, 0.8 to 1.5 cun. The arm must stay still while the needle is in.");

    public override string DescriptionPointGI16 => Describe(
        location: "On top of the shoulder, in the hollow between the acromial end of the clavicle and the junction of the scapular spine with the acromion.",
        actions: "Opens the meridian, easing shoulder pain and difficulty in lifting the arm.",
        indications: "Benefits the shoulder.",
        name: "GI16, JUGU",
        meridian: LargeIntestineWithoutFullStop,
        characteristics: "Crossing point with the Yang Heel Vessel (yang qiao mai).",
        puncture: "Perpendicularly, 0.5 to 1 cun. A deep insertion aimed medially risks a pneumothorax.");

    /// <summary>
    /// Takes both neck constants, as GI18 does, so location is what tells the two apart: this point
    /// is level with the cricoid cartilage and behind the muscle, GI18 level with the thyroid
    /// cartilage and between the muscle's borders.
    /// </summary>
    public override string DescriptionPointGI17 => Describe(
        location: "On the side of the neck, level with the cricoid cartilage, just behind the posterior border of the sternocleidomastoid muscle.",
        actions: "",
        indications: LargeIntestineNeckIndications,
        name: "GI17, TIANDING",
        meridian: LargeIntestineWithoutFullStop,
        puncture: LargeIntestineNeckPuncture);

    /// <summary>
    /// The loss of voice and swollen throat in characteristics also occur in the shared
    /// indications, so keep the two in step.
    /// </summary>
    public override string DescriptionPointGI18 => Describe(
        location: "On the side of the neck, level with the upper border of the thyroid cartilage, between the anterior and posterior borders of the sternocleidomastoid muscle.",
        actions: "Benefits the throat and the voice, transforms Phlegm and quietens cough.",
        indications: LargeIntestineNeckIndications,
        name: "GI18, FUTU",
        meridian: LargeIntestineWithoutFullStop,
        characteristics: "Window of Heaven point, acting where Qi passes between the trunk and the head: sudden loss of voice, a swollen or obstructed throat.",
        puncture: LargeIntestineNeckPuncture);

    public override string DescriptionPointGI19 => Describe(
        location: "On the upper lip, below the outer margin of the nostril, level with the midpoint of the philtrum and 0.5 cun lateral to it.",
        actions: "Opens the nose and expels Wind from the face: blocked nose, nosebleed, loss of smell, deviated mouth, clenched jaw.",
        indications: "",
        name: "GI19, KOUHELIAO",
        meridian: LargeIntestineWithoutFullStop,
        characteristics: "Mainly a local point, on the stretch of the meridian that climbs from the throat to the nose.",
        puncture: "Obliquely or transversely, 0.3 to 0.5 cun. No moxibustion.");

    /// <summary>
    /// The role of exit point is stated inside actions, as no characteristics are passed, so
    /// trimming that text would drop it. It pairs with the entry point at GI4, which is not the
    /// first point of the meridian, unlike C1 on the Heart.
    /// </summary>
    public override string DescriptionPointGI20 => Describe(
        location: "In the nasolabial groove, level with the midpoint of the outer border of the wing of the nose.",
        actions: "Clears the nasal passages and disperses Wind-Heat; as the exit point, it meets the Stomach meridian and hands the Qi on to it.",
        indications: "Blocked or runny nose, sneezing, hay fever, sinusitis, loss of smell, nosebleed, itching or paralysis of the face.",
        name: "GI20, YINGXIANG",
        meridian: LargeIntestine,
        puncture: "Obliquely or transversely, upwards and inwards along the groove, 0.3 to 0.5 cun. Do not needle through infected skin, and use no moxibustion.");
}
