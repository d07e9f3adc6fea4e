/*
 * Supplies the English text of the twenty-one Spleen points, SP1 to SP21, each an overriding
 * property that passes its pieces to Describe and returns what comes back. The points climb from
 * the foot through leg, thigh and abdomen to the chest, and neighbours often share a technique or
 * an effect. Such shared wording is held in constants for a region, so an edit to a constant
 * changes several points while an edit to a literal changes one. The constants are fixed at
 * compile time and the properties keep no state, so they can be read in any order.
 */
namespace Qilume.App;

public partial class LangEN
{
    /// <summary>
    /// Passed by all twenty-one points here. The organ comes first, whereas the Stomach label
    /// begins with the word Meridian, so the organ's name cannot be cut out of both labels by one
    /// pattern.
    /// </summary>
    private const string Spleen = "Spleen Meridian.";
    /// <summary>
    /// Used by SP3 and SP4, which lie at the head and the base of the same bone. SP2 lies beyond
    /// the joint, so its own text names the phalanx instead.
    /// </summary>
    private const string SpleenFootPuncture = "Perpendicularly, 0.5 to 1 cun, passing beneath the first metatarsal.";
    /// <summary>
    /// Used by SP7 and SP8. SP6 and SP9 have the same depth of 1 to 1.5 cun, but their own texts
    /// add warnings about pregnancy, vessels and nerve; replacing those with this constant would
    /// lose them.
    /// </summary>
    private const string SpleenCalfPuncture = "Perpendicularly, 1 to 1.5 cun, close behind the tibia and clear of any varicose vein.";
    /// <summary>
    /// Used by SP10 and SP11. It names both points with the role of each, so it reads correctly at
    /// either one, and each description then contains a reference to itself. Renumbering either
    /// point means editing this text.
    /// </summary>
    private const string SpleenThighCharacteristics = "One of the meridian's two thigh points, which belong to no classical category: Xuehai (➞ SP-10) is the great point for the Blood, while Jimen (➞ SP-11) serves urination.";
    private const string SpleenLowerAbdomenActions = "Moves bound Qi in the intestines, easing bloating and constipation. \n Relieves lower abdominal pain and the pain of hernia.";
    /// <summary>
    /// Used by SP16 and SP17. SP12, SP13 and SP15 name the same vessel in literals of their own, so
    /// a change of its name has to be made there as well.
    /// </summary>
    private const string SpleenLinkingCharacteristics = "Crossing point (jiaohui) with the Yin Linking Vessel (yin wei mai).";
    /// <summary>
    /// Used by SP17 to SP21, which lie in the second to sixth intercostal spaces. The direction is
    /// given relative to the space, so it fits all five; adapting it for one point would alter the
    /// pneumothorax warning of the other four.
    /// </summary>
    private const string SpleenChestPuncture = "Obliquely, 0.5 to 0.8 cun, or transversely (under the skin), heading up or down the intercostal space and parallel to it. Never needle deeply or perpendicularly: risk of pneumothorax.";
    /// <summary>
    /// Used by SP19, SP20 and SP21. SP17 and SP18 share the puncture constant but not this one, so
    /// an edit here leaves them unchanged.
    /// </summary>
    private const string SpleenChestIndications = "Fullness and pain of the chest and ribs, cough, shortness of breath.";

    /// <summary>
    /// The indications form one list but keep the order of the four actions: bleeding, then
    /// bloating, then troubled dreams, then fainting. Place a new item beside those of its action
    /// so that the two texts can still be read together.
    /// </summary>
    public override string DescriptionPointSP1 => Describe(
        location: "On the inner side of the big toe, 0.1 cun from the medial corner of the base of the nail.",
        actions: "Helps the Spleen to hold the Blood in the vessels. \n Regulates digestion. \n Calms the Spirit. \n Restores consciousness.",
        indications: "Heavy periods, uterine bleeding, blood in the stools or urine, nosebleed, bloating, troubled dreams, fainting.",
        name: "SP1, YINBAI",
        meridian: Spleen,
        characteristics: "Well (jing) point, Wood point and entry point; one of the thirteen ghost (gui) points of Sun Simiao.",
        puncture: "Superficially, 0.1 cun. For bleeding from deficiency, moxibustion is preferred.");

    public override string DescriptionPointSP2 => Describe(
        location: "On the inner side of the big toe, in the hollow just distal to the first metatarsophalangeal joint, where the skin of the sole meets that of the top of the foot.",
        actions: "Harmonises the Middle Burner: stomach ache, bloating, vomiting. \n Resolves Damp-Heat with diarrhoea or fever without sweating. \n Eases pain in the big toe.",
        indications: "",
        name: "SP2, DADU",
        meridian: Spleen,
        characteristics: "Spring (ying) point, Fire point and tonification point.",
        puncture: "Perpendicularly, 0.3 to 0.5 cun, under the base of the phalanx.");

    /// <summary>
    /// Stream and source fall on one point here, while the Small Intestine has them apart, at IG3
    /// and IG4. A point's class therefore cannot be worked out from its number.
    /// </summary>
    public override string DescriptionPointSP3 => Describe(
        location: "On the inner edge of the foot, in the hollow just behind and below the head of the first metatarsal, at the border of the plantar and dorsal skin.",
        actions: "Tonifies Spleen Qi: tiredness, poor appetite, loose stools. \n Resolves Dampness with heavy limbs and aching joints. \n Harmonises the Stomach in bloating, stomach ache and vomiting.",
        indications: "",
        name: "SP3, TAIBAI",
        meridian: Spleen,
        characteristics: "Stream (shu) point, source (yuan) point, Earth point and ben point of the meridian.",
        puncture: SpleenFootPuncture);

    public override string DescriptionPointSP4 => Describe(
        location: "In the inner arch of the foot, in the hollow in front of and below the base of the first metatarsal, where a finger sliding back along the bone comes to rest.",
        actions: "Strengthens the Spleen and harmonises the Stomach. \n Regulates the Penetrating Vessel and menstruation. \n Eases the Heart and chest.",
        indications: "Stomach ache, nausea, vomiting, bloating, diarrhoea. \n Painful or irregular periods, chest tightness, restlessness.",
        name: "SP4, GONGSUN",
        meridian: Spleen,
        characteristics: "Connecting (luo) point. Opening point of the Penetrating Vessel (chong mai), paired with Neiguan (➞ Pc-6) on the Pericardium meridian.",
        puncture: SpleenFootPuncture);

    public override string DescriptionPointSP5 => Describe(
        location: "In front of and below the medial malleolus, in the hollow midway between its tip and the tuberosity of the navicular bone.",
        actions: "Supports the Spleen in transforming Dampness. \n Benefits the sinews and bones. \n Settles a brooding mind.",
        indications: "Ankle pain or swelling, heavy aching joints, bloating, diarrhoea, constipation, haemorrhoids, drowsiness.",
        name: "SP5, SHANGQIU",
        meridian: Spleen,
        characteristics: "River (jing) point, Metal point and sedation point.",
        puncture: "Perpendicularly, 0.3 to 0.5 cun, avoiding the great saphenous vein.");

    /// <summary>
    /// The warning about pregnancy rests on an action listed above it, promoting labour. If one of
    /// the two statements is changed, check the other.
    /// </summary>
    public override string DescriptionPointSP6 => Describe(
        location: "On the inner leg, 3 cun above the tip of the medial malleolus, just behind the medial border of the tibia.",
        actions: "Tonifies the Spleen and resolves Dampness. \n Nourishes Blood and Yin, soothes the Liver and supports the Kidneys. \n Regulates menstruation and urination and promotes labour. \n Calms the Spirit.",
        indications: "Painful or irregular periods, vaginal discharge, infertility, impotence, difficult urination. \n Bloating, diarrhoea, tiredness, insomnia, dizziness, eczema.",
        name: "SP6, SANYINJIAO",
        meridian: Spleen,
        characteristics: "Crossing point of the three Yin meridians of the leg: Spleen, Liver and Kidney. The principal point in gynaecology.",
        puncture: "Perpendicularly, 1 to 1.5 cun; the posterior tibial artery and the tibial nerve lie deep to the point. Contraindicated in pregnancy, since it may induce labour.");

    /// <summary>
    /// At 6 cun above the malleolus this point is 3 cun above SP6. As that is said to be a little
    /// below the middle, the leg is reckoned at somewhat more than 12 cun.
    /// </summary>
    public override string DescriptionPointSP7 => Describe(
        location: "Behind the medial border of the tibia, 6 cun above the tip of the medial malleolus, a little below the middle of the leg.",
        actions: "Fortifies the Spleen, drains Dampness and promotes urination.",
        indications: "Bloating, rumbling bowels, thinness despite eating well, scanty urine, cold, numb or swollen legs.",
        name: "SP7, LOUGU",
        meridian: Spleen,
        puncture: SpleenCalfPuncture);

    /// <summary>
    /// Measured downwards from the knee, while SP6 and SP7 are measured upwards from the ankle. The
    /// figures cannot be compared directly: 3 cun is near the ankle at SP6 and near the knee here.
    /// </summary>
    public override string DescriptionPointSP8 => Describe(
        location: "On the upper inner calf, behind the medial border of the tibia, 3 cun below the hollow under its medial condyle (➞ SP-9).",
        actions: "Moves the Blood of the uterus in painful or irregular periods. \n Harmonises the Spleen and resolves Dampness: abdominal pain, diarrhoea, oedema.",
        indications: "",
        name: "SP8, DIJI",
        meridian: Spleen,
        characteristics: "Cleft (xi) point, a first choice for acute period pain.",
        puncture: SpleenCalfPuncture);

    public override string DescriptionPointSP9 => Describe(
        location: "Below the inner knee, in the angle between the lower border of the medial condyle of the tibia and the medial border of its shaft.",
        actions: "Regulates the Spleen and drains Dampness. \n Opens the water passages of the Lower Burner.",
        indications: "Oedema, difficult or painful urination, vaginal discharge. \n Bloating, diarrhoea, jaundice. \n Knee pain and swelling.",
        name: "SP9, YINLINGQUAN",
        meridian: Spleen,
        characteristics: "Sea (he) point and Water point; the main point for Dampness.",
        puncture: "Perpendicularly, 1 to 1.5 cun, along the back of the tibia towards ➞ Gb-34. Large vessels and the tibial nerve lie deeper.");

    /// <summary>
    /// Four groups of indications follow three actions, the reverse of the imbalance at IG1, so
    /// neither count can be derived from the other.
    /// </summary>
    public override string DescriptionPointSP10 => Describe(
        location: "On the bulge of the vastus medialis muscle, 2 cun above the medial end of the upper border of the kneecap.",
        actions: "Invigorates the Blood and dispels stasis. \n Cools the Blood and soothes the skin. \n Regulates menstruation.",
        indications: "Painful, irregular or absent periods. \n Uterine bleeding. \n Itching, hives, eczema. \n Pain of the inner knee and thigh.",
        name: "SP10, XUEHAI",
        meridian: Spleen,
        characteristics: SpleenThighCharacteristics,
        puncture: "Perpendicularly or obliquely upwards, 1 to 1.5 cun, with the knee bent and supported.");

    /// <summary>
    /// The location is a fraction of a line that begins at SP12, so it moves if that point does,
    /// and the third is counted from the groin end. Because the femoral artery lies beneath, the
    /// depth is 0.5 cun less than at SP10.
    /// </summary>
    public override string DescriptionPointSP11 => Describe(
        location: "On the inner thigh, a third of the way down from ➞ SP-12 to the upper medial corner of the kneecap, between the sartorius and adductor longus muscles, over the femoral artery.",
        actions: "Regulates urination in retention or bedwetting. \n Drains Damp-Heat with genital itching. \n Reduces pain and swelling in the groin.",
        indications: "",
        name: "SP11, JIMEN",
        meridian: Spleen,
        characteristics: SpleenThighCharacteristics,
        puncture: "Perpendicularly, 0.5 to 1 cun. Feel for the femoral artery and needle beside it, never deeply.");

    /// <summary>
    /// The pulse is the real landmark and 3.5 cun only an approximation. The point is lateral to
    /// the artery, so the artery is on the medial side of the needle; both texts must keep to that
    /// arrangement.
    /// </summary>
    public override string DescriptionPointSP12 => Describe(
        location: "In the crease of the groin, lateral to the pulse of the femoral artery, level with the upper border of the pubic symphysis and about 3.5 cun from the midline.",
        actions: "Moves Qi and Blood in lower abdominal pain and hernia. \n Drains Dampness: urine retention, vaginal discharge. \n Relieves groin and hip pain.",
        indications: "",
        name: "SP12, CHONGMEN",
        meridian: Spleen,
        characteristics: "Crossing point with the Liver meridian and, for some authors, the Yin Linking Vessel (yin wei mai).",
        puncture: "Perpendicularly, 0.5 to 1 cun, with a finger guarding the femoral artery on the medial side; the femoral nerve is also close. Avoid in pregnancy.");

    public override string DescriptionPointSP13 => Describe(
        location: "On the lower abdomen, just above the groin, 4.3 cun below the centre of the navel and 4 cun lateral to the anterior midline.",
        actions: SpleenLowerAbdomenActions,
        indications: "",
        name: "SP13, FUSHE",
        meridian: Spleen,
        characteristics: "Crossing point with the Liver meridian and the Yin Linking Vessel (yin wei mai).",
        puncture: "Perpendicularly, 0.5 to 1 cun. Deeper needling may reach the bowel or the iliac artery. Never needle into a hernia, nor in pregnancy.");

    /// <summary>
    /// Diarrhoea is added by this point's own indications, as the shared actions mention only
    /// constipation. The words about the left one reflect that the point exists on both sides of
    /// the midline.
    /// </summary>
    public override string DescriptionPointSP14 => Describe(
        location: "On the lower abdomen, 1.3 cun below the level of the navel and 4 cun lateral to the anterior midline.",
        actions: SpleenLowerAbdomenActions,
        indications: "Cramping pain around the navel, cold abdomen. \n Diarrhoea or constipation.",
        name: "SP14, FUJIE",
        meridian: Spleen,
        characteristics: "Local point over the colon; the left one is often chosen for constipation.",
        puncture: "Perpendicularly, 0.5 to 1 cun, staying within the abdominal wall, as the peritoneum is near in thin patients. Contraindicated in pregnancy.");

    /// <summary>
    /// This is the zero level of the abdominal row: SP14 is 1.3 cun below it, SP13 4.3 cun below
    /// and SP16 3 cun above, all 4 cun from the midline. St-25 refers to the property E25, at the
    /// same level but 2 cun nearer the navel.
    /// </summary>
    public override string DescriptionPointSP15 => Describe(
        location: "4 cun lateral to the centre of the navel, at the outer border of the rectus abdominis muscle.",
        actions: "Regulates the Large Intestine and resolves Dampness, for chronic constipation, diarrhoea, bloating and cold abdominal pain.",
        indications: "",
        name: "SP15, DAHENG",
        meridian: Spleen,
        characteristics: "Crossing point with the Yin Linking Vessel (yin wei mai); often combined with ➞ St-25 for a sluggish bowel.",
        puncture: "Perpendicularly, 0.5 to 1 cun. Deep needling may pierce the peritoneum or an enlarged liver or spleen. Avoid in pregnancy.");

    public override string DescriptionPointSP16 => Describe(
        location: "On the upper abdomen, near the rib margin, 3 cun above the centre of the navel and 4 cun lateral to the anterior midline.",
        actions: "Helps the Spleen to digest: indigestion, abdominal pain. \n Regulates the intestines in constipation or dysentery.",
        indications: "",
        name: "SP16, FUAI",
        meridian: Spleen,
        characteristics: SpleenLinkingCharacteristics,
        puncture: "Perpendicularly, 0.5 to 0.8 cun, never up under the ribs. Palpate first: the liver on the right, or an enlarged spleen on the left, may lie beneath. Avoid in pregnancy.");

    /// <summary>
    /// The two distances agree through E17, which puts the male nipple 4 cun from the midline: 6
    /// minus 4 leaves 2 cun. Change them together.
    /// </summary>
    public override string DescriptionPointSP17 => Describe(
        location: "On the side of the chest, in the fifth intercostal space, 6 cun lateral to the anterior midline (in men, 2 cun lateral to the nipple line).",
        actions: "Regulates Qi in fullness of the chest and rib pain. \n Harmonises the Stomach and removes stagnation: belching, nausea and vomiting after meals. \n Drains Dampness with bloating or oedema.",
        indications: "",
        name: "SP17, SHIDOU",
        meridian: Spleen,
        characteristics: SpleenLinkingCharacteristics,
        puncture: SpleenChestPuncture);

    public override string DescriptionPointSP18 => Describe(
        location: "In the fourth intercostal space, 6 cun lateral to the anterior midline, or 2 cun lateral to the vertical line through the middle of the clavicle.",
        actions: "Frees the chest, easing tightness, chest pain, mastitis and scanty milk. \n Makes Qi descend in cough and hiccup.",
        indications: "Benefits the breasts.",
        name: "SP18, TIANXI",
        meridian: Spleen,
        puncture: SpleenChestPuncture);

    public override string DescriptionPointSP19 => Describe(
        location: "On the outer chest, in the third intercostal space, 6 cun from the anterior midline; count the spaces down from the second rib at the sternal angle.",
        actions: "Spreads the Qi of the chest, above all when pain runs through to the back and makes it hard to turn over in bed.",
        indications: SpleenChestIndications,
        name: "SP19, XIONGXIANG",
        meridian: Spleen,
        puncture: SpleenChestPuncture);

    /// <summary>
    /// One space below LU-1 puts that point in the first space. Characteristics are omitted here
    /// and at SP7, SP18 and SP19, so making that parameter of Describe compulsory would break all
    /// four.
    /// </summary>
    public override string DescriptionPointSP20 => Describe(
        location: "On the upper chest, in the second intercostal space, 6 cun from the anterior midline, one space below ➞ LU-1.",
        actions: "Lowers Lung Qi, loosens thick Phlegm and helps food to go down.",
        indications: SpleenChestIndications,
        name: "SP20, ZHOURONG",
        meridian: Spleen,
        puncture: SpleenChestPuncture);

    /// <summary>
    /// Breaks the pattern of the chest points: SP17 to SP20 climb from the fifth space to the
    /// second at 6 cun, while this one drops to the sixth and is placed by the midaxillary line,
    /// without a cun figure.
    /// </summary>
    public override string DescriptionPointSP21 => Describe(
        location: "On the side of the chest, on the midaxillary line, in the sixth intercostal space; it is found with the arm raised.",
        actions: "Moves Qi and Blood in all the connecting vessels, for aching of the whole body. \n Firms slack joints and weak limbs, and loosens the ribs.",
        indications: SpleenChestIndications,
        name: "SP21, DABAO",
        meridian: Spleen,
        characteristics: "Great connecting (luo) point of the Spleen; exit point.",
        puncture: SpleenChestPuncture);
}
