/*
 * Supplies the English reference texts for the fourteen points of the Liver meridian, F-1 to F-14,
 * one overriding property per point. Reading a property calls Describe with named pieces of text
 * (location, actions, uses, name, meridian, characteristics, needling) and returns its result; no
 * result is kept in a field here. The properties do not read one another and can be used in any
 * order: a reference from one point to another is just words inside a string. Because the class is
 * partial, its constants share one scope with the other parts of LangEN and need names that are
 * unique across them.
 */
namespace Qilume.App;

public partial class LangEN
{
    /// <summary>
    /// Passed as the meridian argument by F-2 to F-14, so one edit here changes the label in those
    /// thirteen entries. As a const it is built in at compile time and has no initialisation order
    /// to respect.
    /// </summary>
    private const string Liver = "Liver Meridian";

    /// <summary>
    /// The arguments are named, so they may be reordered freely, but renaming a parameter of
    /// Describe breaks the call at compile time. In these ordinary string literals \n becomes a
    /// real line break; in a verbatim string it would stay a backslash and an n.
    /// </summary>
    public override string DescriptionPointF1 => Describe(
        location: "On the big toe, on the side facing the second toe, 0.1 cun proximal to the lateral corner of the nail.",
        actions: "Regulates Qi in the genitals and lower abdomen. \n Stops uterine bleeding and revives consciousness.",
        indications: "Hernia pain, swollen testicles, heavy periods, bedwetting, urinary retention, fainting.",
        name: "F-1, DADUN",
        meridian: "Liver Meridian)",
        characteristics: "Well (jing) and Wood point, the meridian's own phase; entry point.",
        puncture: "Perpendicularly or obliquely, 0.1 to 0.2 cun, or prick to bleed. Moxa is traditional for uterine bleeding, but not in pregnancy.");

    /// <summary>
    /// The sedation label follows from the cycle of phases: the Liver is Wood, Wood feeds Fire, so
    /// the Fire point is the "child" that drains it. Phase and label must therefore change
    /// together. The complaints stand after "Main uses:" inside actions, so edit them there.
    /// </summary>
    public override string DescriptionPointF2 => Describe(
        location: "On the top of the foot, between the first and second toes, just behind the margin of the web, where the skin changes colour.",
        actions: "Drains Liver Fire and extinguishes Wind. \n Cools the Blood. \n Main uses: throbbing headache, red eyes, irritability, insomnia, nosebleed, heavy periods, burning urination.",
        indications: "",
        name: "F-2, XINGJIAN",
        meridian: Liver,
        characteristics: "Spring (ying) and Fire point; sedation point.",
        puncture: "Obliquely towards the heel or perpendicularly, 0.5 to 0.8 cun.");

    /// <summary>
    /// On a Yin meridian the Stream point is also the source point and belongs to Earth, so these
    /// three labels go together. The Four Gates are this point and LI-4 taken on both sides: 2
    /// points x 2 sides = 4.
    /// </summary>
    public override string DescriptionPointF3 => Describe(
        location: "On the top of the foot, between the first and second metatarsals, in the hollow just distal to the junction of their bases, where an artery can be felt.",
        actions: "Spreads Liver Qi, subdues Liver Yang and Wind. \n Nourishes Liver Blood and regulates menstruation. \n Main uses: headache, migraine, dizziness, stress, blurred vision, rib pain, painful periods, cramps.",
        indications: "",
        name: "F-3, TAICHONG",
        meridian: Liver,
        characteristics: "Stream (shu) and Earth point; source (yuan) point; Heavenly Star point of Ma Danyang. With Hegu (➞ LI-4), on the hand, it forms the Four Gates.",
        puncture: "Perpendicularly, 0.5 to 1 cun, avoiding the dorsal artery of the foot and its branches. No strong stimulation in pregnancy.");

    /// <summary>
    /// "River (jing)" here and "Well (jing)" at F-1 are different classes with the same romanised
    /// spelling, so the English word must stay beside it. Metal fits the Yin order Wood, Fire,
    /// Earth, Metal, Water, which runs through F-1, F-2, F-3, F-4 and F-8.
    /// </summary>
    public override string DescriptionPointF4 => Describe(
        location: "At the ankle, in front of the medial malleolus, in the hollow medial to the tibialis anterior tendon, which stands out when the foot is raised.",
        actions: "Moves Liver Qi in the Lower Burner. \n Clears stagnant Heat from the meridian. \n Main uses: genital or hernia pain, difficult urination, jaundice, ankle pain.",
        indications: "",
        name: "F-4, ZHONGFENG",
        meridian: Liver,
        characteristics: "River (jing) and Metal point.",
        puncture: "Perpendicularly, 0.3 to 0.5 cun, clear of the tendon and the great saphenous vein.");

    /// <summary>
    /// The two measures have to agree: if 5 cun is a third of the way, the whole distance from
    /// malleolus to kneecap apex is 15 cun. F-6 is measured from this point, so a new height here
    /// must be carried over there.
    /// </summary>
    public override string DescriptionPointF5 => Describe(
        location: "In the middle of the flat inner surface of the tibia, 5 cun above the prominence of the medial malleolus, a third of the way up to the apex of the kneecap.",
        actions: "Clears Damp-Heat from the genitals. \n Smooths Liver Qi and regulates menstruation.",
        indications: "Genital itching, vaginal discharge, testicular pain, irregular periods, lump in the throat.",
        name: "F-5, LIGOU",
        meridian: Liver,
        characteristics: "Luo connecting point; its branch rises to the genitals.",
        puncture: "Transversely along the bone, 0.5 to 0.8 cun, without scraping the periosteum.");

    /// <summary>
    /// The height is given in two ways that must match: the 5 cun of the previous point plus 2 cun
    /// makes 7 cun. The reference reads Liv-5 while that entry is named F-5, so a text search for
    /// one form misses the other.
    /// </summary>
    public override string DescriptionPointF6 => Describe(
        location: "In the middle of the inner surface of the tibia, 7 cun above the prominence of the medial malleolus and 2 cun above ➞ Liv-5.",
        actions: "Unblocks the meridian and stops pain. \n Regulates the Blood and drains Damp.",
        indications: "Acute lower abdominal pain, hernia, uterine bleeding, prolonged discharge after childbirth, cold aching shins.",
        name: "F-6, ZHONGDU",
        meridian: Liver,
        characteristics: "Cleft (xi) point, chosen for acute and painful conditions.",
        puncture: "Transversely under the skin, 0.5 to 0.8 cun. Avoid fragile skin or varicose veins, as the shin heals slowly.");

    /// <summary>
    /// Describe accepts the call without a characteristics argument, so a point with no special
    /// class can simply leave it out. The position is given relative to SP-9 and cannot be found
    /// without locating that point first.
    /// </summary>
    public override string DescriptionPointF7 => Describe(
        location: "On the inner side of the leg, below the medial condyle of the tibia, 1 cun behind Yinlingquan (➞ SP-9).",
        actions: "Dispels Wind-Damp from the knee. \n Relaxes the sinews around the joint. \n Main uses: pain and swelling of the inner knee, difficulty bending it, weak legs.",
        indications: "",
        name: "F-7, XIGUAN",
        meridian: Liver,
        puncture: "Perpendicularly, 1 to 1.5 cun, into the upper part of the medial head of the gastrocnemius.");

    /// <summary>
    /// Tonification is the reverse of the rule at F-2: Water feeds Wood, so the Water point is the
    /// "mother" that strengthens the Liver. Location and puncture both assume a bent knee; keep
    /// them in step, since the hollow is described in that position.
    /// </summary>
    public override string DescriptionPointF8 => Describe(
        location: "With the knee bent, at the inner end of its crease, in the hollow medial to (in front of) the semitendinosus and semimembranosus tendons.",
        actions: "Nourishes Liver Blood and Yin. \n Drains Damp-Heat from the Lower Burner and eases the knee. \n Main uses: genital itching, painful urination, scanty or painful periods, impotence, knee pain.",
        indications: "",
        name: "F-8, QUQUAN",
        meridian: Liver,
        characteristics: "Sea (he) and Water point; tonification point.",
        puncture: "Perpendicularly, 0.8 to 1.2 cun, with the knee bent and supported. The great saphenous vein passes close by.");

    /// <summary>
    /// The uses are worded twice, briefly after "Main uses:" and more fully in characteristics. A
    /// change to one needs the same change in the other, for example "incontinence" there and urine
    /// that "leaks" here.
    /// </summary>
    public override string DescriptionPointF9 => Describe(
        location: "On the inner thigh, 4 cun above the base of the kneecap, between the gracilis and sartorius muscles.",
        actions: "Adjusts menstruation and the flow of urine. Main uses: irregular periods, urinary retention or incontinence, sacral pain spreading to the lower abdomen.",
        indications: "",
        name: "F-9, YINBAO",
        meridian: Liver,
        characteristics: "Used for the uterus and the bladder: irregular periods, urine that is retained or leaks, above all with pain that spreads from the lower back and sacrum into the lower abdomen.",
        puncture: "Perpendicularly, 0.8 to 1.5 cun. The femoral artery runs deep in this part of the thigh.");

    /// <summary>
    /// Measured from St-30 like F-11, but 3 cun down instead of 2, so it lies 1 cun lower on the
    /// thigh. The pulse named in the location is the landmark the puncture text relies on.
    /// </summary>
    public override string DescriptionPointF10 => Describe(
        location: "High on the inner thigh, 3 cun below ➞ St-30, where the pulse of the artery can be felt.",
        actions: "Drains Damp-Heat from the Bladder and genitals. \n Relaxes the thigh.",
        indications: "Difficult urination, fullness of the lower abdomen, itchy or swollen scrotum, drowsiness.",
        name: "F-10, ZUWULI",
        meridian: Liver,
        characteristics: "Chosen for Damp-Heat in the Bladder and genitals: difficult urination, a full lower abdomen, an itching or swollen scrotum. Its name, Five Li of the Leg, mirrors that of Shouwuli (➞ LI-13), Five Li of the Arm, with which it is not to be confused.",
        puncture: "Perpendicularly, 0.5 to 1.5 cun. Find the pulse first and stay well medial to the femoral artery and vein.");

    /// <summary>
    /// "Outwards" means away from the midline, where the vessels run. It agrees with "medial to the
    /// femoral artery" at F-10 and F-12; swapping a direction word in one of them would steer the
    /// needle towards the vessels.
    /// </summary>
    public override string DescriptionPointF11 => Describe(
        location: "At the root of the inner thigh, 2 cun below ➞ St-30, at the lateral border of the adductor longus.",
        actions: "",
        indications: "Infertility, irregular periods, vaginal discharge, pain in the lower abdomen or inner thigh.",
        name: "F-11, YINLIAN",
        meridian: Liver,
        characteristics: "Benefits the Uterus; the classics recommend moxa here for women who have not conceived.",
        puncture: "Perpendicularly, 0.5 to 1.5 cun. Do not angle outwards, where the femoral vein and artery lie.");

    /// <summary>
    /// The finger's width matters because the femoral vein lies on the medial side of the artery: a
    /// needle placed just medial to the pulse would meet the vein.
    /// </summary>
    public override string DescriptionPointF12 => Describe(
        location: "In the groin, level with the upper border of the pubic symphysis, 2.5 cun lateral to the anterior midline.",
        actions: "Expels Cold from the Liver meridian. Main uses: groin or genital pain, hernia pain, uterine prolapse.",
        indications: "",
        name: "F-12, JIMAI",
        meridian: Liver,
        characteristics: "Local point that the classics treat with moxa only, because of the vessels beside it.",
        puncture: "For trained hands only: slightly obliquely inwards, 0.5 to 0.8 cun, more than a finger's width medial to the femoral artery so as to miss the vein too. Beware of the spermatic cord. Never into a hernia; avoid in pregnancy.");

    /// <summary>
    /// The meridian argument tells which channel the point lies on, not which organ it serves. It
    /// stays Liver although this is the front mu point of the Spleen.
    /// </summary>
    public override string DescriptionPointF13 => Describe(
        location: "On the side of the abdomen, in front of and below the free end of the eleventh rib, about 2 cun above the level of the navel.",
        actions: "Harmonises the Liver and the Spleen, regulates Liver Qi (above all in the Middle and Lower Burners) and strengthens the Spleen. Main uses: bloating, abdominal pain, diarrhoea, vomiting, pain under the ribs.",
        indications: "",
        name: "F-13, ZHANGMEN",
        meridian: Liver,
        characteristics: "Front mu point of the Spleen, crossing point (jiaohui) with the Gallbladder meridian and the Girdle Vessel (dai mai), meeting (hui) point of the Organs (zang).",
        puncture: "Perpendicularly or, better, obliquely, 0.5 to 1 cun. Beware of the peritoneum and of organs that may be enlarged: the liver on the right, the spleen on the left.");

    /// <summary>
    /// The 4 cun for the nipple line agrees with C1, which lies 1 cun beyond the nipple at 5 cun.
    /// The stated depth holds for oblique needling alone; the same depth straight in could reach
    /// the pleura.
    /// </summary>
    public override string DescriptionPointF14 => Describe(
        location: "On the chest, in the sixth intercostal space, on the nipple line, 4 cun lateral to the anterior midline.",
        actions: "Regulates Liver Qi and Blood (above all in the Upper and Middle Burners), cools the Blood, disperses accumulations and harmonises the Liver and the Stomach. Main uses: rib pain, tender breasts, acid reflux, hiccup, nausea, vomiting.",
        indications: "",
        name: "F-14, QIMEN",
        meridian: Liver,
        characteristics: "Front mu point of the Liver, crossing point (jiaohui) with the Yin Linking Vessel (yin wei mai) and the Spleen meridian, exit point.",
        puncture: "Obliquely, 0.5 to 1 cun, laterally or medially, a direction recommended for disorders of the breasts. The anterior superior iliac spine is cited as the line to follow, but the needle must stay shallow, along the intercostal space. Deep or perpendicular needling risks pneumothorax and, on the right, injury to the liver.");
}
