/*
 * Builds the English descriptions of the forty-five Stomach points, E1 to E45, from the eye over
 * face, neck, chest, abdomen and leg to the second toe. Each overriding property hands its texts
 * to Describe by argument name and returns the result without storing it. Only the meridian label
 * is held in constants, in two forms, so a warning that recurs at several points has to be edited
 * at each. Many locations build on others through codes such as St-35, which means the property
 * E35, so moving one point can make the text of its neighbours untrue.
 */
namespace Qilume.App;

public partial class LangEN
{
    /// <summary>
    /// Used by E1 to E37. The final blank is part of the value, which makes it 25 characters long
    /// against 24 for the other label. Trimming it changes the argument of all those points, and a
    /// comparison with == tells the two labels apart although they look alike on screen.
    /// </summary>
    private const string Stomach = "Meridian of the Stomach. ";
    /// <summary>
    /// Used by E38 to E45. Exchanging it with the other constant changes just the last character,
    /// which matters wherever the label is joined to other text, measured or compared.
    /// </summary>
    private const string StomachWithoutTrailingBlank = "Meridian of the Stomach.";

    /// <summary>
    /// E1, E2 and E3 lie on one vertical line through the pupil, so the straight gaze is a
    /// condition of the location: looking aside moves the line. The puncture steps depend on their
    /// order, since the eyeball has to be eased upwards before the needle passes along the rim
    /// beneath it.
    /// </summary>
    public override string DescriptionPointE1 => Describe(
        location: "Directly below the pupil when the gaze is straight ahead, between the eyeball and the lower rim of the orbit.",
        actions: "Brightens the eyes and stops tears. \n Disperses Wind and Heat.",
        indications: "Red, painful or watering eyes, blurred vision, night blindness, twitching eyelid.",
        name: "E1, CHENGQI",
        meridian: Stomach,
        characteristics: "Entry point; crossing point with the Conception Vessel and the Yang Heel Vessel (yang qiao mai).",
        puncture: "For trained hands only: the eye can be injured. Ease the eyeball upwards with a finger and insert slowly, perpendicularly, 0.3 to 0.7 cun along the rim of the orbit. Do not lift, thrust or rotate. Press afterwards to prevent a haematoma. No moxibustion.");

    /// <summary>
    /// The foramen is both the landmark and the hazard, as nerve and artery leave the bone there.
    /// That explains the shallow 0.2 to 0.3 cun and the ban on entering it.
    /// </summary>
    public override string DescriptionPointE2 => Describe(
        location: "On the cheek, below the pupil, in the small hollow of the infraorbital foramen.",
        actions: "Expels Wind from the face. \n Cools and clears the eyes.",
        indications: "Itchy or red eyes, facial pain, trigeminal neuralgia, facial tic or paralysis, sinus pain.",
        name: "E2, SIBAI",
        meridian: Stomach,
        characteristics: "Local point over the exit of the infraorbital nerve, often chosen as a safer alternative to ➞ St-1.",
        puncture: "Perpendicularly, 0.2 to 0.3 cun. Do not enter the foramen or aim deeply upwards, which could injure the nerve, its artery or the eye.");

    /// <summary>
    /// Two crossing lines define the point, with no distance. Both are needed: E1 and E2 share the
    /// vertical line, so only the level of the nose sets this one apart.
    /// </summary>
    public override string DescriptionPointE3 => Describe(
        location: "On the face, where the vertical line through the pupil meets the level of the lower border of the wing of the nose.",
        actions: "Dispels Wind from the cheek. \n Reduces swelling and relieves pain.",
        indications: "Swollen lip or cheek, toothache in the upper jaw, blocked nose, nosebleed, facial paralysis.",
        name: "E3, JULIAO",
        meridian: Stomach,
        characteristics: "Crossing point with the Yang Heel Vessel (yang qiao mai).",
        puncture: "Perpendicularly or obliquely, 0.3 to 0.5 cun. The facial vessels pass close by and bruise easily.");

    /// <summary>
    /// The needle runs towards E6, and the text of E6 offers the same path in reverse, towards the
    /// corner of the mouth. Both give 0.5 to 1 cun, so keep the two texts in step.
    /// </summary>
    public override string DescriptionPointE4 => Describe(
        location: "On the face, 0.4 cun lateral to the corner of the mouth, in the nasolabial groove or its continuation.",
        actions: "Removes Wind from the lips and cheek. \n Restores movement to the muscles of the mouth.",
        indications: "Drooping mouth in facial paralysis, drooling, numb or twitching lips, trigeminal neuralgia.",
        name: "E4, DICANG",
        meridian: Stomach,
        characteristics: "Crossing point with the Large Intestine meridian and the Yang Heel Vessel (yang qiao mai).",
        puncture: "Transversely towards ➞ St-6, 0.5 to 1 cun, avoiding the facial artery and without piercing through into the mouth.");

    /// <summary>
    /// The division described in the characteristics explains the order of the numbers: E6, E7 and
    /// E8 climb from here to the corner of the forehead, and E9 then takes up the other branch on
    /// the neck.
    /// </summary>
    public override string DescriptionPointE5 => Describe(
        location: "On the lower jaw, in front of its angle, in the hollow at the front edge of the attachment of the masseter, where the facial artery can be felt.",
        actions: "Reduces swelling of the cheek and eases toothache in the lower jaw. \n Expels Wind in lockjaw and facial paralysis.",
        indications: "",
        name: "E5, DAYING",
        meridian: Stomach,
        characteristics: "The meridian divides here: one branch climbs to the corner of the forehead, the other descends to the neck.",
        puncture: "Obliquely or transversely, 0.3 to 0.5 cun. Keep a finger on the facial artery and insert beside it.");

    /// <summary>
    /// Clenched teeth serve to find the point and a relaxed jaw to needle it. The location and the
    /// puncture text therefore ask for opposite states and should not be made to match.
    /// </summary>
    public override string DescriptionPointE6 => Describe(
        location: "One finger's breadth in front of and above the angle of the mandible, where the masseter bulges when the teeth are clenched.",
        actions: "Relaxes the jaw and benefits the teeth. \n Dispels Wind and frees the meridian.",
        indications: "Toothache, jaw pain, teeth grinding, lockjaw, mumps, facial paralysis.",
        name: "E6, JIACHE",
        meridian: Stomach,
        characteristics: "One of the thirteen ghost (gui) points of Sun Simiao; a main local point for the lower teeth.",
        puncture: "With the jaw relaxed, perpendicularly 0.3 to 0.5 cun, or transversely 0.5 to 1 cun towards the corner of the mouth.");

    /// <summary>
    /// The jaw bone moves into this hollow when the mouth opens and would press on a needle already
    /// in place. The mouth must therefore stay closed for the whole time and not just at insertion.
    /// </summary>
    public override string DescriptionPointE7 => Describe(
        location: "In front of the ear, in the hollow between the midpoint of the lower border of the zygomatic arch and the mandibular notch. The hollow fills when the mouth opens.",
        actions: "Frees the joint of the jaw. \n Benefits the ear and teeth and stops pain.",
        indications: "Painful or clicking jaw, toothache in the upper jaw, trigeminal neuralgia, earache, tinnitus.",
        name: "E7, XIAGUAN",
        meridian: Stomach,
        characteristics: "Crossing point with the Gallbladder meridian.",
        puncture: "Perpendicularly, 0.5 to 1 cun, with the mouth closed and kept so while the needle is in. The maxillary artery lies deeper.");

    /// <summary>
    /// The two offsets have different origins: 0.5 cun is counted from the hairline and 4.5 cun
    /// from the midline. Exchanging them would put the point almost on the midline, far back on the
    /// scalp.
    /// </summary>
    public override string DescriptionPointE8 => Describe(
        location: "At the corner of the forehead, 0.5 cun inside the front hairline and 4.5 cun lateral to the midline.",
        actions: "Clears Wind and Phlegm from the head. \n Relieves pain and benefits the eyes.",
        indications: "Frontal headache, migraine with nausea or vomiting, heavy head, dizziness, painful or watering eyes.",
        name: "E8, TOUWEI",
        meridian: Stomach,
        characteristics: "Crossing point with the Gallbladder meridian and the Yang Linking Vessel (yang wei mai).",
        puncture: "Transversely backwards under the scalp, 0.5 to 1 cun, clear of the frontal branch of the temporal artery. Moxibustion is traditionally forbidden.");

    /// <summary>
    /// The artery lies at the point itself, so the order of steps counts: lay the person down, hold
    /// the artery outwards, then insert into the gap. IG16 is at the same level of the thyroid
    /// cartilage, but behind the muscle instead of at its front edge.
    /// </summary>
    public override string DescriptionPointE9 => Describe(
        location: "On the front of the neck, level with the upper border of the thyroid cartilage, at the front edge of the sternocleidomastoid, over the common carotid artery.",
        actions: "Balances Qi and Blood between head and body. \n Benefits the throat and softens nodules.",
        indications: "Sore throat, difficulty swallowing, goitre, wheezing, headache, dizziness, high blood pressure.",
        name: "E9, RENYING",
        meridian: Stomach,
        characteristics: "Window of Heaven point; point of the Sea of Qi; crossing point with the Gallbladder meridian.",
        puncture: "For trained hands only. With the person lying down, hold the carotid artery gently outwards and insert perpendicularly, 0.3 to 0.5 cun, between it and the cartilage. Never pierce the artery; pressure on the carotid sinus can slow the heart and cause fainting. No moxibustion.");

    /// <summary>
    /// The position midway between St-9 and St-11 is derived from the other two locations, with the
    /// cricoid cartilage lying between the thyroid cartilage above and the clavicle below. Check it
    /// again if E9 or E11 changes.
    /// </summary>
    public override string DescriptionPointE10 => Describe(
        location: "On the neck, level with the cricoid cartilage, just in front of the border of the sternocleidomastoid.",
        actions: "Clears the throat. \n Helps Lung Qi to descend.",
        indications: "Swollen, sore throat, hoarseness, cough, shortness of breath, goitre.",
        name: "E10, SHUITU",
        meridian: Stomach,
        characteristics: "Local point for the larynx and thyroid, about midway between ➞ St-9 and ➞ St-11.",
        puncture: "Perpendicularly, 0.3 to 0.4 cun, medial to the pulse. Deeper or more lateral needling endangers the carotid artery; do not pierce the thyroid gland.");

    /// <summary>
    /// The first of sixteen Stomach properties that pass no characteristics; the last is E34. They
    /// all depend on Describe accepting a call without that argument.
    /// </summary>
    public override string DescriptionPointE11 => Describe(
        location: "At the base of the neck, just above the sternal end of the clavicle, in the hollow between the sternal and clavicular heads of the sternocleidomastoid.",
        actions: "Brings down rebellious Qi. \n Eases the throat and the neck.",
        indications: "Hiccup, cough, wheezing, sore throat, swollen glands, a stiff neck that will not turn.",
        name: "E11, QISHE",
        meridian: Stomach,
        puncture: "Perpendicularly, 0.2 to 0.3 cun. Never go deep or behind the clavicle: the carotid artery, the jugular vein and the apex of the lung lie there (risk of pneumothorax).");

    public override string DescriptionPointE12 => Describe(
        location: "In the greater supraclavicular fossa, in the hollow just above the clavicle, 4 cun lateral to the anterior midline.",
        actions: "Lowers Lung Qi and clears Heat from the chest in cough, wheezing and sore throat. \n Eases pain above the collarbone that spreads to the shoulder or arm.",
        indications: "",
        name: "E12, QUEPEN",
        meridian: Stomach,
        characteristics: "The Large Intestine, Small Intestine, Triple Burner and Gallbladder meridians also pass through this hollow to enter the chest.",
        puncture: "Superficially, 0.2 to 0.3 cun, never downwards. The dome of the pleura and the subclavian artery are very close: high risk of pneumothorax. Contraindicated in pregnancy.");

    /// <summary>
    /// E12 and E13 share the 4 cun distance and differ by the side of the clavicle, above it there
    /// and below it here. As the needle runs transversely, 0.3 to 0.5 cun is a length under the
    /// skin and not a depth into the chest.
    /// </summary>
    public override string DescriptionPointE13 => Describe(
        location: "On the upper chest, just below the clavicle, 4 cun lateral to the anterior midline.",
        actions: "Opens the upper chest in tightness and chest pain. \n Turns rebellious Qi downwards to calm cough, asthma and hiccup.",
        indications: "",
        name: "E13, QIHU",
        meridian: Stomach,
        puncture: "Transversely, parallel to the clavicle, 0.3 to 0.5 cun. Deep or perpendicular needling may pierce the subclavian vessels or cause a pneumothorax.");

    /// <summary>
    /// Ren20 has neither hyphen nor space between letters and number, as is the case for the Ren
    /// references of the abdominal points. A pattern that expects a separator, as in St-9, misses
    /// them.
    /// </summary>
    public override string DescriptionPointE14 => Describe(
        location: "On the chest, in the first intercostal space, 4 cun lateral to the anterior midline, level with ➞ Ren20.",
        actions: "Regulates Qi and loosens the chest. \n Clears Phlegm-Heat from the Lung.",
        indications: "Cough with thick phlegm, fullness of the chest and ribs, breast discomfort.",
        name: "E14, KUFANG",
        meridian: Stomach,
        puncture: "Obliquely outwards at a shallow angle, 0.3 to 0.5 cun. The lung lies beneath: deep needling can cause a pneumothorax.");

    /// <summary>
    /// The second rib is the starting mark for counting, because it can be found at the sternal
    /// angle and the space of the same number lies just beneath it. E14 is one space higher and E16
    /// one lower.
    /// </summary>
    public override string DescriptionPointE15 => Describe(
        location: "In the second intercostal space, 4 cun lateral to the anterior midline. The second rib, just above, joins the sternum at the sternal angle.",
        actions: "Calms cough and transforms Phlegm. \n Benefits the breasts and soothes the skin.",
        indications: "Cough, wheezing, chest pain, mastitis, itching or tenderness of the skin.",
        name: "E15, WUYI",
        meridian: Stomach,
        puncture: "Transversely along the rib space, 0.3 to 0.5 cun, staying in the pectoral muscle to avoid a pneumothorax.");

    /// <summary>
    /// The note for men follows from E17, where the nipple is in the fourth space: one less gives
    /// the third. The rib space and the 4 cun remain the definition for everyone else.
    /// </summary>
    public override string DescriptionPointE16 => Describe(
        location: "In the third intercostal space, 4 cun lateral to the anterior midline; in men, one rib space above the nipple.",
        actions: "Reduces swelling of the breast. \n Frees the chest and eases breathing.",
        indications: "Breast pain, mastitis, cough, shortness of breath, rib pain.",
        name: "E16, YINGCHUANG",
        meridian: Stomach,
        puncture: "Almost flat to the chest wall, 0.3 to 0.5 cun, outside the breast tissue. Perpendicular insertion risks a pneumothorax.");

    /// <summary>
    /// The one point described without actions, indications or characteristics, which fits a text
    /// that forbids both needle and moxibustion. Describe must therefore let all three be omitted.
    /// The location still has to be right, since other chest points are found from the nipple line,
    /// as at SP17.
    /// </summary>
    public override string DescriptionPointE17 => Describe(
        location: "At the centre of the nipple. In men it lies in the fourth intercostal space, 4 cun lateral to the anterior midline.",
        name: "E17, RUZHONG",
        meridian: Stomach,
        puncture: "Never needle this point and never apply moxibustion. It serves only as a landmark for the points of the chest and abdomen.");

    /// <summary>
    /// Up to 0.8 cun is allowed, against 0.5 cun at E13 to E16, and it is the shallow angle that
    /// keeps this length out of the chest. Do not quote the figure without the angle.
    /// </summary>
    public override string DescriptionPointE18 => Describe(
        location: "In the fifth intercostal space, on the midclavicular line, 4 cun lateral to the anterior midline. In women it lies at the middle of the fold under the breast.",
        actions: "Moves the Blood. \n Regulates Lung Qi.",
        indications: "Benefits the breasts: breast pain, mastitis, scanty milk. Also chest pain or tightness, cough and asthma.",
        name: "E18, RUGEN",
        meridian: Stomach,
        characteristics: "Important local point.",
        puncture: "Obliquely or just under the skin, 0.5 to 0.8 cun, pointing up or down, or parallel to the intercostal space, always at a shallow angle. Caution: deep or perpendicular needling risks a pneumothorax and, on the left, injury to the heart. Avoid the breast tissue.");

    /// <summary>
    /// Two measures describe one spot: 2 cun below the sternocostal angle and 6 cun above the
    /// navel, which makes the upper abdomen 8 cun in all. The line also moves inwards here, from 4
    /// cun off the midline to the 2 cun that holds as far as E30.
    /// </summary>
    public override string DescriptionPointE19 => Describe(
        location: "On the upper abdomen, 2 cun below the sternocostal angle, that is 6 cun above the centre of the navel, and 2 cun lateral to the anterior midline.",
        actions: "Regulates the Stomach, the Intestines and the Middle Burner. \n Regulates Lung Qi.",
        indications: "Benefits the breasts. Chiefly used for nausea, vomiting, stomach pain, bloating and poor appetite, and also for cough and asthma.",
        name: "E19, BURONG",
        meridian: Stomach,
        puncture: "Perpendicularly, 0.5 to 1 cun, less in thin people. If the correctly located point falls on the lower rib cage, needle transversely over the rib, move slightly medially or choose another point. Do not pierce the peritoneum or the pericardium; the liver lies beneath on the right, and aiming upwards risks a pneumothorax.");

    /// <summary>
    /// Above the navel, the height in cun plus 8 gives the number of the Ren point at the same
    /// level. Here 5 plus 8 is 13, and the sum holds down to E24, where 1 plus 8 is 9. It is a
    /// quick check for a mistyped reference.
    /// </summary>
    public override string DescriptionPointE20 => Describe(
        location: "On the upper abdomen, 5 cun above the centre of the navel and 2 cun lateral to the anterior midline, level with ➞ Ren13.",
        actions: "Relieves fullness after meals, stomach pain and poor appetite. \n Sends rebellious Qi down in vomiting, belching, hiccup and breathlessness.",
        indications: "",
        name: "E20, CHENGMAN",
        meridian: Stomach,
        puncture: "Perpendicularly, 0.5 to 0.8 cun. Deeper needling may cross the peritoneum and reach the liver on the right or the stomach on the left.");

    /// <summary>
    /// The pregnancy warnings grow stricter down the abdomen: late pregnancy at E21 and E22, then
    /// pregnancy as a whole from E23 to E30. Copying the sentence from a neighbour can weaken or
    /// overstate it.
    /// </summary>
    public override string DescriptionPointE21 => Describe(
        location: "Over the rectus abdominis, 4 cun above the centre of the navel and 2 cun lateral to the anterior midline, level with ➞ Ren12.",
        actions: "Harmonises the Middle Burner and disperses stagnant food. \n Stops pain and diarrhoea.",
        indications: "Stomach pain, heartburn, nausea, vomiting, bloating, loose stools with undigested food.",
        name: "E21, LIANGMEN",
        meridian: Stomach,
        characteristics: "Important local point for the Stomach, above all in acute patterns of excess.",
        puncture: "Perpendicularly, 0.5 to 1 cun, short of the peritoneum. Take care if the liver is enlarged or the stomach full; avoid in late pregnancy.");

    /// <summary>
    /// The indications follow the two actions in turn: pain, rumbling and diarrhoea belong to the
    /// passage of food, oedema and bedwetting to the shedding of water.
    /// </summary>
    public override string DescriptionPointE22 => Describe(
        location: "On the abdomen, 3 cun above the centre of the navel and 2 cun lateral to the anterior midline, level with ➞ Ren11.",
        actions: "Regulates the passage from Stomach to Intestines. \n Helps the body to shed water.",
        indications: "Abdominal pain and distension, rumbling bowels, diarrhoea, poor appetite, oedema, bedwetting.",
        name: "E22, GUANMEN",
        meridian: Stomach,
        puncture: "Perpendicularly, 0.8 to 1 cun, less in thin people, whose peritoneum lies close to the surface. Avoid in late pregnancy.");

    /// <summary>
    /// The limit is a layer as well as a figure: the needle must end in the muscle, before the
    /// peritoneum. Where the wall is thin that layer is reached sooner, and it then overrides the
    /// 0.8 to 1 cun.
    /// </summary>
    public override string DescriptionPointE23 => Describe(
        location: "On the abdomen, 2 cun above the centre of the navel and 2 cun lateral to the anterior midline, level with ➞ Ren10.",
        actions: "Transforms Phlegm that troubles the Spirit. \n Strengthens digestion.",
        indications: "Restlessness, agitation, manic behaviour, indigestion, stomach pain.",
        name: "E23, TAIYI",
        meridian: Stomach,
        puncture: "Perpendicularly into the rectus abdominis, 0.8 to 1 cun, without crossing the peritoneum: the transverse colon lies beneath. Avoid in pregnancy.");

    /// <summary>
    /// E24 and E26 have the same distances, 1 cun from the level of the navel and 2 cun from the
    /// midline. The words above and below are all that keep their locations apart.
    /// </summary>
    public override string DescriptionPointE24 => Describe(
        location: "On the abdomen, 1 cun above the centre of the navel and 2 cun lateral to the anterior midline, level with ➞ Ren9.",
        actions: "Settles the Stomach and stops vomiting. \n Resolves Phlegm, calms the Spirit and loosens the tongue.",
        indications: "Nausea, vomiting, stomach pain, mental agitation, stiff tongue.",
        name: "E24, HUAROUMEN",
        meridian: Stomach,
        puncture: "Perpendicularly, 0.8 to 1.2 cun according to build; stop before the peritoneum and the bowel. Avoid in pregnancy.");

    /// <summary>
    /// The zero level of the abdominal row, so only the distance to the side is given. The first
    /// action works in both directions, which is why diarrhoea and constipation stand side by side.
    /// SP15 and E37 refer to this point as St-25.
    /// </summary>
    public override string DescriptionPointE25 => Describe(
        location: "On the abdomen, 2 cun lateral to the centre of the navel, in the rectus abdominis.",
        actions: "Regulates the Intestines, whether too slow or too quick. \n Clears Damp and Damp-Heat. \n Moves Qi and Blood in the abdomen.",
        indications: "Diarrhoea, constipation, abdominal pain around the navel, bloating, vomiting, painful or irregular periods.",
        name: "E25, TIANSHU",
        meridian: Stomach,
        characteristics: "Front mu point of the Large Intestine; the chief abdominal point for the bowels.",
        puncture: "Perpendicularly, 0.8 to 1.2 cun, less in thin people, so as not to pierce the peritoneum. Neither needle nor moxibustion in pregnancy.");

    /// <summary>
    /// Below the navel the rule for the level changes. One cun down is Ren7, but 2, 3 and 4 cun
    /// down are Ren5, Ren4 and Ren3, which is 7 minus the distance. The step from 7 to 5 is
    /// consistent, since Ren6 lies between the two levels.
    /// </summary>
    public override string DescriptionPointE26 => Describe(
        location: "On the lower abdomen, 1 cun below the centre of the navel and 2 cun lateral to the anterior midline, level with ➞ Ren7.",
        actions: "Moves Qi to relieve cramping abdominal pain and distension. \n Scatters Cold in painful periods and hernia pain.",
        indications: "",
        name: "E26, WAILING",
        meridian: Stomach,
        puncture: "Perpendicularly, 0.8 to 1.2 cun, staying in the abdominal wall, as the small intestine lies just behind it. Contraindicated in pregnancy.");

    /// <summary>
    /// Each action names its conditions after the word in, so seminal loss belongs to the Kidney
    /// statement and difficult urination to the one about Qi. A flat list would lose that link.
    /// </summary>
    public override string DescriptionPointE27 => Describe(
        location: "On the lower abdomen, 2 cun below the centre of the navel and 2 cun lateral to the anterior midline, level with ➞ Ren5.",
        actions: "Strengthens the Kidney and holds the Essence in seminal loss and premature ejaculation. \n Regulates Qi in fullness of the lower abdomen and difficult urination.",
        indications: "",
        name: "E27, DAJU",
        meridian: Stomach,
        puncture: "Perpendicularly, 0.8 to 1.2 cun. The inferior epigastric artery runs behind the muscle, with the peritoneum beneath it. Do not needle in pregnancy.");

    /// <summary>
    /// A full bladder rises behind the abdominal wall, so emptying it is a condition for the stated
    /// depth. Retention of urine is also one of the conditions treated, and then it cannot be
    /// emptied first; the rule to needle only superficially covers that case.
    /// </summary>
    public override string DescriptionPointE28 => Describe(
        location: "On the lower abdomen, 3 cun below the centre of the navel and 2 cun lateral to the anterior midline, level with ➞ Ren4.",
        actions: "Opens the water passages in retention of urine, cystitis and oedema. \n Clears stagnation from the womb in painful periods and infertility.",
        indications: "",
        name: "E28, SHUIDAO",
        meridian: Stomach,
        characteristics: "Local point for the bladder and womb; its name means Waterway.",
        puncture: "Perpendicularly, 0.8 to 1.2 cun, with the bladder emptied and short of the peritoneum; if urine is retained, needle only superficially. Contraindicated in pregnancy.");

    /// <summary>
    /// Advice on technique is spread over two fields, as warming with moxa stands in the
    /// characteristics. SP13 is close in height, at 4.3 cun below the navel, but lies 2 cun further
    /// out.
    /// </summary>
    public override string DescriptionPointE29 => Describe(
        location: "Low on the abdomen, 4 cun below the centre of the navel and 2 cun lateral to the anterior midline, level with ➞ Ren3.",
        actions: "Warms the womb and moves Blood in absent, late or painful periods and infertility. \n Benefits the genitals in prolapse, vaginal discharge, testicular pain and impotence.",
        indications: "",
        name: "E29, GUILAI",
        meridian: Stomach,
        characteristics: "Important gynaecological point, often warmed with moxa; its name means Return.",
        puncture: "Have the bladder emptied, then needle perpendicularly, 0.8 to 1.2 cun, without piercing the peritoneum. Forbidden in pregnancy.");

    /// <summary>
    /// This point is medial to the femoral artery and SP12 lateral to it, at the same level: 2 cun
    /// from the midline against about 3.5 cun, with the pulse between them. The side named in
    /// either text must not be copied to the other.
    /// </summary>
    public override string DescriptionPointE30 => Describe(
        location: "In the groin, level with the upper border of the pubic symphysis, 2 cun lateral to the anterior midline, close to the pulse of the femoral artery.",
        actions: "Regulates the Penetrating Vessel in irregular periods, infertility and Qi that surges up to the chest. \n Moves Qi in lower abdominal pain, hernia and genital pain.",
        indications: "",
        name: "E30, QICHONG",
        meridian: Stomach,
        characteristics: "The Penetrating Vessel (chong mai) surfaces here; upper point of the Sea of Water and Grain.",
        puncture: "Perpendicularly, 0.5 to 1 cun, with the bladder empty. Stay medial to the femoral artery and vein, and avoid the spermatic cord and any hernia. Contraindicated in pregnancy.");

    /// <summary>
    /// From here on, distances from the midline give way to muscles and bones as landmarks. The
    /// level is the lower border of the pubic symphysis, whereas E30 uses the upper one.
    /// </summary>
    public override string DescriptionPointE31 => Describe(
        location: "At the top of the thigh, in the hollow between the rectus femoris, sartorius and tensor fasciae latae, below the anterior superior iliac spine and level with the lower border of the pubic symphysis.",
        actions: "Drives out Wind-Damp. \n Brings Qi and Blood down into the leg.",
        indications: "Hip and thigh pain, difficulty lifting the leg, numbness, muscle wasting, cold knees.",
        name: "E31, BIGUAN",
        meridian: Stomach,
        characteristics: "Often the first of a chain of points needled for a weak or paralysed leg.",
        puncture: "Perpendicularly, 1 to 1.5 cun. Do not angle inwards, towards the femoral nerve and artery.");

    /// <summary>
    /// Thigh distances are counted upwards from the base of the patella, which is its upper edge.
    /// They shrink as the point numbers grow: 6 cun here, 3 at E33 and 2 at E34.
    /// </summary>
    public override string DescriptionPointE32 => Describe(
        location: "On the front of the thigh, 6 cun above the base of the patella, on the line from the lateral end of that base to the anterior superior iliac spine.",
        actions: "Warms the meridian and dispels Cold-Damp in thigh pain and cold knees. \n Strengthens a numb, heavy or weak leg.",
        indications: "",
        name: "E32, FUTU",
        meridian: Stomach,
        puncture: "Perpendicularly into the belly of the quadriceps, 1 to 1.5 cun. The leg must stay still, or the needle may bend.");

    /// <summary>
    /// The word midway follows from the figures: E32 is 6 cun above the patella, and half of that
    /// is 3. Changing either distance makes the word untrue.
    /// </summary>
    public override string DescriptionPointE33 => Describe(
        location: "On the thigh, 3 cun above the base of the patella, just lateral to the tendon of the rectus femoris, midway between ➞ St-32 and the upper outer corner of the patella.",
        actions: "Scatters Cold when the thigh and knee feel icy. \n Eases knee pain, stiffness and weakness, and lower abdominal pain due to Cold.",
        indications: "",
        name: "E33, YINSHI",
        meridian: Stomach,
        puncture: "Perpendicularly, 1 to 1.5 cun, with the knee resting on a cushion.");

    /// <summary>
    /// The class of cleft point is stated in the actions, while no characteristics are passed. A
    /// search for cleft points must therefore cover both fields, as IG6 and SP8 have the term in
    /// their characteristics.
    /// </summary>
    public override string DescriptionPointE34 => Describe(
        location: "Above the knee, 2 cun above the base of the patella, in the groove between the vastus lateralis and the lateral border of the tendon of the rectus femoris.",
        actions: "As the cleft (xi) point of the meridian, calms acute pain and harmonises the Stomach. \n Frees the knee.",
        indications: "Sudden stomach pain, acid reflux, knee pain and swelling, breast pain, mastitis.",
        name: "E34, LIANGQIU",
        meridian: Stomach,
        puncture: "Perpendicularly, 0.5 to 1 cun. Do not aim down towards the joint, whose upper recess extends above the patella.");

    /// <summary>
    /// The upper reference for E36 to E39, which are measured downwards from here, so a change of
    /// this location shifts them too. Because the needle may enter the joint, the rules on asepsis
    /// and on infected or artificial knees must stay with the text.
    /// </summary>
    public override string DescriptionPointE35 => Describe(
        location: "On the front of the bent knee, in the hollow just below the patella and lateral to the patellar ligament.",
        actions: "Clears Wind-Damp from the knee. \n Reduces swelling and restores movement.",
        indications: "Knee pain, osteoarthritis, a swollen, stiff or weak knee.",
        name: "E35, DUBI",
        meridian: Stomach,
        characteristics: "The outer of the two Eyes of the Knee (Xiyan), usually needled together with the inner one.",
        puncture: "With the knee bent, obliquely backwards and inwards, 0.5 to 1 cun. The needle may enter the joint, so strict asepsis is essential; do not needle an infected or artificial knee.");

    /// <summary>
    /// Three facts fix the spot: the line from E35 to E41, the 3 cun along it and the finger's
    /// breadth from the tibia. The word hence has a reason: the Stomach belongs to Earth, so its
    /// Earth point is the ben point, just as the Earth point SP3 is for the Spleen.
    /// </summary>
    public override string DescriptionPointE36 => Describe(
        location: "On the front of the leg, 3 cun below ➞ St-35 on the line to ➞ St-41, in the tibialis anterior, one finger's breadth lateral to the crest of the tibia.",
        actions: "Strengthens the Spleen and harmonises the Stomach. \n Tonifies Qi and nourishes Blood. \n Resolves Damp and supports the body's defences.",
        indications: "Stomach pain, nausea, vomiting, bloating, diarrhoea, constipation, poor appetite, tiredness, dizziness, frequent colds, knee and leg pain.",
        name: "E36, ZUSANLI",
        meridian: Stomach,
        characteristics: "Sea (he) and Earth point, hence the ben point of the meridian; lower sea point of the Stomach; command point of the abdomen; point of the Sea of Water and Grain; Heavenly Star point of Ma Danyang.",
        puncture: "Perpendicularly, 1 to 1.5 cun; the anterior tibial artery lies deeper. Moxibustion is much used here to strengthen.");

    /// <summary>
    /// The two distances agree because E36 is itself 3 cun below E35, and 3 plus 3 makes 6. If E36
    /// moved, the second figure would have to follow.
    /// </summary>
    public override string DescriptionPointE37 => Describe(
        location: "In the tibialis anterior, 6 cun below ➞ St-35 on the line to ➞ St-41, that is 3 cun below ➞ St-36.",
        actions: "Regulates the Large Intestine and removes stagnation. \n Clears Damp-Heat from the bowels.",
        indications: "Diarrhoea, dysentery, constipation, abdominal pain, wind and rumbling, weakness of the leg.",
        name: "E37, SHANGJUXU",
        meridian: Stomach,
        characteristics: "Lower sea (he) point of the Large Intestine, often paired with ➞ St-25; point of the Sea of Blood.",
        puncture: "Perpendicularly, 1 to 1.5 cun, one finger's breadth from the crest of the tibia and short of the anterior tibial artery.");

    public override string DescriptionPointE38 => Describe(
        location: "Halfway down the front of the leg, 8 cun below ➞ St-35 on the line to ➞ St-41, one finger's breadth lateral to the crest of the tibia.",
        actions: "Frees the shoulder. \n Expels Wind-Damp and relaxes the sinews.",
        indications: "Shoulder pain, frozen shoulder, calf cramps, numbness or pain of the shin.",
        name: "E38, TIAOKOU",
        meridian: StomachWithoutTrailingBlank,
        characteristics: "Distal point known from experience for acute disorders of the shoulder.",
        puncture: "Perpendicularly, 1 to 1.5 cun, towards ➞ UB\u00A057, while the person gently moves the painful shoulder. Mind the anterior tibial vessels in the depth.");

    /// <summary>
    /// The 1 cun is the difference between 9 here and 8 at E38. As at E37, the point serves another
    /// organ than the one in its meridian label, so the label does not tell which organ is treated.
    /// </summary>
    public override string DescriptionPointE39 => Describe(
        location: "On the front of the leg, 9 cun below ➞ St-35 on the line to ➞ St-41, that is 1 cun below ➞ St-38.",
        actions: "Moves the Qi of the Small Intestine. \n Drains Damp-Heat and frees the meridian.",
        indications: "Lower abdominal pain, diarrhoea, back pain that spreads to the testicles, mastitis, weak or painful leg.",
        name: "E39, XIAJUXU",
        meridian: StomachWithoutTrailingBlank,
        characteristics: "Lower sea (he) point of the Small Intestine; point of the Sea of Blood.",
        puncture: "Perpendicularly, 1 to 1.5 cun. Draw back if pain shoots to the foot: the deep fibular nerve runs beneath, beside the artery.");

    /// <summary>
    /// Measured from the ankle upwards, yet level with E38, which is 8 cun down from the knee. One
    /// finger's breadth from the tibia to E38 and one more to this point give the two fingers'
    /// breadth of the puncture text.
    /// </summary>
    public override string DescriptionPointE40 => Describe(
        location: "At the lateral border of the tibialis anterior, 8 cun above the prominence of the lateral malleolus, one finger's breadth lateral to ➞ St-38.",
        actions: "Transforms Phlegm and Damp throughout the body. \n Opens the chest. \n Clears and calms the Spirit.",
        indications: "Cough with much phlegm, asthma, tight chest, lump in the throat, dizziness, headache with a heavy head, agitation, constipation.",
        name: "E40, FENGLONG",
        meridian: StomachWithoutTrailingBlank,
        characteristics: "Connecting (luo) point, linked with the Spleen meridian; the foremost point for Phlegm.",
        puncture: "Perpendicularly, 1 to 1.5 cun, two fingers' breadth from the crest of the tibia.");

    /// <summary>
    /// The lower end of the line used to locate E36 to E39, so moving it tilts that line. The depth
    /// falls from the 1 to 1.5 cun of E36 to E40 to 0.3 to 0.5 cun, with artery and nerve just
    /// beneath.
    /// </summary>
    public override string DescriptionPointE41 => Describe(
        location: "At the centre of the front of the ankle, midway between the malleoli, in the hollow between the tendons of the extensor hallucis longus and extensor digitorum longus.",
        actions: "Brings Stomach Heat down from the head and calms the Spirit. \n Benefits the ankle.",
        indications: "Ankle pain, foot drop, frontal headache, red and swollen face, dizziness, bloating, constipation.",
        name: "E41, JIEXI",
        meridian: StomachWithoutTrailingBlank,
        characteristics: "River (jing) and Fire point; tonification point of the meridian.",
        puncture: "Perpendicularly, 0.3 to 0.5 cun. The anterior tibial artery and the deep fibular nerve lie beneath.");

    /// <summary>
    /// The artery is landmark, sign and hazard at once, and so appears in the location, the
    /// characteristics and the puncture text. Since the location leads straight to it, feeling for
    /// the pulse has to come before insertion.
    /// </summary>
    public override string DescriptionPointE42 => Describe(
        location: "On the top of the foot, at the joint between the base of the second metatarsal and the intermediate cuneiform, where the dorsalis pedis artery can be felt beating.",
        actions: "Harmonises the Stomach in stomach pain, bloating and poor appetite. \n Clears the meridian in toothache, facial swelling or paralysis, and pain of the instep. \n Calms agitation.",
        indications: "",
        name: "E42, CHONGYANG",
        meridian: StomachWithoutTrailingBlank,
        characteristics: "Source (yuan) point and exit point. Its pulse is traditionally taken to judge the Stomach Qi.",
        puncture: "Perpendicularly, 0.2 to 0.3 cun. Find the artery first and insert beside it, never into it.");

    /// <summary>
    /// E43 and E44 lie in the same gap between the second and third rays of the foot: E43 behind
    /// the joint, E44 beyond it at the web. The class is Stream alone, as the source point of this
    /// meridian is E42.
    /// </summary>
    public override string DescriptionPointE43 => Describe(
        location: "On the top of the foot, between the second and third metatarsals, in the hollow just proximal to the second metatarsophalangeal joint.",
        actions: "Helps the Spleen to drain oedema. \n Harmonises the Stomach and Intestines.",
        indications: "Puffy face and eyelids, water retention, abdominal pain, rumbling, belching, swollen and painful foot.",
        name: "E43, XIANGU",
        meridian: StomachWithoutTrailingBlank,
        characteristics: "Stream (shu) and Wood point.",
        puncture: "Perpendicularly or obliquely between the two bones, 0.3 to 0.5 cun, avoiding the visible veins.");

    /// <summary>
    /// The colons tie each list to its cause, face and mouth to Stomach Fire, digestion to
    /// Damp-Heat. The Heavenly Star class is worded exactly as at E36, so that one search finds
    /// both.
    /// </summary>
    public override string DescriptionPointE44 => Describe(
        location: "Between the second and third toes, just proximal to the margin of the web, where the skin of the top of the foot meets that of the sole.",
        actions: "Drains Stomach Fire from the face: toothache, bleeding gums, sore throat, nosebleed, facial pain. \n Clears Damp-Heat from the digestion: heartburn, bad breath, diarrhoea, constipation.",
        indications: "",
        name: "E44, NEITING",
        meridian: StomachWithoutTrailingBlank,
        characteristics: "Spring (ying) and Water point; Heavenly Star point of Ma Danyang.",
        puncture: "Perpendicularly, or obliquely towards the instep, 0.3 to 0.5 cun. The point is sensitive, so insert swiftly.");

    /// <summary>
    /// The figure 0.1 cun occurs twice with different meanings, as the distance from the nail and
    /// as the depth of the needle. IG1 and SP1 do the same, so changing one figure is no reason to
    /// change the other.
    /// </summary>
    public override string DescriptionPointE45 => Describe(
        location: "On the lateral side of the second toe, 0.1 cun from the corner of the nail, where lines along the base and the lateral edge of the nail cross.",
        actions: "Clears Heat from the meridian in toothache, nosebleed, sore throat and fever. \n Calms the Spirit in insomnia and nightmares, and restores consciousness after fainting.",
        indications: "",
        name: "E45, LIDUI",
        meridian: StomachWithoutTrailingBlank,
        characteristics: "Well (jing) and Metal point; sedation point of the meridian.",
        puncture: "Just through the skin, 0.1 cun; for strong Heat, prick and let a few drops of blood.");
}
