/*
 * Supplies the English texts for the 27 Kidney meridian points, R1 to R27, from the sole of the
 * foot up to the collarbone. Wording that neighbouring points share is held in constants chosen by
 * body region, and a point whose risks or class differ passes its own literal instead. Each
 * property hands its strings to Describe afresh on every read. Three codes stand for one point: R
 * in the property, Rn in the name argument and Kd in cross references, so a search for one
 * spelling misses the others.
 */
namespace Qilume.App;

public partial class LangEN
{
    /// <summary>
    /// Passed as meridian by all 27 points, so a change here reaches the whole set. The value has
    /// no full stop at its end.
    /// </summary>
    private const string Kidney = "Kidney Meridian";
    /// <summary>
    /// Shared by R11, R12 and R13, which lie 5, 4 and 3 cun below the navel, close enough to the
    /// bladder for the advice on emptying it to apply. R14, nearer the navel, switches to another
    /// text.
    /// </summary>
    private const string KidneyPubicPuncture = "Perpendicularly, 0.5 to 1 cun, after the bladder has been emptied; a deeper needle could reach it or the peritoneum. Contraindicated in pregnancy.";
    /// <summary>
    /// Shared by R12 to R20, nine points. R11 and R21 open and close the series with wording of
    /// their own, which makes the eleven that R11 speaks of: 1 + 9 + 1. Adding or dropping a point
    /// means checking that count.
    /// </summary>
    private const string KidneyPenetratingVesselCrossing = "Crossing point (jiaohui) with the Penetrating Vessel (chong mai).";
    /// <summary>
    /// Shared by R14 and R15, 2 and 1 cun below the navel. It names the muscle to be entered and
    /// goes to 1.2 cun, deeper than the 1 cun allowed by the pubic text and by the one for above
    /// the navel.
    /// </summary>
    private const string KidneyBelowNavelPuncture = "Perpendicularly into the rectus abdominis, 0.8 to 1.2 cun, less in thin patients because of the peritoneum. Contraindicated in pregnancy.";
    /// <summary>
    /// Shared by R17 to R20, 2 to 5 cun above the navel. Pregnancy calls for care here but is a
    /// contraindication in the two texts for the lower abdomen, so the constants cannot be swapped
    /// or merged without changing the advice.
    /// </summary>
    private const string KidneyAboveNavelPuncture = "Perpendicularly, 0.5 to 1 cun. Beware of the peritoneum, especially in thin patients, and take care in pregnancy.";
    /// <summary>
    /// Shared by R23 to R26. The count of four and the span of spaces hold only for these: R22 lies
    /// in the fifth space and is the exit point, and R27 is placed by the collarbone rather than by
    /// a space, so neither can use it.
    /// </summary>
    private const string KidneyChestCharacteristics = "One of the four Kidney points in the first to fourth intercostal spaces, over the lung that the meridian enters on its inner course. No classical category names them: they are local points for cough, a full or oppressed chest and pain or swelling of the breast.";
    /// <summary>
    /// Shared by R24 to R27. R22 and R23 lie lower, where their texts also warn of the heart on the
    /// left, so they carry their own wording. The last sentence bears above all on R27, the point
    /// set directly beneath the collarbone; keep it as long as that point uses this text.
    /// </summary>
    private const string KidneyChestPuncture = "Obliquely or transversely outwards, parallel to the ribs, 0.3 to 0.5 cun. Never deeply or perpendicularly: the lung lies beneath, with a real risk of pneumothorax. Just under the collarbone, beware also of the subclavian vessels.";

    /// <summary>
    /// Water, the Kidney's own phase, produces Wood, which makes this Wood point the sedation
    /// point. The location is a proportion rather than a distance in cun: one third of the line
    /// from the toe web to the heel, so it scales with the foot.
    /// </summary>
    public override string DescriptionPointR1 => Describe(
        location: "On the sole, in the deepest hollow when the toes are curled, a third of the way from the web between the second and third toes to the back of the heel.",
        actions: "Draws excess down from the head. \n Calms the Mind (shen) and revives consciousness. Main uses: headache at the crown, dizziness, insomnia, dry throat, hot soles, fainting.",
        indications: "",
        name: "Rn-1, YONGQUAN",
        meridian: Kidney,
        characteristics: "Well (jing) and Wood point; sedation point; entry point.",
        puncture: "Perpendicularly, 0.5 to 0.8 cun. Needling is painful, so massage or moxa is often preferred.");

    public override string DescriptionPointR2 => Describe(
        location: "On the inner edge of the foot, below the tuberosity of the navicular bone, where the skin of the sole meets that of the instep.",
        actions: "Clears Empty Heat and regulates the Kidney and Lower Burner. Main uses: night sweats, dry sore throat, thirst, genital itching, irregular periods, foot pain.",
        indications: "",
        name: "Rn-2, RANGU",
        meridian: Kidney,
        characteristics: "Spring (ying) and Fire point.",
        puncture: "Perpendicularly, 0.5 to 1 cun, passing under the bone.");

    /// <summary>
    /// Other points are measured from here: R5 is 1 cun below it, R7 is directly above, and R9 lies
    /// on the line from it to R10. A change to this location shifts the meaning of those texts.
    /// </summary>
    public override string DescriptionPointR3 => Describe(
        location: "Behind the inner ankle, in the hollow between the prominence of the medial malleolus and the Achilles tendon.",
        actions: "Nourishes Kidney Yin, tonifies Kidney Yang, anchors the breath and strengthens the lower back. Main uses: low back pain, tinnitus, dizziness, insomnia, asthma, frequent urination, impotence, heel pain.",
        indications: "",
        name: "Rn-3, TAIXI",
        meridian: Kidney,
        characteristics: "Stream (shu) and Earth point; source (yuan) point. The main point for any Kidney deficiency.",
        puncture: "Perpendicularly, 0.5 to 0.8 cun. Feel for the posterior tibial artery first and avoid it; the tibial nerve runs beside it.");

    /// <summary>
    /// Actions and indications are kept apart here, as at R5 and R7, whereas R1 to R3 put the uses
    /// into actions after the words Main uses. Filling in one field without trimming the other
    /// would state the symptoms twice.
    /// </summary>
    public override string DescriptionPointR4 => Describe(
        location: "Behind and below the medial malleolus, above the heel bone, in the hollow in front of the inner attachment of the Achilles tendon.",
        actions: "Helps the Kidney receive Lung Qi, firms the Will (zhi) and dispels fear.",
        indications: "Breathlessness, fearfulness, drowsiness. \n Difficult urination, constipation, heel or low back pain.",
        name: "Rn-4, DAZHONG",
        meridian: Kidney,
        characteristics: "Luo connecting point, linking the Kidney meridian to that of the Bladder.",
        puncture: "Perpendicularly, 0.3 to 0.5 cun, between the tendon and the posterior tibial artery.");

    public override string DescriptionPointR5 => Describe(
        location: "On the inner side of the heel, 1 cun below ➞ Kd-3, in the hollow in front of the calcaneal tuberosity.",
        actions: "Moves the Blood of the Penetrating and Conception Vessels and regulates menstruation.",
        indications: "Painful, late or absent periods, uterine prolapse, difficult urination, blurred vision.",
        name: "Rn-5, SHUIQUAN",
        meridian: Kidney,
        characteristics: "Cleft (xi) point, suited to acute pain and disorders of the Blood.",
        puncture: "Perpendicularly or obliquely, 0.3 to 0.5 cun; the bone is close to the surface.");

    /// <summary>
    /// The landmark is the prominence of the medial malleolus, while R5, also given as 1 cun below
    /// its landmark, is measured from R3. Keep the landmark with the number, or the two places can
    /// be confused.
    /// </summary>
    public override string DescriptionPointR6 => Describe(
        location: "On the inner side of the foot, 1 cun below the prominence of the medial malleolus, in the hollow under its lower edge.",
        actions: "Nourishes Yin, moistens the throat and eyes, and calms the Mind (shen). Main uses: insomnia, chronic dry throat, hot flushes, constipation, irregular periods, frequent urination.",
        indications: "",
        name: "Rn-6, ZHAOHAI",
        meridian: Kidney,
        characteristics: "Opening point of the Yin Heel Vessel (yin qiao mai), paired with ➞ LU-7.",
        puncture: "Perpendicularly or obliquely upwards, 0.3 to 0.5 cun, between the tendons.");

    /// <summary>
    /// Metal produces Water, so the Metal point of this Water meridian is its tonification point,
    /// the counterpart of R1. R8 takes the same height of 2 cun but lies 0.5 cun further forward,
    /// so the two figures must stay equal.
    /// </summary>
    public override string DescriptionPointR7 => Describe(
        location: "On the inner side of the leg, at the front edge of the Achilles tendon, 2 cun above the prominence of the medial malleolus, directly above ➞ Kd-3.",
        actions: "Tonifies the Kidney, opens the water passages and regulates sweating.",
        indications: "Oedema, night sweats, excessive or absent sweating, diarrhoea, low back pain.",
        name: "Rn-7, FULIU",
        meridian: Kidney,
        characteristics: "River (jing) and Metal point; tonification point. Much used for disorders of sweating.",
        puncture: "Perpendicularly, 0.5 to 1 cun, in front of the tendon and not into it.");

    public override string DescriptionPointR8 => Describe(
        location: "In the hollow behind the medial border of the tibia, 2 cun above the prominence of the medial malleolus and 0.5 cun in front of ➞ Kd-7.",
        actions: "Checks uterine bleeding and drains Damp-Heat from the Lower Burner. Main uses: heavy or irregular periods, testicular pain, painful urination, diarrhoea.",
        indications: "",
        name: "Rn-8, JIAOXIN",
        meridian: Kidney,
        characteristics: "Cleft (xi) point of the Yin Heel Vessel (yin qiao mai).",
        puncture: "Perpendicularly, 0.5 to 1 cun. The posterior tibial artery and tibial nerve lie deep to the point.");

    /// <summary>
    /// At 5 cun above the malleolus it stands 3 cun higher than R7 and R8, which are at 2. The line
    /// from R3 to R10 settles where it sits from front to back, so both measures are needed.
    /// </summary>
    public override string DescriptionPointR9 => Describe(
        location: "On the inner calf, between the soleus and the Achilles tendon, 5 cun above the prominence of the medial malleolus, on the line from ➞ Kd-3 to ➞ Kd-10.",
        actions: "Clears the Heart, transforms Phlegm and relieves pain. Main uses: anxiety, mental agitation, hernia pain, calf cramps.",
        indications: "",
        name: "Rn-9, ZHUBIN",
        meridian: Kidney,
        characteristics: "Cleft (xi) point of the Yin Linking Vessel (yin wei mai).",
        puncture: "Perpendicularly, 1 to 1.5 cun, avoiding any varicose veins.");

    public override string DescriptionPointR10 => Describe(
        location: "At the inner end of the crease behind the knee, just lateral to the semitendinosus tendon, which stands out when the knee is bent.",
        actions: "Clears Damp-Heat from the Lower Burner. \n Supports the Kidney and frees the knee. Main uses: urgent or painful urination, impotence, uterine bleeding, inner knee pain.",
        indications: "",
        name: "Rn-10, YINGU",
        meridian: Kidney,
        characteristics: "Sea (he) and Water point, the meridian's own phase.",
        puncture: "Perpendicularly, 0.8 to 1.2 cun, with the knee slightly bent. Do not aim at the middle of the hollow, where the popliteal artery runs.");

    /// <summary>
    /// From here to R16 the height follows the number: 16 minus the number gives the cun below the
    /// navel, so R11 is at 5, R14 at 2 and R16 at 0. The distance from the midline stays 0.5 cun up
    /// to R21.
    /// </summary>
    public override string DescriptionPointR11 => Describe(
        location: "At the upper border of the pubic bone, 5 cun below the navel and 0.5 cun lateral to the anterior midline.",
        actions: "Benefits the Bladder and genitals and moves Qi in the Lower Burner. Main uses: lower abdominal pain, urinary retention, bedwetting, impotence, genital pain.",
        indications: "",
        name: "Rn-11, HENGGU",
        meridian: Kidney,
        characteristics: "First of the meridian's eleven crossing points with the Penetrating Vessel (chong mai).",
        puncture: KidneyPubicPuncture);

    public override string DescriptionPointR12 => Describe(
        location: "On the lower abdomen, 4 cun below the navel and 0.5 cun lateral to the anterior midline, level with ➞ Ren3.",
        actions: "Tonifies the Kidney and holds in the Essence (jing). Main uses: seminal emission, impotence, vaginal discharge, uterine prolapse.",
        indications: "",
        name: "Rn-12, DAHE",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyPubicPuncture);

    public override string DescriptionPointR13 => Describe(
        location: "On the lower abdomen, 3 cun below the navel and 0.5 cun lateral to the anterior midline, beside ➞ Ren4.",
        actions: "Regulates the Penetrating and Conception Vessels and warms the Uterus. Main uses: infertility, irregular or absent periods, difficult urination, persistent diarrhoea.",
        indications: "",
        name: "Rn-13, QIXUE",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyPubicPuncture);

    public override string DescriptionPointR14 => Describe(
        location: "On the lower abdomen, 2 cun below the navel and 0.5 cun lateral to the anterior midline, level with ➞ Ren5.",
        actions: "Disperses stagnant Qi, Blood and water from below the navel. Main uses: painful periods, pain after childbirth, swollen abdomen, oedema, constipation.",
        indications: "",
        name: "Rn-14, SIMAN",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyBelowNavelPuncture);

    public override string DescriptionPointR15 => Describe(
        location: "On the lower abdomen, 1 cun below the navel and 0.5 cun lateral to the anterior midline, beside ➞ Ren7.",
        actions: "Frees the Intestines and regulates the menstrual cycle. Main uses: constipation with dry stools, abdominal pain, irregular periods.",
        indications: "",
        name: "Rn-15, ZHONGZHU",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyBelowNavelPuncture);

    /// <summary>
    /// The puncture is written out because none of the shared texts covers the level of the navel:
    /// this one adds the navel itself and an umbilical hernia to the peritoneum as things to keep
    /// clear of.
    /// </summary>
    public override string DescriptionPointR16 => Describe(
        location: "On the abdomen, 0.5 cun lateral to the centre of the navel.",
        actions: "Warms the Intestines, moves their Qi and stops pain. Main uses: colic around the navel, bloating, constipation, diarrhoea, vomiting.",
        indications: "",
        name: "Rn-16, HUANGSHU",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: "Perpendicularly, 0.5 to 1 cun, clear of the navel itself and short of the peritoneum. Avoid in pregnancy and over an umbilical hernia.");

    /// <summary>
    /// Above the navel the rule becomes the number minus 15: R17 is at 2 cun, R20 at 5 and R21 at
    /// 6. No Kidney point lies 1 cun above, since the step from R16 to this one is 2 cun.
    /// </summary>
    public override string DescriptionPointR17 => Describe(
        location: "On the upper abdomen, 2 cun above the navel and 0.5 cun lateral to the anterior midline, level with ➞ Ren10.",
        actions: "Breaks up accumulations in the Stomach and Intestines. Main uses: abdominal pain, loss of appetite, diarrhoea, constipation.",
        indications: "",
        name: "Rn-17, SHANGQU",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyAboveNavelPuncture);

    public override string DescriptionPointR18 => Describe(
        location: "On the upper abdomen, 3 cun above the navel and 0.5 cun lateral to the anterior midline, beside ➞ Ren11.",
        actions: "Settles the Stomach and moves Blood stasis in the abdomen. Main uses: vomiting, hiccup, constipation, stabbing pain after childbirth, infertility.",
        indications: "",
        name: "Rn-18, SHIGUAN",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyAboveNavelPuncture);

    public override string DescriptionPointR19 => Describe(
        location: "On the upper abdomen, 4 cun above the navel and 0.5 cun lateral to the anterior midline, level with ➞ Ren12.",
        actions: "Sends down Qi that surges up in the Stomach and Lung. Main uses: stomach ache, nausea, rumbling bowels, cough with a full chest.",
        indications: "",
        name: "Rn-19, YINDU",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyAboveNavelPuncture);

    /// <summary>
    /// The height is given from both ends, 5 cun up from the navel or 3 cun down from the
    /// sternocostal angle. The two agree because the whole span is 8 cun, and R21 gives the same
    /// sum, 6 + 2.
    /// </summary>
    public override string DescriptionPointR20 => Describe(
        location: "On the upper abdomen, 5 cun above the navel or 3 cun below the sternocostal angle, 0.5 cun lateral to the anterior midline.",
        actions: "Strengthens the Spleen, harmonises the Stomach and the Intestines, and regulates rebellious Qi. Main uses: indigestion, bloating, abdominal pain, vomiting, palpitations.",
        indications: "",
        name: "Rn-20, FUTONGGU",
        meridian: Kidney,
        characteristics: KidneyPenetratingVesselCrossing,
        puncture: KidneyAboveNavelPuncture);

    /// <summary>
    /// Repeats the shared crossing sentence as a literal and adds to it, so editing the constant
    /// leaves this copy unchanged. The puncture differs from R20 as well, because it has to name
    /// the liver on the right.
    /// </summary>
    public override string DescriptionPointR21 => Describe(
        location: "On the upper abdomen, 2 cun below the sternocostal angle (6 cun above the navel), 0.5 cun lateral to the anterior midline.",
        actions: "Harmonises the Stomach and regulates rebellious Qi. Main uses: nausea, vomiting, belching, stomach ache, diarrhoea.",
        indications: "",
        name: "Rn-21, YOUMEN",
        meridian: Kidney,
        characteristics: "Crossing point (jiaohui) with the Penetrating Vessel (chong mai), and the last of that vessel's points on the Kidney meridian.",
        puncture: "Perpendicularly, 0.5 to 1 cun and no deeper: beware of the liver on the right and the peritoneum on the left. Take care in pregnancy.");

    /// <summary>
    /// From here up the points lie 2 cun from the midline instead of 0.5. The intercostal space is
    /// 27 minus the number: R22 is in the fifth, R24 in the third and R26 in the first. The count
    /// falls as the numbers rise, because the meridian climbs while the spaces are numbered
    /// downwards.
    /// </summary>
    public override string DescriptionPointR22 => Describe(
        location: "On the chest, in the fifth intercostal space, 2 cun lateral to the anterior midline.",
        actions: "Loosens the lower chest and lowers the Qi of the Lung and Stomach. Main uses: cough, wheezing, rib pain, vomiting, poor appetite.",
        indications: "",
        name: "Rn-22, BULANG",
        meridian: Kidney,
        characteristics: "First point of the meridian on the chest, after it parts from the Penetrating Vessel (chong mai); exit point.",
        puncture: "Obliquely or transversely along the intercostal space, 0.3 to 0.5 cun. Deep needling risks pneumothorax and injury to the heart on the left or the liver on the right.");

    public override string DescriptionPointR23 => Describe(
        location: "On the chest, in the fourth intercostal space, 2 cun lateral to the anterior midline, level with ➞ Ren17.",
        actions: "Moves Qi through the chest and breast and calms the breathing.",
        indications: "Mastitis, fullness of the chest and ribs, cough, breathlessness.",
        name: "Rn-23, SHENFENG",
        meridian: Kidney,
        characteristics: KidneyChestCharacteristics,
        puncture: "Transversely along the intercostal space, 0.3 to 0.5 cun, sparing the breast tissue. Never deeply: risk of pneumothorax and, on the left, of reaching the heart.");

    /// <summary>
    /// The name holds a second code, R24, between Rn-24 and the Chinese name, and R25 to R27 follow
    /// the same pattern. R1 to R23 have two pieces, so anything that splits names at the comma has
    /// to accept both shapes.
    /// </summary>
    public override string DescriptionPointR24 => Describe(
        location: "On the chest, in the third intercostal space, 2 cun lateral to the anterior midline, level with ➞ Ren18.",
        actions: "Unbinds the chest, lowers rebellious Qi and steadies the Mind (shen).",
        indications: "Cough, palpitations with anxiety, vomiting, painful breasts.",
        name: "Rn-24, R24, LINGXU",
        meridian: Kidney,
        characteristics: KidneyChestCharacteristics,
        puncture: KidneyChestPuncture);

    public override string DescriptionPointR25 => Describe(
        location: "On the chest, in the second intercostal space, just below the level of the sternal angle, 2 cun lateral to the anterior midline.",
        actions: "Eases oppression of the chest and helps Lung and Stomach Qi descend.",
        indications: "Asthma, cough, chest or breast pain, restlessness with loss of appetite.",
        name: "Rn-25, R25, SHENCANG",
        meridian: Kidney,
        characteristics: KidneyChestCharacteristics,
        puncture: KidneyChestPuncture);

    public override string DescriptionPointR26 => Describe(
        location: "On the chest, in the first intercostal space, 2 cun lateral to the anterior midline, level with ➞ Ren20.",
        actions: "Transforms Phlegm in the upper chest and stops coughing.",
        indications: "Cough with much phlegm, wheezing, tight chest, swollen breasts.",
        name: "Rn-26, R26, YUZHONG",
        meridian: Kidney,
        characteristics: KidneyChestCharacteristics,
        puncture: KidneyChestPuncture);

    /// <summary>
    /// Alone among the Kidney points, this one passes no characteristics. The shared chest text
    /// would be untrue here, as it speaks of four points in intercostal spaces.
    /// </summary>
    public override string DescriptionPointR27 => Describe(
        location: "In the hollow just below the collarbone, 2 cun lateral to the anterior midline.",
        actions: "Helps the Kidney draw the breath down, resolves Phlegm and settles the Stomach.",
        indications: "Chronic cough, asthma, chest pain, nausea, vomiting.",
        name: "Rn-27, R27, SHUFU",
        meridian: Kidney,
        puncture: KidneyChestPuncture);
}
