/*
 * Supplies the English descriptions of the 28 points of one meridian, numbered from the tailbone
 * up the spine, over the head and down to the upper gum. Each property overrides a base member and
 * hands its texts to Describe as named arguments, so the work is done again on every read and
 * nothing is stored here. No order of calls is needed. The entries are still linked through their
 * wording: many locations are measured from a neighbouring point, and seven spinal points share
 * one needling text, so a change to one entry may call for a check of others.
 */
namespace Qilume.App;

public partial class LangEN
{
    /// <summary>
    /// Passed as the meridian of all 28 points, so one edit renames it throughout. A private
    /// constant is visible in the whole partial class, hence the long name, which must stay unique
    /// there.
    /// </summary>
    private const string GoverningVessel = "Governing Vessel Meridian";
    /// <summary>
    /// Used by points 5 to 11, which lie between L1 and T5, so any edit changes the advice for all
    /// seven. The depth limit of 1 cun leaves only 0.25 cun before the 1.25 cun at which the canal
    /// may begin in small people; raising the limit would use up that margin. Points whose angle,
    /// depth or warnings differ carry their own text instead.
    /// </summary>
    private const string GoverningVesselSpinePuncture = "Strictly perpendicular to the skin or slightly oblique downwards, 0.5 to 1 cun, with the patient's back straight or bent, so as not to reach the spinal canal. Oblique insertion, above all upwards, is for experienced practitioners only: in small people the canal may lie only 1.25 cun deep. Keep to the midline, as straying sideways at the level of the ribs risks pneumothorax.";

    /// <summary>
    /// With indications empty, the uses stand in actions after "Main uses:". Edit them there, since
    /// filling indications as well would state them twice. The two \n escapes split actions into
    /// three lines, and the blanks around each \n stay in the string, so lines two and three begin
    /// with a space.
    /// </summary>
    public override string DescriptionPointVG1 => Describe(
        location: "Below the coccyx, midway between its tip and the anus. Easiest to find with the patient prone or on knees and chest.",
        actions: "As the luo point of the vessel, frees the whole spine. \n Regulates the two lower orifices and calms the Mind (shen). \n Main uses: haemorrhoids, rectal prolapse, diarrhoea, constipation, tailbone pain.",
        indications: "",
        name: "RM1, GV1, CHANGQIANG",
        meridian: GoverningVessel,
        puncture: "Obliquely upwards, 0.5 to 1 cun, close to the front of the coccyx and parallel to it. A perpendicular needle could pierce the rectum. Disinfect with care; avoid in pregnancy.");

    /// <summary>
    /// Here indications holds the uses, so actions has no "Main uses:" part. The shared spinal text
    /// would not fit: it asks for a nearly perpendicular needle, while this point needs a slanted
    /// one that stops short of the sacral canal.
    /// </summary>
    public override string DescriptionPointVG2 => Describe(
        location: "On the posterior midline, in the sacral hiatus: the small hollow between the sacral horns, just above the cleft of the buttocks.",
        actions: "Warms the Lower Burner and strengthens the lower back. \n Drives out Wind-Damp.",
        indications: "Sacral and low back pain, weak or numb legs, irregular periods, haemorrhoids.",
        name: "RM2, GV2, YAOSHU",
        meridian: GoverningVessel,
        puncture: "Obliquely upwards, 0.5 to 1 cun, without advancing along the sacral canal. Do not needle in pregnancy.");

    /// <summary>
    /// Keeps its own puncture text because it warns against use in pregnancy, which the shared
    /// spinal text does not mention. The iliac crests give a landmark from which the higher lumbar
    /// points can be counted.
    /// </summary>
    public override string DescriptionPointVG3 => Describe(
        location: "On the posterior midline, in the hollow below the spinous process of the fourth lumbar vertebra (L4), roughly level with the top of the iliac crests.",
        actions: "Expels Cold and Damp from the lower back and legs. \n Supports Kidney Yang.",
        indications: "Low back pain made worse by cold, sciatica, weak knees, impotence, vaginal discharge.",
        name: "RM3, YAOYANGGUAN",
        meridian: GoverningVessel,
        puncture: "Perpendicularly, 0.5 to 1 cun; going deeper risks entering the spinal canal. Avoid in pregnancy.");

    public override string DescriptionPointVG4 => Describe(
        location: "On the posterior midline, below the spinous process of the second lumbar vertebra (L2), midway between the two points ➞ UB\u00A023.",
        actions: "Tonifies Kidney Yang and secures the Essence (jing). \n Strengthens the lumbar spine.",
        indications: "Chronic low back pain, fatigue with chilliness, impotence, infertility, frequent urination, diarrhoea at dawn.",
        name: "RM-4, MINGMEN",
        meridian: GoverningVessel,
        characteristics: "The Gate of Life, a major point for warming Yang, very often with moxa.",
        puncture: "Perpendicularly, 0.5 to 1 cun and no more, because of the spinal canal. Avoid in pregnancy. Tradition advises against moxa here before the age of twenty.");

    /// <summary>
    /// One vertebra above point 4, so the UB number falls by one as well, from 23 to 22. This
    /// pairing helps to check the vertebra whenever a location is edited.
    /// </summary>
    public override string DescriptionPointVG5 => Describe(
        location: "On the posterior midline, in the hollow below the spinous process of the first lumbar vertebra (L1), level with ➞ UB\u00A022.",
        actions: "Loosens the lumbar spine. \n Warms the Spleen and steadies the Intestines.",
        indications: "Stiff and painful lower back, abdominal pain, diarrhoea with undigested food.",
        name: "RM-5, XUANSHU",
        meridian: GoverningVessel,
        puncture: GoverningVesselSpinePuncture);

    /// <summary>
    /// T12 has no point in this series, so the step from L1 to T11 spans two vertebrae and the UB
    /// number drops by two, from 22 to 20.
    /// </summary>
    public override string DescriptionPointVG6 => Describe(
        location: "On the posterior midline, below the spinous process of the eleventh thoracic vertebra (T11), level with ➞ UB\u00A020.",
        actions: "Fortifies the Spleen and drains Damp. \n Benefits the spine.",
        indications: "Bloating, diarrhoea, jaundice, bleeding haemorrhoids, stiff back, epilepsy.",
        name: "RM-6, JIZHONG",
        meridian: GoverningVessel,
        puncture: GoverningVesselSpinePuncture);

    /// <summary>
    /// T10 directly follows T11, so here the point number rises by one while the UB number falls by
    /// one, to 19.
    /// </summary>
    public override string DescriptionPointVG7 => Describe(
        location: "On the posterior midline, in the hollow below the spinous process of the tenth thoracic vertebra (T10), level with ➞ UB\u00A019.",
        actions: "Moves the Qi of the Middle Burner. \n Eases pain in the middle of the back.",
        indications: "Stomach ache, abdominal fullness, poor appetite, vomiting, back pain.",
        name: "RM-7, ZHONGSHU",
        meridian: GoverningVessel,
        puncture: GoverningVesselSpinePuncture);

    /// <summary>
    /// "Between the two points" means that UB 18 exists on both sides of the spine at this level,
    /// with this point on the midline between them.
    /// </summary>
    public override string DescriptionPointVG8 => Describe(
        location: "On the posterior midline, below the spinous process of the ninth thoracic vertebra (T9), between the two points ➞ UB\u00A018.",
        actions: "Soothes the Liver and extinguishes Wind. \n Relaxes contracted sinews.",
        indications: "Muscle spasms, rigid spine, convulsions, stomach cramps.",
        name: "RM-8, JINSUO",
        meridian: GoverningVessel,
        puncture: GoverningVesselSpinePuncture);

    /// <summary>
    /// T8 is passed over, so this point lies two vertebrae above point 8. The scapulae serve as the
    /// landmark here, and points 10 and 11, which name no landmark of their own, can be counted
    /// upwards from it.
    /// </summary>
    public override string DescriptionPointVG9 => Describe(
        location: "On the posterior midline, below the spinous process of the seventh thoracic vertebra (T7), about level with the lower angles of the scapulae.",
        actions: "Clears Damp-Heat from the Liver and Gallbladder. \n Opens the chest and diaphragm. \n Main uses: jaundice, tight chest, cough, pain along the ribs or in the back.",
        indications: "",
        name: "RM-9, ZHIYANG",
        meridian: GoverningVessel,
        puncture: GoverningVesselSpinePuncture);

    /// <summary>
    /// "Main uses:" follows the last effect on the same line, so actions yields two lines here,
    /// against three for point 9. Code that looks for the uses must not expect them to start a
    /// line.
    /// </summary>
    public override string DescriptionPointVG10 => Describe(
        location: "On the posterior midline, in the hollow below the spinous process of the sixth thoracic vertebra (T6).",
        actions: "Harmonises the Upper Burner. \n Clears Heat and toxic Fire. Main uses: cough, asthma, boils, back pain, stiff neck.",
        indications: "",
        name: "RM-10, LINGTAI",
        meridian: GoverningVessel,
        puncture: GoverningVesselSpinePuncture);

    /// <summary>
    /// The last point to take the shared puncture text. As at point 10, the uses share the final
    /// line of actions.
    /// </summary>
    public override string DescriptionPointVG11 => Describe(
        location: "On the posterior midline, in the hollow below the spinous process of the fifth thoracic vertebra (T5).",
        actions: "Tonifies the Heart and the Lung. \n Calms the Mind (shen). \n Expels Wind and Heat. Main uses: palpitations, anxiety, insomnia, poor memory, cough, fever with headache.",
        indications: "",
        name: "RM-11, SHENDAO",
        meridian: GoverningVessel,
        puncture: GoverningVesselSpinePuncture);

    /// <summary>
    /// Has its own puncture text because it allows a slight upward angle, which the shared text
    /// reserves for experienced practitioners.
    /// </summary>
    public override string DescriptionPointVG12 => Describe(
        location: "On the posterior midline, below the spinous process of the third thoracic vertebra (T3), about level with the inner ends of the scapular spines.",
        actions: "Clears Heat from the Lung and Heart. \n Settles Wind and fright, especially in children. \n Main uses: cough, wheezing, fever, agitation, convulsions, upper back pain.",
        indications: "",
        name: "RM-12, SHENZHU",
        meridian: GoverningVessel,
        puncture: "Perpendicularly or angled slightly upwards between the spinous processes, 0.5 to 1 cun. The spinal cord lies deeper, and a needle that drifts off the midline could cause pneumothorax.");

    /// <summary>
    /// DU 14 is the point described by DescriptionPointVG14: it lies below C7, and one space down
    /// is T1. The crossing with the Bladder meridian is told in actions, so a search of
    /// characteristics alone would miss it.
    /// </summary>
    public override string DescriptionPointVG13 => Describe(
        location: "On the posterior midline, below the spinous process of the first thoracic vertebra (T1), one space down from ➞ DU\u00A014.",
        actions: "Releases the exterior, here where the Bladder meridian crosses the vessel. \n Clears lingering Heat. \n Main uses: alternating chills and fever, headache, cough, stiff spine.",
        indications: "",
        name: "RM-13, TAODAO",
        meridian: GoverningVessel,
        puncture: "Perpendicularly or slightly upwards, 0.5 to 1 cun. Stop short of the spinal canal, and do not aim sideways (pneumothorax).");

    /// <summary>
    /// Point 13 is located from this one, so the two must agree. From here on the name is split by
    /// a spaced en dash, where points 1 to 13 use commas; code that takes names apart has to accept
    /// both.
    /// </summary>
    public override string DescriptionPointVG14 => Describe(
        location: "At the base of the neck, on the posterior midline, below the spinous process of the seventh cervical vertebra (C7), usually the most prominent when the head is bowed.",
        actions: "Expels Wind and clears Heat. \n Strengthens Yang and the defensive Qi.",
        indications: "Fever, common cold, cough, sweating, stiff neck, shoulder pain, exhaustion.",
        name: "RM14 – DAZHUI",
        meridian: GoverningVessel,
        characteristics: "Crossing point with all six Yang meridians and a point of the Sea of Qi. The foremost point for fever.",
        puncture: "Perpendicularly or slightly upwards, 0.5 to 1 cun, strictly on the midline (pneumothorax). The spinal cord lies beneath: withdraw at once if an electric sensation runs into the limbs.");

    /// <summary>
    /// Point 16 lies about 1 cun above the hairline, so 0.5 cun below it puts this one about 0.5
    /// cun above the hairline. The depth stops at 0.8 cun, not 1, because of the medulla.
    /// </summary>
    public override string DescriptionPointVG15 => Describe(
        location: "On the midline of the nape, in the hollow above the spinous process of the second cervical vertebra (C2), 0.5 cun below ➞ DU\u00A016.",
        actions: "Frees the tongue and restores speech. \n Extinguishes Wind and relaxes the neck.",
        indications: "Loss of voice, stiff tongue or slurred speech after a stroke, occipital headache, stiff neck.",
        name: "RM15 – YAMEN",
        meridian: GoverningVessel,
        characteristics: "Crossing point with the Yang Linking Vessel (yang wei mai); point of the Sea of Qi.",
        puncture: "For trained hands only. With the head slightly bowed, insert slowly towards the chin, 0.5 to 0.8 cun. Never deeply or upwards: injury to the medulla oblongata or spinal cord can be fatal. No strong manipulation, no moxa.");

    /// <summary>
    /// Reference for point 15, with the same 0.8 cun limit and a similar downward aim; review both
    /// puncture texts together when either changes.
    /// </summary>
    public override string DescriptionPointVG16 => Describe(
        location: "Directly below the external occipital protuberance, in the hollow between the two trapezius muscles, about 1 cun above the posterior hairline.",
        actions: "Eliminates Wind, whether external or internal. \n Nourishes the Brain and calms the Mind (shen).",
        indications: "Headache, dizziness, stiff neck, common cold, sore throat, after-effects of a stroke.",
        name: "RM16 – FENGFU",
        meridian: GoverningVessel,
        characteristics: "Crossing point with the Yang Linking Vessel (yang wei mai); point of the Sea of Marrow, Window of Heaven point and ghost (gui) point of Sun Simiao.",
        puncture: "For trained hands only. Slowly, 0.5 to 0.8 cun, aiming slightly downwards at the lower jaw. A deep or upward needle can pass through the foramen magnum into the medulla oblongata, with danger to life. Do not lift and thrust; no moxa.");

    /// <summary>
    /// The check on the protuberance matters because just below it lies point 16, where a deep
    /// needle can reach the medulla. The technique also changes here, from deep insertion to a flat
    /// one under the scalp.
    /// </summary>
    public override string DescriptionPointVG17 => Describe(
        location: "On the midline of the back of the head, in the hollow just above the external occipital protuberance, 2.5 cun above the posterior hairline.",
        actions: "Disperses Wind from the occiput, where the Bladder meridian joins the vessel. \n Clears the eyes.",
        indications: "Heavy head, dizziness, neck pain, eye pain, blurred vision.",
        name: "RM17 – NAOHU",
        meridian: GoverningVessel,
        puncture: "Transversely under the scalp, 0.5 to 0.8 cun. Check that the point is above the protuberance, not below it.");

    /// <summary>
    /// The two measures agree: point 17 lies at 2.5 cun, and 1.5 more makes 4. The uses appear in
    /// both actions and characteristics, so change them together.
    /// </summary>
    public override string DescriptionPointVG18 => Describe(
        location: "On the midline of the head, 4 cun above the posterior hairline, in a slight hollow 1.5 cun above ➞ DU\u00A017.",
        actions: "Pacifies Wind and relaxes the nape. \n Quietens restlessness. \n Main uses: headache, dizziness with vomiting, stiff neck, insomnia.",
        indications: "",
        name: "RM18 – QIANGJIAN",
        meridian: GoverningVessel,
        characteristics: "Chosen for headache with a neck too stiff to turn the head, and for dizziness with vomiting; it also calms restlessness and insomnia.",
        puncture: "Transversely along the midline, 0.5 to 0.8 cun, between scalp and bone.");

    /// <summary>
    /// 5.5 + 1.5 puts point 20 at 7 cun from the posterior hairline; with its 5 cun from the
    /// anterior one, the whole scalp line measures 12.
    /// </summary>
    public override string DescriptionPointVG19 => Describe(
        location: "On the midline of the head, 5.5 cun above the posterior hairline and 1.5 cun behind ➞ DU\u00A020.",
        actions: "Clears Wind from behind the crown. \n Settles the Mind (shen). \n Main uses: headache at the crown, dizziness, anxiety, insomnia, epilepsy.",
        indications: "",
        name: "RM19 – HOUDING",
        meridian: GoverningVessel,
        puncture: "Transversely, forwards or backwards, 0.5 to 0.8 cun. Not in young infants, whose posterior fontanelle lies close by.");

    /// <summary>
    /// Points 19, 21 and 23 are measured from here, so moving this point would break their figures.
    /// Distances are counted from the posterior hairline before it and from the anterior one from
    /// here on.
    /// </summary>
    public override string DescriptionPointVG20 => Describe(
        location: "At the crown, on the midline, 5 cun behind the anterior hairline, midway between the tips of the ears when they are folded forwards.",
        actions: "Subdues Wind and rising Yang, yet also lifts sunken Qi. \n Clears the senses and calms the Mind (shen).",
        indications: "Headache, dizziness, tinnitus, insomnia, poor memory, low mood, prolapse of the rectum or uterus.",
        name: "RM20 – BAIHUI",
        meridian: GoverningVessel,
        characteristics: "Crossing point with the Bladder, Gallbladder, Triple Burner and Liver meridians; point of the Sea of Marrow.",
        puncture: "Transversely, 0.5 to 1 cun; press afterwards, as the scalp bleeds readily. Moxa is used to raise Yang. Do not needle infants whose fontanelles are open.");

    /// <summary>
    /// 3.5 + 1.5 gives the 5 cun of point 20. The ban depends on the fontanelle, whose site at
    /// point 22 is only 1.5 cun further forward.
    /// </summary>
    public override string DescriptionPointVG21 => Describe(
        location: "On the midline of the head, 3.5 cun behind the anterior hairline and 1.5 cun in front of ➞ DU\u00A020.",
        actions: "Extinguishes Wind and stops spasms. \n Relieves the top of the head. \n Main uses: headache at the crown, dizziness, runny nose, swollen red face, convulsions.",
        indications: "",
        name: "RM21 – QIANDING",
        meridian: GoverningVessel,
        puncture: "Transversely under the scalp, 0.3 to 0.5 cun. Forbidden until the anterior fontanelle has closed.");

    /// <summary>
    /// Lies directly over the fontanelle, so its ban is worded more strictly than those of the
    /// neighbouring points.
    /// </summary>
    public override string DescriptionPointVG22 => Describe(
        location: "On the midline of the head, 2 cun behind the anterior hairline, over the site of the infant's anterior fontanelle.",
        actions: "Opens the nose. \n Dispels Wind and clears the head. \n Main uses: blocked nose, loss of smell, nosebleed, headache, drowsiness.",
        indications: "",
        name: "RM22 – XINHUI",
        meridian: GoverningVessel,
        puncture: "Transversely, 0.3 to 0.5 cun. Never in young children: while the fontanelle is open, no bone protects the brain.");

    /// <summary>
    /// 1 + 4 again gives the 5 cun of point 20. Its ghost point status is told in actions, whereas
    /// points 16 and 26 state theirs in characteristics.
    /// </summary>
    public override string DescriptionPointVG23 => Describe(
        location: "On the midline of the head, 1 cun behind the anterior hairline and 4 cun in front of ➞ DU\u00A020.",
        actions: "Frees the nose and brightens the eyes. \n Clears Wind-Heat from the face. \n Calms the Spirit: one of the thirteen ghost (gui) points of Sun Simiao. \n Main uses: rhinitis, sinusitis, nosebleed, frontal headache, sore eyes.",
        indications: "",
        name: "RM23 – SHANGXING",
        meridian: GoverningVessel,
        puncture: "Transversely, 0.3 to 0.5 cun, or prick to bleed. Not in infants whose fontanelle is still open.");

    /// <summary>
    /// The fallback counts 3 cun from the eyebrows to the original hairline plus the 0.5 cun behind
    /// it, so both methods reach the same spot. Change the two figures together.
    /// </summary>
    public override string DescriptionPointVG24 => Describe(
        location: "On the midline, 0.5 cun behind the anterior hairline. If the hair has receded, measure 3.5 cun up from the point between the eyebrows.",
        actions: "Calms the Mind (shen) and benefits the Brain. \n Clears the nose and eyes. \n Main uses: anxiety, insomnia, headache, dizziness, runny nose, watering eyes.",
        indications: "",
        name: "RM24 – SHENTING",
        meridian: GoverningVessel,
        characteristics: "Crossing point with the Bladder and Stomach meridians.",
        puncture: "Transversely, usually towards the crown, 0.3 to 0.5 cun.");

    /// <summary>
    /// From here on points are found by features of the face, not by cun from a hairline. The depth
    /// shrinks to 0.3 cun at most because cartilage lies just beneath.
    /// </summary>
    public override string DescriptionPointVG25 => Describe(
        location: "On the face, at the very centre of the tip of the nose.",
        actions: "Clears Heat from the nose. \n Restores consciousness. \n Main uses: blocked nose, nosebleed, red nose of rosacea, fainting.",
        indications: "",
        name: "RM25 – SULIAO",
        meridian: GoverningVessel,
        characteristics: "Local point for the nose, also counted among the revival points.",
        puncture: "Perpendicularly or obliquely upwards, 0.2 to 0.3 cun, sparing the cartilage, or prick to bleed. No moxa.");

    /// <summary>
    /// Gives two accepted sites, the midpoint first. The second name, Shuigou, stands only in
    /// characteristics, so a search by name alone will not find it.
    /// </summary>
    public override string DescriptionPointVG26 => Describe(
        location: "At the midpoint of the philtrum, the groove between nose and upper lip. A common alternative places it at the junction of the upper third and lower two thirds.",
        actions: "Revives consciousness and opens the orifices. \n Expels Wind from the face and frees the spine.",
        indications: "Fainting, heatstroke, convulsions, facial paralysis, acute low back sprain.",
        name: "RM26 – RENZHONG",
        meridian: GoverningVessel,
        characteristics: "Also called Shuigou. Crossing point with the Large Intestine and Stomach meridians; ghost (gui) point of Sun Simiao. The chief revival point, though never a substitute for emergency care.",
        puncture: "Obliquely upwards, 0.3 to 0.5 cun, or press firmly with a fingernail. The sensation is sharp and often brings tears.");

    /// <summary>
    /// Sits at the lower end of the groove that holds point 26, and is needled less deeply: 0.3 cun
    /// at most against 0.5.
    /// </summary>
    public override string DescriptionPointVG27 => Describe(
        location: "At the midpoint of the tubercle of the upper lip, where the skin of the philtrum meets the red of the lip.",
        actions: "Cools and moistens the mouth. \n Calms the Mind (shen). \n Main uses: mouth ulcers, painful gums, dry mouth, bad breath, stiff or twitching lip.",
        indications: "",
        name: "RM27 – DUIDUAN",
        meridian: GoverningVessel,
        puncture: "Obliquely upwards, 0.2 to 0.3 cun. The lip is very sensitive and bleeds easily. No moxa.");

    /// <summary>
    /// The frenulum is both the landmark and the tissue to spare, which is why the puncture text
    /// warns against piercing it. The series ends here.
    /// </summary>
    public override string DescriptionPointVG28 => Describe(
        location: "Inside the mouth, with the upper lip lifted, where its frenulum joins the upper gum.",
        actions: "Clears Heat from the gums. \n Benefits the nose and eyes. \n Main uses: swollen or bleeding gums, toothache, blocked nose, haemorrhoids.",
        indications: "",
        name: "RM28 – YINJIAO",
        meridian: GoverningVessel,
        characteristics: "Last point of the vessel; crossing point with the Conception Vessel and the Stomach meridian.",
        puncture: "Obliquely upwards, 0.2 to 0.3 cun, without piercing the frenulum itself, or prick to bleed. No moxa.");
}
