/*
 * Supplies the English descriptions of the 24 points of the Conception Vessel, one get-only
 * property override per point. Reading a property passes its texts as named arguments to Describe
 * and returns the string that comes back; nothing is stored here, so each read makes the call
 * again. Wording that holds for several points sits in private constants at the top, and an edit
 * there changes every point that uses it. The same number identifies a point as VC in the property
 * name, RM- in the displayed name and Ren in cross-references, so DescriptionPointVC12, RM-12 and
 * Ren12 all mean one point.
 */
namespace Qilume.App;

public partial class LangEN
{
    /// <summary>
    /// Passed as the meridian by all 24 properties, so the heading text changes for the whole set
    /// at once. The class is partial and its private members share one scope, so the common prefix
    /// of these constants helps avoid name clashes.
    /// </summary>
    private const string ConceptionVessel = "Conception Vessel Meridian";
    /// <summary>
    /// Shared by VC6 and VC7. It names both points explicitly instead of saying "this point", which
    /// is why the same sentence reads correctly under either one; keep that when rewording.
    /// </summary>
    private const string ConceptionVesselDantianCharacteristics = "Lies in the region of the lower Cinnabar Field (dantian), where ➞ Ren6 is the main point for tonifying Qi and ➞ Ren7 the crossing point with the Penetrating Vessel (chong mai) and the Kidney meridian.";
    /// <summary>
    /// Shared by VC9, VC10 and VC11, which lie 1, 2 and 3 cun above the navel. VC12 and VC13 have
    /// their own texts because their depth or cautions differ, so a change here does not reach
    /// them.
    /// </summary>
    private const string ConceptionVesselAboveNavelPuncture = "Perpendicularly, 0.8 to 1.2 cun, less in thin patients: the peritoneum lies just behind the linea alba. Avoid in pregnancy.";
    /// <summary>
    /// Shared by VC14 and VC15, the two points nearest below the sternocostal angle, 2 and 1 cun
    /// from it. The wording has to stay valid for both, hence "may lie" over the xiphoid process,
    /// and the organ warnings cover both sides of the midline.
    /// </summary>
    private const string ConceptionVesselXiphoidPuncture = "Perpendicularly, 0.3 to 0.8 cun or, often, obliquely downwards, or transversely (under the skin) up to 1.5 cun. Depending on the patient's build, the point may lie over the xiphoid process. Beware of the peritoneum and, according to the thickness of the abdominal wall, of injuring enlarged organs: the heart on the left, the liver on the right. Never aim upwards.";
    /// <summary>
    /// Used by VC16, VC19 and VC20 but not by the points between them: VC17 and VC18 list their own
    /// complaints. Add only symptoms that fit all three users.
    /// </summary>
    private const string ConceptionVesselSternumIndications = "Fullness or pain in the chest, difficulty swallowing, vomiting.";
    /// <summary>
    /// Used by VC19, VC20 and VC21. VC21 shares this action and the needling text, yet keeps
    /// separate indications.
    /// </summary>
    private const string ConceptionVesselUpperSternumActions = "Opens the upper chest and sends rebellious Qi down, easing cough and wheezing.";
    /// <summary>
    /// Needling text for VC19, VC20 and VC21, all over the upper sternum. The direction is the
    /// safety rule here: the needle runs along the bone, and 0.3 to 0.5 cun is a length under the
    /// skin, not a depth.
    /// </summary>
    private const string ConceptionVesselUpperSternumPuncture = "Transversely along the sternum, 0.3 to 0.5 cun. Never perpendicularly, and do not slip off the edge of the bone (pneumothorax).";

    /// <summary>
    /// Located by landmarks alone, without cun. The property takes no input about the patient, so
    /// the male and the female landmark must both stand in the one text.
    /// </summary>
    public override string DescriptionPointVC1 => Describe(
        location: "At the centre of the perineum, midway between the anus and the back of the scrotum in men, or the posterior commissure of the labia majora in women.",
        actions: "Regulates the two lower orifices, drains Damp-Heat and revives consciousness.",
        indications: "Genital itching or pain, difficult urination, incontinence, haemorrhoids, prolapse.",
        name: "HUIYIN",
        meridian: ConceptionVessel,
        characteristics: "Crossing point with the Governing Vessel and the Penetrating Vessel (chong mai); ghost (gui) point of Sun Simiao.",
        puncture: "Perpendicularly, 0.5 to 1 cun, with explicit consent and strict asepsis. Contraindicated in pregnancy.");

    /// <summary>
    /// The 5 cun from navel to pubic symphysis given here is the scale for VC3 to VC7: where a
    /// location states both distances, they must add up to 5.
    /// </summary>
    public override string DescriptionPointVC2 => Describe(
        location: "On the anterior midline, at the upper border of the pubic symphysis, 5 cun below the navel.",
        actions: "Promotes urination, warms the Kidney and regulates the Lower Burner.",
        indications: "Retention or dribbling of urine, impotence, vaginal discharge, painful periods.",
        name: "RM-2, QUGU",
        meridian: ConceptionVessel,
        characteristics: "Crossing point with the Liver meridian.",
        puncture: "Perpendicularly, 0.5 to 1 cun, only once the bladder has been emptied, since it lies directly behind. Contraindicated in pregnancy.");

    /// <summary>
    /// The distances follow the 5 cun scale: 4 below the navel plus 1 above the symphysis. The
    /// needling text treats retention separately because a patient who cannot pass water cannot
    /// meet the empty-bladder condition.
    /// </summary>
    public override string DescriptionPointVC3 => Describe(
        location: "On the anterior midline, 4 cun below the navel and 1 cun above the pubic symphysis.",
        actions: "Helps the Bladder transform Qi, drains Damp-Heat and regulates the Uterus.",
        indications: "Frequent or burning urination, urinary retention, bedwetting, painful or irregular periods, genital itching.",
        name: "RM-3, ZHONGJI",
        meridian: ConceptionVessel,
        characteristics: "Front mu point of the Bladder; crossing point with the Spleen, Liver and Kidney meridians.",
        puncture: "Perpendicularly, 0.5 to 1 cun, after the patient has passed water. In retention keep shallow and oblique, as a full bladder can be pierced. Contraindicated in pregnancy.");

    /// <summary>
    /// Distances check as 3 + 2 = 5 cun. VC6 defines its own position by reference to this point,
    /// so moving the 3 cun here would make that text wrong.
    /// </summary>
    public override string DescriptionPointVC4 => Describe(
        location: "On the anterior midline, 3 cun below the navel and 2 cun above the pubic symphysis.",
        actions: "Fortifies the Original Qi and the Kidney, nourishes Blood and Essence (jing), and warms the Uterus.",
        indications: "Exhaustion, infertility, impotence, absent or painful periods, frequent urination, chronic diarrhoea.",
        name: "RM-4, GUANYUAN",
        meridian: ConceptionVessel,
        characteristics: "Front mu point of the Small Intestine; crossing point with the three Yin meridians of the leg. One of the great tonifying points.",
        puncture: "Perpendicularly or obliquely downwards, 0.8 to 1.2 cun, with the bladder empty and without crossing the peritoneum. Moxa is much used. Contraindicated in pregnancy.");

    /// <summary>
    /// Distances check as 2 + 3 = 5 cun. The depth equals that of VC6 and VC7, but each has its own
    /// literal because the cautions differ, so a depth change must be made in each.
    /// </summary>
    public override string DescriptionPointVC5 => Describe(
        location: "On the anterior midline, 2 cun below the navel and 3 cun above the pubic symphysis.",
        actions: "Opens the water passages and moves Qi in the lower abdomen.",
        indications: "Oedema, difficult urination, diarrhoea, cramping below the navel, uterine bleeding.",
        name: "RM-5, SHIMEN",
        meridian: ConceptionVessel,
        characteristics: "Front mu point of the Triple Burner. The classics advise against it in women who wish to conceive.",
        puncture: "Perpendicularly, 0.8 to 1.2 cun. Beware of the peritoneum and of a full bladder. Contraindicated in pregnancy.");

    /// <summary>
    /// Halfway to Ren4 gives 3 / 2 = 1.5 cun, matching the stated figure. The main uses are written
    /// at the end of the actions text, so the indications argument is passed empty; edit the uses
    /// there.
    /// </summary>
    public override string DescriptionPointVC6 => Describe(
        location: "On the anterior midline, 1.5 cun below the navel, halfway between it and ➞ Ren4.",
        actions: "Tonifies, lifts and moves Qi, and restores Yang. Main uses: fatigue, shortness of breath, abdominal pain, diarrhoea, constipation, prolapse, heavy periods.",
        indications: "",
        name: "RM-6, QIHAI",
        meridian: ConceptionVessel,
        characteristics: ConceptionVesselDantianCharacteristics,
        puncture: "Perpendicularly, 0.8 to 1.2 cun, staying within the abdominal wall; responds well to moxa. Contraindicated in pregnancy.");

    /// <summary>
    /// Going down from the navel the order is VC7 at 1 cun, VC6 at 1.5 and VC5 at 2. The
    /// characteristics are shared with VC6, while the needling text is separate because it names
    /// the small intestine.
    /// </summary>
    public override string DescriptionPointVC7 => Describe(
        location: "On the anterior midline, 1 cun below the centre of the navel.",
        actions: "Regulates menstruation, warms the lower abdomen and resolves Damp.",
        indications: "Irregular or prolonged periods, vaginal discharge, pain around the navel, hernia pain.",
        name: "RM-7, YINJIAO",
        meridian: ConceptionVessel,
        characteristics: ConceptionVesselDantianCharacteristics,
        puncture: "Perpendicularly, 0.8 to 1.2 cun; the small intestine lies behind the peritoneum here. Contraindicated in pregnancy.");

    /// <summary>
    /// Leaves out the characteristics argument, so Describe has to stay callable without it. The
    /// puncture text carries a prohibition instead of a depth and must keep it, since it is the
    /// only place in this description that forbids needling.
    /// </summary>
    public override string DescriptionPointVC8 => Describe(
        location: "On the abdomen, in the very centre of the navel.",
        actions: "Warms and rescues Yang, and strengthens the Spleen and Intestines.",
        indications: "Chronic diarrhoea, abdominal pain from cold, rumbling bowels, rectal prolapse, collapse with cold limbs.",
        name: "RM-8, SHENQUE",
        meridian: ConceptionVessel,
        puncture: "Never needle this point: needling is forbidden because of the risk of infection. Use moxa only, over salt or a slice of ginger or with a stick, taking care not to burn. Avoid in pregnancy.");

    /// <summary>
    /// First point above the navel. From here to VC15 the distance in cun is the point number minus
    /// 8, so VC9 gives 1 and VC15 gives 7. Characteristics are left out, as for VC8.
    /// </summary>
    public override string DescriptionPointVC9 => Describe(
        location: "On the anterior midline, 1 cun above the centre of the navel.",
        actions: "Separates the clear fluids from the turbid and drains retained water, for which moxa is traditionally preferred.",
        indications: "Oedema, swollen abdomen, scanty urine, watery diarrhoea.",
        name: "RM-9, SHUIFEN",
        meridian: ConceptionVessel,
        puncture: ConceptionVesselAboveNavelPuncture);

    /// <summary>
    /// A quarter of the way follows from the 8 cun between navel and sternocostal angle: 2 / 8.
    /// </summary>
    public override string DescriptionPointVC10 => Describe(
        location: "On the anterior midline, 2 cun above the navel, a quarter of the way from it to the sternocostal angle.",
        actions: "Helps the Stomach empty downwards and disperses stagnant food.",
        indications: "Indigestion, fullness after meals, nausea, vomiting, abdominal pain.",
        name: "RM-10, XIAWAN",
        meridian: ConceptionVessel,
        characteristics: "Crossing point with the Spleen meridian; governs the lower part of the stomach and the pylorus.",
        puncture: ConceptionVesselAboveNavelPuncture);

    /// <summary>
    /// Its two distances agree only while Ren12 stays at 4 cun: 4 - 1 = 3. Characteristics are left
    /// out here too.
    /// </summary>
    public override string DescriptionPointVC11 => Describe(
        location: "On the anterior midline, 3 cun above the navel and 1 cun below ➞ Ren12.",
        actions: "Builds up the Middle Burner and restores the flow of its Qi.",
        indications: "Poor appetite, stomach ache, bloating, vomiting, oedema.",
        name: "RM-11, JIANLI",
        meridian: ConceptionVessel,
        puncture: ConceptionVesselAboveNavelPuncture);

    /// <summary>
    /// Midpoint of the 8 cun span, 4 / 8. The depth matches the shared above-navel text, but this
    /// one adds the caution after a large meal and asks for care in pregnancy where the shared text
    /// says to avoid it.
    /// </summary>
    public override string DescriptionPointVC12 => Describe(
        location: "On the anterior midline, 4 cun above the navel, halfway between it and the sternocostal angle.",
        actions: "Harmonises the Stomach, tonifies the Spleen, transforms Damp and Phlegm, and sends rebellious Qi down.",
        indications: "Stomach ache, nausea, vomiting, acid reflux, bloating, poor appetite, diarrhoea.",
        name: "RM-12, ZHONGWAN",
        meridian: ConceptionVessel,
        characteristics: "Front mu point of the Stomach; meeting (hui) point of the Bowels (fu); crossing point with the Small Intestine, Triple Burner and Stomach meridians.",
        puncture: "Perpendicularly, 0.8 to 1.2 cun. Go less deep in thin patients or after a large meal (peritoneum, stomach). Take care in pregnancy.");

    /// <summary>
    /// Distances check against the 8 cun span: 5 + 3. The maximum depth drops to 1 cun, against 1.2
    /// for VC12, as the liver may lie beneath.
    /// </summary>
    public override string DescriptionPointVC13 => Describe(
        location: "On the anterior midline, 5 cun above the navel and 3 cun below the sternocostal angle.",
        actions: "Turns rising Stomach Qi back down and quietens the Heart.",
        indications: "Heartburn, hiccup, belching, nausea, vomiting, pain in the pit of the stomach.",
        name: "RM-13, SHANGWAN",
        meridian: ConceptionVessel,
        characteristics: "Crossing point with the Stomach and Small Intestine meridians; governs the upper part of the stomach and the cardia.",
        puncture: "Perpendicularly, 0.5 to 1 cun. The peritoneum and the left lobe of the liver may lie just beneath. Take care in pregnancy.");

    /// <summary>
    /// Distances check as 6 + 2 = 8 cun. The main uses are part of the actions text, so change them
    /// there.
    /// </summary>
    public override string DescriptionPointVC14 => Describe(
        location: "On the anterior midline, 2 cun below the sternocostal angle and 6 cun above the navel.",
        actions: "Regulates the Heart, disperses stagnant Phlegm, relieves pain, frees the chest and makes Qi descend. Harmonises the Stomach and sends its Qi down. Transforms Phlegm and calms the Mind (shen). Main uses: chest pain, palpitations, anxiety, nausea, vomiting, acid reflux.",
        indications: ".",
        name: "RM-14, JUQUE",
        meridian: ConceptionVessel,
        characteristics: "Front mu point of the Heart. Major local point for chest pain caused by Blood stasis or obstruction by Phlegm.",
        puncture: ConceptionVesselXiphoidPuncture);

    /// <summary>
    /// Distances check as 7 + 1 = 8 cun. As with VC14, the main uses close the actions text, and
    /// the needling text is common to both.
    /// </summary>
    public override string DescriptionPointVC15 => Describe(
        location: "On the anterior midline, 1 cun below the sternocostal angle and 7 cun above the navel.",
        actions: "Regulates the Heart and calms the Mind (shen). Sends rebellious Lung and Stomach Qi down. Regulates the luo connecting meridians and the Conception Vessel (ren mai). Main uses: anxiety, palpitations, tight chest, cough, hiccup, epilepsy.",
        indications: ".",
        name: "RM-15, JIUWEI",
        meridian: ConceptionVessel,
        characteristics: "Luo connecting point of the Conception Vessel (ren mai). An important calming point.",
        puncture: ConceptionVesselXiphoidPuncture);

    /// <summary>
    /// Marks the upper end of the 8 cun span, so the location switches from cun to bony landmarks.
    /// Needling turns transverse from here up to VC21 because bone, with the heart behind it,
    /// replaces the abdominal wall.
    /// </summary>
    public override string DescriptionPointVC16 => Describe(
        location: "On the anterior midline, at the sternocostal angle, on the joint between the body of the sternum and the xiphoid process.",
        actions: "Loosens the chest and diaphragm and helps food pass down to the Stomach.",
        indications: ConceptionVesselSternumIndications,
        name: "RM-16, ZHONGTING",
        meridian: ConceptionVessel,
        characteristics: "",
        puncture: "Transversely, 0.3 to 0.5 cun. Stay in front of the bone: the heart lies behind it, and to either side there is a risk of pneumothorax.");

    /// <summary>
    /// From here to VC20 the intercostal space is 21 minus the point number: fourth for VC17, first
    /// for VC20. The needling text is its own because it must explain the possible hole in the
    /// sternum, the reason for "transversely only".
    /// </summary>
    public override string DescriptionPointVC17 => Describe(
        location: "On the midline of the sternum, level with the fourth intercostal space; in men, between the nipples.",
        actions: "Regulates and tonifies the Qi of the chest, sends Lung and Stomach Qi down, and benefits the breasts.",
        indications: "Tight chest, shortness of breath, cough, asthma, palpitations, scanty breast milk.",
        name: "RM-17, SHANZHONG",
        meridian: ConceptionVessel,
        characteristics: "Front mu point of the Pericardium; meeting (hui) point of Qi; point of the Sea of Qi; crossing point with the Spleen, Kidney, Small Intestine and Triple Burner meridians.",
        puncture: "Transversely only, 0.3 to 0.5 cun. Some people have a hole in the sternum here, through which a perpendicular needle can reach the heart; beside the bone there is a risk of pneumothorax.");

    /// <summary>
    /// Third intercostal space, 21 - 18. Depth and direction resemble the shared upper-sternum
    /// text, but this is a separate literal, so a correction to one has to be repeated in the
    /// other.
    /// </summary>
    public override string DescriptionPointVC18 => Describe(
        location: "On the midline of the body of the sternum, level with the third intercostal space.",
        actions: "Relieves congestion of the chest and helps Lung Qi descend.",
        indications: "Cough, breathlessness, pain behind the breastbone, vomiting of phlegm.",
        name: "RM-18, YUTANG",
        meridian: ConceptionVessel,
        characteristics: "",
        puncture: "Transversely over the bone, 0.3 to 0.5 cun. The sternum is not always solid, so never go perpendicularly, nor beyond its edge (pneumothorax).");

    /// <summary>
    /// Actions, indications and puncture all come from constants shared with VC20; only location
    /// and name tell the two apart. The sternal angle divides them, with this point just below it.
    /// </summary>
    public override string DescriptionPointVC19 => Describe(
        location: "On the midline of the sternum, level with the second intercostal space, just below the sternal angle.",
        actions: ConceptionVesselUpperSternumActions,
        indications: ConceptionVesselSternumIndications,
        name: "RM-19, ZIGONG",
        meridian: ConceptionVessel,
        characteristics: "",
        puncture: ConceptionVesselUpperSternumPuncture);

    /// <summary>
    /// Just above the sternal angle, on the manubrium, where VC19 is just below. Text meant for
    /// only one of the pair must replace the constant in that property, not alter the constant.
    /// </summary>
    public override string DescriptionPointVC20 => Describe(
        location: "On the midline of the manubrium, level with the first intercostal space, just above the sternal angle.",
        actions: ConceptionVesselUpperSternumActions,
        indications: ConceptionVesselSternumIndications,
        name: "RM-20, HUAGAI",
        meridian: ConceptionVessel,
        characteristics: "",
        puncture: ConceptionVesselUpperSternumPuncture);

    /// <summary>
    /// Placed by reference to Ren22, so the two locations must be kept in step. Throat and food
    /// complaints are why the shared sternum indications are not used.
    /// </summary>
    public override string DescriptionPointVC21 => Describe(
        location: "On the midline of the manubrium, 1 cun below the suprasternal fossa (➞ Ren22).",
        actions: ConceptionVesselUpperSternumActions,
        indications: "Sore or swollen throat, cough, asthma, chest pain, food lying on the stomach.",
        name: "RM-21, XUANJI",
        meridian: ConceptionVessel,
        characteristics: "",
        puncture: ConceptionVesselUpperSternumPuncture);

    /// <summary>
    /// The needling text is a sequence whose order matters: 0.2 cun straight in, and only then the
    /// turn downwards for 0.5 to 1 cun behind the manubrium. Keep both steps and their figures
    /// together when rewording or shortening.
    /// </summary>
    public override string DescriptionPointVC22 => Describe(
        location: "At the base of the throat, on the anterior midline, in the centre of the suprasternal fossa.",
        actions: "Makes Lung Qi descend, dissolves Phlegm and clears the throat and voice.",
        indications: "Cough, asthma, sore throat, hoarseness, lump in the throat, goitre.",
        name: "RM-22, TIANTU",
        meridian: ConceptionVessel,
        characteristics: "Crossing point with the Yin Linking Vessel (yin wei mai); Window of Heaven point.",
        puncture: "For trained hands only. Perpendicularly for 0.2 cun, then turn the needle downwards and advance 0.5 to 1 cun close behind the manubrium. A wrong angle or depth can injure the trachea or the large arteries and veins, or cause pneumothorax.");

    /// <summary>
    /// The needle direction reverses compared with VC22: upwards to the root of the tongue, away
    /// from the larynx. The request not to talk belongs to the safety text, as speech moves the
    /// tissues being needled.
    /// </summary>
    public override string DescriptionPointVC23 => Describe(
        location: "On the anterior midline of the neck, above the Adam's apple, in the hollow just above the hyoid bone.",
        actions: "Frees the tongue, eases the throat and regulates saliva.",
        indications: "Difficulty speaking or swallowing after a stroke, loss of voice, swelling under the tongue, drooling, dry mouth.",
        name: "RM-23, LIANQUAN",
        meridian: ConceptionVessel,
        characteristics: "Crossing point with the Yin Linking Vessel (yin wei mai).",
        puncture: "Obliquely upwards towards the root of the tongue, 0.5 to 0.8 cun. Do not aim at the larynx; ask the patient not to talk while the needle is in.");

    /// <summary>
    /// Last point of the vessel, located by facial landmarks only. The depth limit of 0.3 cun goes
    /// with the warning about the mouth, which lies directly behind the thin tissue here.
    /// </summary>
    public override string DescriptionPointVC24 => Describe(
        location: "On the face, in the hollow at the centre of the groove between the lower lip and the chin.",
        actions: "Expels Wind from the face, reduces swelling and eases the gums and teeth.",
        indications: "Facial paralysis, drooling, toothache in the lower jaw, mouth ulcers, stiff neck.",
        name: "RM-24, CHENGJIANG",
        meridian: ConceptionVessel,
        characteristics: "Crossing point with the Governing Vessel and the Large Intestine and Stomach meridians; ghost (gui) point of Sun Simiao.",
        puncture: "Obliquely upwards, 0.2 to 0.3 cun, without passing through into the mouth.");
}
