/*
 * Supplies the English text for the 44 points of the Gallbladder meridian, VB1 to VB44, as
 * overrides on the partial class LangEN. Reading a property calls Describe with named text
 * arguments and returns its result, so nothing is stored and no order of reads is needed. The
 * properties share only two constants for the meridian line. The texts do depend on one another,
 * though: many locations are measured from a neighbouring point, written as Gb-n in prose for the
 * same point that the members and the name argument call VBn. A changed distance or fraction can
 * therefore make another entry inconsistent.
 */
namespace Qilume.App;

public partial class LangEN
{
    /// <summary>
    /// Meridian text for VB19 to VB26, VB28 to VB32, VB34 to VB39 and VB41 to VB44. As a constant
    /// it is fixed at compile time, so it cannot vary with settings or with the point being read.
    /// </summary>
    private const string Gallbladder = "Gallbladder meridian.";
    /// <summary>
    /// Meridian text for VB1 to VB18, VB27, VB33 and VB40. The two constants are not equal as
    /// strings, so code that groups or compares points by this text would see two groups, and
    /// swapping the constants changes what those points pass to Describe.
    /// </summary>
    private const string GallbladderVariant = "GallBlader meridian.";

    /// <summary>
    /// Every argument here is a string, so the compiler would not notice two of them changing
    /// places; the argument names are what keep each text in its slot. The \n in actions is a real
    /// line break because this is an ordinary string literal, and the spaces around it stay in the
    /// text. In a verbatim literal the backslash and the n would appear as they are.
    /// </summary>
    public override string DescriptionPointVB1 => Describe(
        location: "On the side of the face, in the hollow 0.5 cun lateral to the outer corner of the eye, just beyond the bony rim of the orbit.",
        actions: "Scatters Wind and Heat from red, sore or watering eyes. \n Sharpens blurred vision and eases headache at the temple.",
        indications: "",
        name: "VB1, TONGZILIAO",
        meridian: GallbladderVariant,
        characteristics: "Entry point of the meridian; crossing point with the Small Intestine and Triple Burner meridians.",
        puncture: "Transversely towards the temple, 0.3 to 0.5 cun. Always point the needle away from the eye, and press afterwards to prevent a bruise.");

    /// <summary>
    /// The arrow followed by a point code is the form used for cross-references throughout these
    /// texts; keep it when adding one. This entry is placed by its neighbours: SJ-21 and SI-19 are
    /// the other two of the three points in front of the ear.
    /// </summary>
    public override string DescriptionPointVB2 => Describe(
        location: "In front of the ear, between the intertragic notch and the condylar process of the mandible, in the hollow that deepens when the mouth opens.",
        actions: "Opens the ear and expels Wind. \n Loosens the joint of the jaw.",
        indications: "Tinnitus, hearing loss, earache or discharge, toothache, pain on chewing, facial paralysis.",
        name: "VB2, TINGHUI",
        meridian: GallbladderVariant,
        characteristics: "The lowest of the three points in front of the ear, below ➞ SJ-21 and ➞ SI-19.",
        puncture: "Perpendicularly, 0.5 to 0.8 cun, with the mouth slightly open. Feel for the superficial temporal artery and keep clear of it.");

    /// <summary>
    /// The arch is what separates this point from St-7: this one lies above it, St-7 below. The two
    /// locations differ only in that word, so a change from above to under would describe the other
    /// point.
    /// </summary>
    public override string DescriptionPointVB3 => Describe(
        location: "In the hollow just above the midpoint of the zygomatic arch, directly above ➞ St-7, which lies under the arch.",
        actions: "Drives Wind from the side of the face. \n Benefits hearing and relieves pain.",
        indications: "Toothache in the upper jaw, lockjaw, ringing in the ears, deafness, one-sided headache, facial pain.",
        name: "VB3, SHANGGUAN",
        meridian: GallbladderVariant,
        characteristics: "Crossing point with the Triple Burner and Stomach meridians; also known as Kezhuren.",
        puncture: "Perpendicularly, 0.3 to 0.5 cun. Deep needling is forbidden here, as branches of the temporal arteries cross the area.");

    /// <summary>
    /// First of three points that divide the curve from St-8 to Gb-7 into quarters: VB4 at 1/4, VB5
    /// at 2/4 and VB6 at 3/4. Keep the three fractions and both end points in step.
    /// </summary>
    public override string DescriptionPointVB4 => Describe(
        location: "In the hair of the temple, a quarter of the way down the curved line that runs from ➞ St-8 to ➞ Gb-7.",
        actions: "Calms Wind and cools Heat in the temple. \n Frees the meridian to stop pain.",
        indications: "Migraine, dizziness, tinnitus, pain at the outer corner of the eye, toothache, convulsions.",
        name: "VB4, HANYAN",
        meridian: GallbladderVariant,
        characteristics: "Crossing point with the Triple Burner and Stomach meridians. It moves under the finger during chewing.",
        puncture: "Transversely backwards under the scalp, 0.3 to 0.5 cun, avoiding the branches of the superficial temporal artery.");

    /// <summary>
    /// The midpoint is the 2/4 mark of the curve, so it lies as far from VB4 as from VB6. The
    /// complaints are named inside actions here, so a change to either the effect or the complaint
    /// is made in that one string.
    /// </summary>
    public override string DescriptionPointVB5 => Describe(
        location: "On the temple, within the hair, at the midpoint of the curve that follows the hairline from ➞ St-8 to ➞ Gb-7.",
        actions: "Expels Wind and relieves migraine that spreads to the outer corner of the eye. \n Clears Heat in toothache and in a red, swollen face.",
        indications: "",
        name: "VB5, XUANLU",
        meridian: GallbladderVariant,
        characteristics: "According to some classical sources, a crossing point with the Triple Burner, Stomach and Large Intestine meridians.",
        puncture: "Transversely, 0.5 to 0.8 cun, towards the back of the head. Do not insert where the temporal artery can be felt beating.");

    /// <summary>
    /// The fraction is counted from St-8 downwards. Counted from Gb-7 the same place would be one
    /// quarter, so reversing the two references without changing the fraction would give the
    /// position of VB4.
    /// </summary>
    public override string DescriptionPointVB6 => Describe(
        location: "In the lower part of the hair of the temple, three quarters of the way down the curved line from ➞ St-8 to ➞ Gb-7.",
        actions: "Frees the meridian in one-sided headache and facial pain. \n Disperses Wind-Heat behind tinnitus, sneezing or a sore eye.",
        indications: "",
        name: "VB6, XUANLI",
        meridian: GallbladderVariant,
        characteristics: "Crossing point with the Triple Burner, Stomach and Large Intestine meridians.",
        puncture: "Slide the needle backwards under the skin for 0.5 to 0.8 cun, clear of the superficial temporal artery.");

    /// <summary>
    /// Gb-7 is the lower end of the curve used by VB4, VB5 and VB6, so moving this location moves
    /// all three. The six Bladder crossing points counted in characteristics are VB7 to VB12, and
    /// each of those entries names the Bladder meridian in turn.
    /// </summary>
    public override string DescriptionPointVB7 => Describe(
        location: "Where a vertical line along the back edge of the hair in front of the ear meets the horizontal line through the apex of the ear.",
        actions: "Dispels Wind and reduces swelling. \n Relaxes the jaw and the mouth.",
        indications: "Swollen cheek, difficulty opening the mouth, headache at the temple, stiff neck, sudden loss of voice.",
        name: "VB7, QUBIN",
        meridian: GallbladderVariant,
        characteristics: "First of the six crossing points with the Bladder meridian that curve round the ear.",
        puncture: "Transversely, 0.5 to 0.8 cun, passing backwards above the ear. The superficial temporal artery runs close by.");

    /// <summary>
    /// The height is measured from the hairline and not from the ear, while the ear apex only fixes
    /// the vertical line. VB9 is placed from here, so the 1.5 cun is also a reference for the next
    /// entry.
    /// </summary>
    public override string DescriptionPointVB8 => Describe(
        location: "On the side of the head, directly above the apex of the ear, 1.5 cun above the hairline. Fold the ear forwards to find its apex.",
        actions: "Subdues Wind and clears the side of the head. \n Harmonises the diaphragm and the Stomach.",
        indications: "Migraine with nausea and vomiting, vertigo, headache after alcohol, convulsions in children.",
        name: "VB8, SHUAIGU",
        meridian: GallbladderVariant,
        characteristics: "Crossing point with the Bladder meridian; a leading local point for migraine.",
        puncture: "Transversely, 0.5 to 0.8 cun, forwards or backwards towards the seat of the pain.");

    /// <summary>
    /// Two measures must agree with VB8: this point is 0.5 cun further back and, at 2 cun against
    /// 1.5 above the hairline, 0.5 cun higher. It is also the start of the curve to Gb-12 on which
    /// VB10 and VB11 are placed.
    /// </summary>
    public override string DescriptionPointVB9 => Describe(
        location: "Directly above the back edge of the root of the ear, 2 cun above the hairline and 0.5 cun behind ➞ Gb-8.",
        actions: "Drains Gallbladder Heat from the head. \n Settles fright and quietens the Spirit.",
        indications: "Headache, swollen and painful gums, tinnitus, fearfulness with palpitations, epilepsy.",
        name: "VB9, TIANCHONG",
        meridian: GallbladderVariant,
        characteristics: "Crossing point with the Bladder meridian; the curve used to find the next two points starts here.",
        puncture: "Transversely, 0.5 to 0.8 cun, in the loose layer between scalp and skull.");

    /// <summary>
    /// The curve from Gb-9 to Gb-12 is divided in thirds, with this point at 1/3 and VB11 at 2/3.
    /// Both fractions are counted from Gb-9, so the smaller one is the higher point.
    /// </summary>
    public override string DescriptionPointVB10 => Describe(
        location: "Behind the ear, above and behind the mastoid process, one third of the way down the curved line from ➞ Gb-9 to ➞ Gb-12.",
        actions: "Clears the head in headache, tinnitus, deafness and toothache. \n Softens swellings of the neck such as goitre, and eases a stiff neck.",
        indications: "",
        name: "VB10, FUBAI",
        meridian: GallbladderVariant,
        characteristics: "Crossing point with the Bladder meridian.",
        puncture: "Transversely, 0.5 to 0.8 cun, following the curve of the meridian. The scalp bleeds readily, so press on withdrawal.");

    /// <summary>
    /// At 2/3 of the curve this point is twice as far from Gb-9 as from Gb-12. The toe point VB44
    /// has a similar name, ZUQIAOYIN against TOUQIAOYIN, so the first syllable must be kept to tell
    /// the two apart.
    /// </summary>
    public override string DescriptionPointVB11 => Describe(
        location: "Just above and behind the mastoid process, two thirds of the way down the curved line from ➞ Gb-9 to ➞ Gb-12.",
        actions: "Clears the sense organs, above all the ears. \n Calms the Liver and frees the nape.",
        indications: "Earache, tinnitus, deafness, dizziness, headache behind the ear, neck pain, bitter taste in the mouth.",
        name: "VB11, TOUQIAOYIN",
        meridian: GallbladderVariant,
        characteristics: "Crossing point with the Bladder meridian and, for some authors, with the Triple Burner and Small Intestine meridians.",
        puncture: "Transversely, 0.5 to 0.8 cun, with the needle lying flat over the bone.");

    /// <summary>
    /// Lower end of the curve used by VB10 and VB11, and the last of the six Bladder crossing
    /// points that begin with VB7. The SI-4 reference is there because both points are called
    /// Wangu, so the name alone does not identify either.
    /// </summary>
    public override string DescriptionPointVB12 => Describe(
        location: "At the top of the neck, behind the ear, in the hollow just behind and below the mastoid process.",
        actions: "Expels Wind from the head and neck. \n Quietens the Spirit and helps sleep.",
        indications: "Insomnia, headache, stiff and painful neck, pain behind the ear, facial paralysis, sore throat.",
        name: "VB12, WANGU",
        meridian: GallbladderVariant,
        characteristics: "Crossing point with the Bladder meridian. Not to be confused with Wangu (➞ SI-4), on the hand.",
        puncture: "Obliquely downwards, 0.5 to 0.8 cun. Do not go deep towards the spine, where the vertebral artery runs.");

    public override string DescriptionPointVB13 => Describe(
        location: "Above the forehead, 0.5 cun inside the front hairline and 3 cun lateral to the midline, two thirds of the way from ➞ DU\u00A024 to ➞ St-8.",
        actions: "Steadies the Spirit. \n Extinguishes Wind and resolves Phlegm.",
        indications: "Anxiety, insomnia, epilepsy, headache, dizziness, weakness of one side after a stroke.",
        name: "VB13, BENSHEN",
        meridian: GallbladderVariant,
        characteristics: "Crossing point with the Yang Linking Vessel (yang wei mai). Its name means Root of the Spirit.",
        puncture: "Transversely backwards, 0.5 to 0.8 cun, parallel to the midline.");

    /// <summary>
    /// This point shares the pupil line with VB15 to VB18 but is measured upwards from the eyebrow,
    /// not backwards from the hairline, so its 1 cun does not belong to their running distances.
    /// The gaze is specified because the pupil, and the line with it, moves with the eye.
    /// </summary>
    public override string DescriptionPointVB14 => Describe(
        location: "On the forehead, 1 cun above the eyebrow, directly above the centre of the pupil when the gaze is straight ahead.",
        actions: "Removes Wind from the forehead and eyelids. \n Brightens the eyes.",
        indications: "Frontal headache, pain above the eye, twitching or drooping eyelid, facial paralysis, poor night vision.",
        name: "VB14, YANGBAI",
        meridian: GallbladderVariant,
        characteristics: "Crossing point with the Yang Linking Vessel (yang wei mai); some texts add the Stomach, Large Intestine and Triple Burner meridians.",
        puncture: "Pinch up the skin and needle transversely towards the eyebrow, 0.3 to 0.5 cun, stopping well short of the eye.");

    /// <summary>
    /// Start of a chain along the pupil line, 0.5 cun inside the hairline. Midway to St-8 means
    /// half of the 4.5 cun implied by VB13, that is 2.25 cun from the midline, the same figure that
    /// VB19 gives at the back of the head.
    /// </summary>
    public override string DescriptionPointVB15 => Describe(
        location: "On the vertical line through the pupil, 0.5 cun inside the front hairline, midway between ➞ DU\u00A024 and ➞ St-8.",
        actions: "Disperses Wind and checks tears. \n Opens the nose and clears the head.",
        indications: "Eyes that water in the wind, red eyes, blocked nose, sinus pain, headache, dizziness.",
        name: "VB15, TOULINQI",
        meridian: GallbladderVariant,
        characteristics: "Crossing point with the Bladder meridian and the Yang Linking Vessel (yang wei mai).",
        puncture: "Transversely under the scalp, 0.3 to 0.5 cun, towards the crown.");

    /// <summary>
    /// The two distances state one position twice: 0.5 cun for VB15 plus 1 cun gives 1.5. Change
    /// them together, and VB17 with them, since it is measured from here.
    /// </summary>
    public override string DescriptionPointVB16 => Describe(
        location: "On the scalp, in line with the pupil, 1.5 cun inside the front hairline, that is 1 cun behind ➞ Gb-15.",
        actions: "Improves the sight. \n Dispels Wind and reduces swelling of the face.",
        indications: "Blurred vision, short sight, red and painful eyes, puffy face, headache, toothache in the upper jaw.",
        name: "VB16, MUCHUANG",
        meridian: GallbladderVariant,
        characteristics: "Crossing point with the Yang Linking Vessel (yang wei mai). Its name, Window of the Eye, tells its main use.",
        puncture: "Transversely, 0.3 to 0.5 cun, along the line of the meridian.");

    /// <summary>
    /// Continues the running sum: 1.5 cun for VB16 plus 1 cun gives 2.5 inside the hairline. VB18
    /// adds its own step to this figure.
    /// </summary>
    public override string DescriptionPointVB17 => Describe(
        location: "On the top of the head, in line with the pupil, 2.5 cun inside the front hairline and 1 cun behind ➞ Gb-16.",
        actions: "Calms the Liver in one-sided headache and in dizziness with nausea. \n Frees the meridian to ease toothache and stiff lips.",
        indications: "",
        name: "VB17, ZHENGYING",
        meridian: GallbladderVariant,
        characteristics: "Crossing point with the Yang Linking Vessel (yang wei mai).",
        puncture: "Transversely backwards, 0.3 to 0.5 cun; press the point once the needle is out.");

    /// <summary>
    /// The step is longer here: 2.5 cun for VB17 plus 1.5 gives 4, so the spacing along this line
    /// is not uniform and cannot be filled in by pattern. The no-break space before the 7 works as
    /// in the DU references.
    /// </summary>
    public override string DescriptionPointVB18 => Describe(
        location: "Over the parietal bone, in line with the pupil, 4 cun inside the front hairline and 1.5 cun behind ➞ Gb-17, level with ➞ UB\u00A07.",
        actions: "Opens a blocked or runny nose and stops nosebleed. \n Clears the head in headache, dizziness and eye pain.",
        indications: "",
        name: "VB18, CHENGLING",
        meridian: GallbladderVariant,
        characteristics: "Crossing point with the Yang Linking Vessel (yang wei mai), used above all for the nose.",
        puncture: "Transversely, 0.3 to 0.5 cun, following the curve of the skull.");

    /// <summary>
    /// Links the line over the scalp to the neck: the 2.25 cun matches the lateral distance implied
    /// for VB15, while the height comes from the bone and not from the chain of hairline distances.
    /// From this entry on, the meridian argument is mostly the other constant.
    /// </summary>
    public override string DescriptionPointVB19 => Describe(
        location: "On the back of the head, level with the upper border of the external occipital protuberance, directly above ➞ Gb-20 and 2.25 cun lateral to the midline.",
        actions: "Clears the brain and calms Wind in occipital headache, vertigo and stiff neck. \n Benefits the sense organs in sore eyes and tinnitus.",
        indications: "",
        name: "VB19, NAOKONG",
        meridian: Gallbladder,
        characteristics: "Crossing point with the Yang Linking Vessel (yang wei mai).",
        puncture: "Transversely downwards, 0.3 to 0.5 cun, avoiding the occipital artery.");

    /// <summary>
    /// The direction in puncture is part of the warning, not just technique: aiming at the tip of
    /// the nose keeps the needle off the upward and inward path that the same text forbids. Edit
    /// the angle, the depth and the named structures as one unit. Three actions are separated by
    /// two line breaks, so the number of lines is not fixed at two.
    /// </summary>
    public override string DescriptionPointVB20 => Describe(
        location: "Below the occipital bone, in the hollow between the upper attachments of the sternocleidomastoid and trapezius muscles, level with ➞ DU\u00A016.",
        actions: "Expels external Wind and extinguishes internal Wind. \n Subdues Liver Yang. \n Clears the head, eyes, ears and nose.",
        indications: "Headache, migraine, dizziness, neck pain, common cold, fever, blocked nose, red eyes, tinnitus, insomnia, high blood pressure.",
        name: "VB20, FENGCHI",
        meridian: Gallbladder,
        characteristics: "Crossing point with the Triple Burner meridian and the Yang Linking (yang wei mai) and Yang Heel (yang qiao mai) Vessels; a chief point for Wind.",
        puncture: "Obliquely and slightly downwards, towards the tip of the nose, 0.5 to 1 cun. Never needle deeply, nor upwards and inwards: the medulla oblongata and the vertebral artery lie that way.");

    /// <summary>
    /// Puncture holds separate cautions on depth, pregnancy and fainting, and the first explains
    /// the small 0.3 to 0.5 cun range given before it. Shortening the text must not drop one of
    /// them. The pregnancy ban goes with the action that promotes labour.
    /// </summary>
    public override string DescriptionPointVB21 => Describe(
        location: "On the top of the shoulder, at the midpoint of the line from the spinous process of C7 to the lateral end of the acromion.",
        actions: "Sends Qi downwards and relaxes the sinews. \n Disperses Phlegm nodules. \n Promotes labour and the flow of milk.",
        indications: "Shoulder pain, stiff neck, tension headache, mastitis, scanty milk, slow labour.",
        name: "VB21, JIANJING",
        meridian: Gallbladder,
        characteristics: "Crossing point with the Triple Burner and Stomach meridians and the Yang Linking Vessel (yang wei mai).",
        puncture: "Lift the trapezius and needle obliquely backwards into it, 0.3 to 0.5 cun. Never needle deeply downwards: the apex of the lung lies beneath, with a risk of pneumothorax. Forbidden in pregnancy. Strong stimulation can cause fainting.");

    /// <summary>
    /// The characteristics argument is left out here, which compiles only because Describe can be
    /// called without it; making that parameter required would break this call and those of VB31,
    /// VB32 and VB33. Named arguments let puncture follow directly without shifting into the
    /// missing slot.
    /// </summary>
    public override string DescriptionPointVB22 => Describe(
        location: "On the side of the chest, on the midaxillary line, in the fourth intercostal space. Raise the arm to find it.",
        actions: "Moves Qi in the chest, easing tightness, cough and rib pain. \n Reduces swelling in the armpit and frees a painful arm that cannot be raised.",
        indications: "",
        name: "VB22, YUANYE",
        meridian: Gallbladder,
        puncture: "Transversely along the intercostal space, 0.3 to 0.5 cun. The chest wall is thin here: perpendicular or deep needling risks a pneumothorax.");

    /// <summary>
    /// Placed from VB22 in the same rib space, 1 cun further forward, so the two entries must keep
    /// the same space number. The shallow angle is what makes the depth acceptable over the lung,
    /// so the figure should not be quoted without it.
    /// </summary>
    public override string DescriptionPointVB23 => Describe(
        location: "In the fourth intercostal space, 1 cun in front of the midaxillary line and of ➞ Gb-22.",
        actions: "Loosens the chest and calms wheezing and pain in the ribs. \n Brings down rebellious Stomach Qi in heartburn and vomiting.",
        indications: "",
        name: "VB23, ZHEJIN",
        meridian: Gallbladder,
        characteristics: "Some classical texts list it as a crossing point with the Bladder meridian.",
        puncture: "At a shallow angle, parallel to the ribs, 0.3 to 0.5 cun. Never aim into the chest, because of the risk of pneumothorax; avoid breast tissue.");

    /// <summary>
    /// One rib space below Liv-14 puts that point in the sixth space, since this one is in the
    /// seventh. The organs at risk differ by side, so the left and right wording in puncture must
    /// survive any shortening.
    /// </summary>
    public override string DescriptionPointVB24 => Describe(
        location: "In the seventh intercostal space, 4 cun lateral to the anterior midline, one rib space below ➞ Liv-14.",
        actions: "Clears Damp-Heat from the Gallbladder in jaundice and bitter taste. \n Spreads Liver Qi to ease pain under the ribs. \n Settles the Stomach in nausea, vomiting, acid reflux and hiccup.",
        indications: "",
        name: "VB24, RIYUE",
        meridian: Gallbladder,
        characteristics: "Front mu point of the Gallbladder; crossing point with the Spleen meridian.",
        puncture: "Obliquely outwards along the rib space, 0.3 to 0.5 cun. Deep needling can cause a pneumothorax or injure the liver and gallbladder on the right, the stomach on the left.");

    /// <summary>
    /// The wide range, 0.3 to 1 cun, depends on build: the later sentence on thin people limits
    /// them to the 0.3 end. Raising the lower figure would leave that caution pointing at a greater
    /// depth. As front mu point this one belongs to the Kidney although it lies on the Gallbladder
    /// meridian; the Gallbladder's own is VB24.
    /// </summary>
    public override string DescriptionPointVB25 => Describe(
        location: "On the side of the rib cage, at the lower border of the free end of the twelfth rib. It is easiest to feel with the person lying on one side, arm raised.",
        actions: "Tonifies the Kidney and regulates the water passages. \n Strengthens the Spleen and regulates the Intestines.",
        indications: "Benefits the lumbar region: low back pain, pain in the flank. Also oedema, difficult urination, diarrhoea, bloating and rumbling bowels.",
        name: "VB25, JINGMEN",
        meridian: Gallbladder,
        characteristics: "Front mu point of the Kidney.",
        puncture: "Perpendicularly or obliquely, 0.3 to 1 cun, into the external and internal oblique muscles and no further. Caution: the peritoneum lies beneath. Keep to the lesser depth in thin people, whose kidney, liver or spleen is within reach, and never aim upwards (pneumothorax).");

    /// <summary>
    /// Two ribs are easily mixed up here: this location uses the free end of the eleventh, marked
    /// by Liv-13, while VB25 uses the twelfth. This is the first of the three Girdle Vessel
    /// crossing points that VB27 counts.
    /// </summary>
    public override string DescriptionPointVB26 => Describe(
        location: "On the flank, directly below the free end of the eleventh rib (➞ Liv-13), level with the centre of the navel.",
        actions: "Regulates the Girdle Vessel and drains Damp in vaginal discharge. \n Regulates irregular or painful periods. \n Eases pain in the lower abdomen, flank and lower back.",
        indications: "",
        name: "VB26, DAIMAI",
        meridian: Gallbladder,
        characteristics: "Crossing point with the Girdle Vessel (dai mai), whose name it bears.",
        puncture: "Perpendicularly, 0.5 to 1 cun, less in thin people, so as not to reach the peritoneum and colon. Avoid in pregnancy.");

    /// <summary>
    /// The ordinal in characteristics counts VB26, VB27 and VB28, so adding or removing that vessel
    /// in any of them affects this sentence. The level is taken from the navel, but the side
    /// position comes from the iliac spine; both are needed to fix the point.
    /// </summary>
    public override string DescriptionPointVB27 => Describe(
        location: "On the lower abdomen, just medial to the anterior superior iliac spine, at the level of 3 cun below the centre of the navel.",
        actions: "Firms the Girdle Vessel in prolapse of the womb and vaginal discharge. \n Moves Qi in the Lower Burner for hernia pain, lower abdominal pain and constipation.",
        indications: "",
        name: "VB27, WUSHU",
        meridian: GallbladderVariant,
        characteristics: "Second of the meridian's three crossing points with the Girdle Vessel (dai mai).",
        puncture: "Perpendicularly, 0.5 to 1 cun, staying within the abdominal wall, as the bowel lies beneath. Not to be needled in pregnancy.");

    /// <summary>
    /// Measured from the same iliac spine as VB27, then lower, which is why it is called the lowest
    /// of the three crossings. The pregnancy caution appears on all three, worded differently each
    /// time, so a search for one phrase will not find them all.
    /// </summary>
    public override string DescriptionPointVB28 => Describe(
        location: "At the upper end of the groin, 0.5 cun below and medial to the anterior superior iliac spine, a little below ➞ Gb-27.",
        actions: "Supports the womb in prolapse, discharge and irregular periods. \n Frees stagnation in the groin and hip, easing pain, hernia and sluggish bowels.",
        indications: "",
        name: "VB28, WEIDAO",
        meridian: Gallbladder,
        characteristics: "The lowest crossing point with the Girdle Vessel (dai mai).",
        puncture: "Perpendicularly, or obliquely along the groin, 0.5 to 1 cun. Do not pierce the peritoneum or a hernia. Contraindicated in pregnancy.");

    /// <summary>
    /// Uses the iliac spine of VB27 and VB28 only as one end of a line; the greater trochanter is
    /// the other end and also serves as the starting landmark for VB30.
    /// </summary>
    public override string DescriptionPointVB29 => Describe(
        location: "On the side of the hip, at the midpoint of the line from the anterior superior iliac spine to the prominence of the greater trochanter.",
        actions: "Loosens the hip joint and relieves hip pain. \n Opens the meridian in low back pain that spreads to the groin, sciatica and weakness of the leg.",
        indications: "",
        name: "VB29, JULIAO",
        meridian: Gallbladder,
        characteristics: "Crossing point with the Yang Heel Vessel (yang qiao mai).",
        puncture: "Perpendicularly, 1 to 1.5 cun, with the person lying on the opposite side.");

    /// <summary>
    /// The fraction is counted from the trochanter, so the point lies nearer the hip than the
    /// sacrum: one third from the first, two thirds from the second. The 2 to 3 cun is the greatest
    /// depth in this set, which is why puncture also says how to react when the nerve is touched.
    /// </summary>
    public override string DescriptionPointVB30 => Describe(
        location: "In the buttock, one third of the way from the prominence of the greater trochanter to the sacral hiatus. Find it with the person lying on one side, the upper hip bent.",
        actions: "Opens the meridian along the whole leg. \n Dispels Wind-Damp and strengthens the hip and loins.",
        indications: "Sciatica, buttock and hip pain, low back pain, numbness or paralysis of the leg, hives.",
        name: "VB30, HUANTIAO",
        meridian: Gallbladder,
        characteristics: "Crossing point with the Bladder meridian; one of Ma Danyang's twelve Heavenly Star points.",
        puncture: "Perpendicularly, 2 to 3 cun, advancing slowly. An electric sensation down the leg means that the sciatic nerve has been touched: draw back a little and do not thrust again.");

    /// <summary>
    /// Found by the reach of the person's own hand, with no distance in cun, so the standing
    /// posture with arms hanging is part of the definition. Without it the fingertip marks another
    /// spot.
    /// </summary>
    public override string DescriptionPointVB31 => Describe(
        location: "On the outer thigh, in the hollow behind the iliotibial band, where the tip of the middle finger rests when the person stands with arms hanging.",
        actions: "Expels Wind from the skin and relieves itching and hives anywhere on the body. \n Frees the meridian in thigh pain, sciatica, numbness and weakness of the leg after a stroke.",
        indications: "",
        name: "VB31, FENGSHI",
        meridian: Gallbladder,
        puncture: "Perpendicularly towards the femur, 1 to 1.5 cun, with the thigh relaxed.");

    /// <summary>
    /// The 7 cun here runs upwards from the knee crease. VB35 and VB36 also use 7 cun, but from the
    /// outer ankle, so the figure means nothing without its landmark.
    /// </summary>
    public override string DescriptionPointVB32 => Describe(
        location: "On the outer thigh, just behind the iliotibial band, 7 cun above the crease of the knee.",
        actions: "Drives Wind, Cold and Damp out of the muscles of the thigh. \n Relaxes the sinews in pain, numbness or wasting along the outer side of the leg.",
        indications: "",
        name: "VB32, ZHONGDU",
        meridian: Gallbladder,
        puncture: "Perpendicularly, 1 to 1.5 cun, between the vastus lateralis and the biceps femoris. Moxibustion suits pain that is worse with cold.");

    /// <summary>
    /// A cun is a proportional measure taken from the body of the person treated, so these figures
    /// should not be turned into fixed centimetres. The bent knee slackens the tendon and band
    /// between which the hollow is felt.
    /// </summary>
    public override string DescriptionPointVB33 => Describe(
        location: "On the outer side of the knee, above and behind the lateral epicondyle of the femur, in the hollow between the iliotibial band and the tendon of the biceps femoris.",
        actions: "Relaxes the sinews around the knee. \n Clears Wind-Damp from the joint.",
        indications: "Pain and swelling of the outer knee, difficulty bending or straightening it, tight hamstrings, numbness of the lower leg.",
        name: "VB33, XIYANGGUAN",
        meridian: GallbladderVariant,
        puncture: "Perpendicularly, 0.8 to 1 cun, with the knee slightly bent. Do not aim backwards at the nerves and vessels behind the knee.");

    /// <summary>
    /// Named as the Earth point, this ends the five-phase series that starts at the toe: VB44
    /// Metal, VB43 Water, VB41 Wood, VB38 Fire, VB34 Earth. Changing a phase in one entry breaks
    /// the sequence across the others.
    /// </summary>
    public override string DescriptionPointVB34 => Describe(
        location: "On the outer side of the leg, below the knee, in the hollow just in front of and below the head of the fibula.",
        actions: "Benefits the sinews and joints of the whole body. \n Spreads Liver Qi. \n Clears Damp-Heat from the Liver and Gallbladder.",
        indications: "Cramps, stiff muscles, knee pain, sciatica, shoulder pain, pain under the ribs, bitter taste, nausea, vomiting, jaundice.",
        name: "VB34, YANGLINGQUAN",
        meridian: Gallbladder,
        characteristics: "Sea (he) and Earth point; lower sea point of the Gallbladder; gathering (hui) point of the sinews; Heavenly Star point of Ma Danyang.",
        puncture: "Perpendicularly, 1 to 1.5 cun. The common fibular nerve winds round the neck of the fibula: draw back if pain shoots to the foot.");

    /// <summary>
    /// Same height as VB36, so only the side of the fibula separates them: behind the bone here, in
    /// front of it there. Both are cleft points, this one of the Yang Linking Vessel and the other
    /// of the Gallbladder meridian itself, so their characteristics are not interchangeable.
    /// </summary>
    public override string DescriptionPointVB35 => Describe(
        location: "On the outer side of the leg, just behind the fibula, 7 cun above the prominence of the lateral malleolus, level with ➞ Gb-36.",
        actions: "Unblocks the meridian and stops pain. \n Regulates Gallbladder Qi and calms fright.",
        indications: "Pain or weakness of the knee and calf, fullness of the chest and ribs, agitation after a fright, sore throat with loss of voice.",
        name: "VB35, YANGJIAO",
        meridian: Gallbladder,
        characteristics: "Cleft (xi) point of the Yang Linking Vessel (yang wei mai).",
        puncture: "Perpendicularly, 0.5 to 1 cun, passing along the back edge of the bone.");

    /// <summary>
    /// The two ways of finding the point agree on a lower leg of 16 cun: half is 8, and 1 cun below
    /// that leaves 7 above the malleolus. VB38 relies on the same total.
    /// </summary>
    public override string DescriptionPointVB36 => Describe(
        location: "Just in front of the fibula, 7 cun above the prominence of the lateral malleolus, that is 1 cun below the midpoint between the malleolus and the crease of the knee.",
        actions: "Relieves acute pain along the meridian. \n Clears Heat and toxins from the Gallbladder.",
        indications: "Sudden pain in the ribs, stiff neck, headache, pain in the outer leg, painful skin.",
        name: "VB36, WAIQIU",
        meridian: Gallbladder,
        characteristics: "Cleft (xi) point of the Gallbladder meridian.",
        puncture: "Perpendicularly, 0.5 to 1 cun, along the front edge of the bone.");

    /// <summary>
    /// One of four points on the front border of the fibula, told apart by height above the
    /// malleolus: VB36 at 7 cun, VB37 at 5, VB38 at 4 and VB39 at 3. The numbers fall as the point
    /// numbers rise, because the meridian runs down towards the foot.
    /// </summary>
    public override string DescriptionPointVB37 => Describe(
        location: "On the outer side of the lower leg, at the front border of the fibula, 5 cun above the prominence of the lateral malleolus.",
        actions: "Brightens the eyes and regulates the Liver. \n Dispels Wind-Damp from the leg.",
        indications: "Eye pain, itchy eyes, blurred vision, night blindness, migraine, tender breasts, pain or weakness of the leg.",
        name: "VB37, GUANGMING",
        meridian: Gallbladder,
        characteristics: "Connecting (luo) point, linked with the Liver meridian; a main distal point for the eyes.",
        puncture: "Perpendicularly, 0.5 to 1 cun. The superficial fibular nerve runs nearby: ease back if the top of the foot tingles sharply.");

    /// <summary>
    /// A quarter of the 16 cun implied by VB36 is 4, so the distance and the fraction are one
    /// statement. It is the sedation point because the meridian belongs to Wood, and Fire is the
    /// phase that Wood produces; the reducing technique in puncture follows from that.
    /// </summary>
    public override string DescriptionPointVB38 => Describe(
        location: "Just in front of the fibula, 4 cun above the prominence of the lateral malleolus, a quarter of the way up to the crease of the knee.",
        actions: "Drains Heat from the whole length of the meridian. \n Harmonises the Shao Yang and eases the sinews.",
        indications: "Migraine, pain in the armpit, ribs or outer leg, wandering joint pain, alternating chills and fever, bitter taste.",
        name: "VB38, YANGFU",
        meridian: Gallbladder,
        characteristics: "River (jing) and Fire point; sedation point of the meridian.",
        puncture: "Perpendicularly, 0.5 to 0.8 cun, usually with a reducing technique.");

    /// <summary>
    /// The name given here and the other name in characteristics, Juegu, refer to the same point,
    /// so a text that uses either should lead to this entry. At 3 cun it is the lowest of the
    /// points measured up from the malleolus.
    /// </summary>
    public override string DescriptionPointVB39 => Describe(
        location: "Above the outer ankle, at the front border of the fibula, 3 cun above the prominence of the lateral malleolus.",
        actions: "Nourishes the Marrow and strengthens the bones. \n Releases the neck and clears Gallbladder Fire.",
        indications: "Stiff neck, dizziness, weak legs, chronic joint pain, sprained ankle, paralysis of one side after a stroke.",
        name: "VB39, XUANZHONG",
        meridian: Gallbladder,
        characteristics: "Gathering (hui) point of the Marrow; also called Juegu.",
        puncture: "Perpendicularly, 0.5 to 0.8 cun. For a stiff neck, have the person turn the head gently while the needle is in place.");

    /// <summary>
    /// From here the landmarks are those of the foot, and tendon and bone replace measured
    /// distances. The source point has no phase, so it sits between VB38 and VB41 without being
    /// part of the five-phase series.
    /// </summary>
    public override string DescriptionPointVB40 => Describe(
        location: "At the ankle, in front of and below the lateral malleolus, in the hollow lateral to the tendon of the extensor digitorum longus.",
        actions: "Spreads Liver Qi and clears Damp-Heat from the Gallbladder. \n Benefits the ankle joint.",
        indications: "Ankle pain or sprain, foot drop, pain in the chest and ribs, acid reflux, neck pain, frequent sighing.",
        name: "VB40, QIUXU",
        meridian: GallbladderVariant,
        characteristics: "Source (yuan) point of the Gallbladder meridian.",
        puncture: "Perpendicularly, 0.5 to 0.8 cun, towards the opening of the tarsal sinus, with the foot relaxed.");

    /// <summary>
    /// The word hence has a reason: the ben point is the one whose phase matches that of its
    /// meridian, and both are Wood here. The side of the tendon matters as well, since lateral to
    /// it means this point and medial to it means VB42.
    /// </summary>
    public override string DescriptionPointVB41 => Describe(
        location: "On the top of the foot, just distal to the junction of the bases of the fourth and fifth metatarsals, in the hollow lateral to the long extensor tendon of the little toe.",
        actions: "Spreads Liver Qi through the ribs and breasts. \n Clears the head and eyes. \n Regulates the Girdle Vessel.",
        indications: "Migraine, red eyes, dizziness, rib pain, breast pain, mastitis, irregular periods, hip pain, swollen foot.",
        name: "VB41, ZULINQI",
        meridian: Gallbladder,
        characteristics: "Stream (shu) and Wood point, hence the ben point of the meridian; exit point; opening point of the Girdle Vessel (dai mai), paired with ➞ SJ-5.",
        puncture: "Perpendicularly, 0.3 to 0.5 cun, sparing the tendon and the veins of the foot.");

    /// <summary>
    /// Agrees with VB41 on the tendon as the divider, so the medial side in puncture is what keeps
    /// the needle on this point. The ban on moxibustion is stated in characteristics, not in
    /// puncture, so a reader of the technique alone would miss it.
    /// </summary>
    public override string DescriptionPointVB42 => Describe(
        location: "On the top of the foot, between the fourth and fifth metatarsals, in the hollow just proximal to the fourth metatarsophalangeal joint.",
        actions: "Soothes the Liver and cools Gallbladder Heat. \n Reduces swelling along the meridian.",
        indications: "Red, sore eyes, tinnitus, headache, swelling of the armpit or breast, pain on the top of the foot.",
        name: "VB42, DIWUHUI",
        meridian: Gallbladder,
        characteristics: "The extensor tendon of the little toe separates it from ➞ Gb-41. The classics forbid moxibustion here.",
        puncture: "Perpendicularly, 0.3 to 0.5 cun, on the medial side of the tendon.");

    /// <summary>
    /// Counterpart of VB38: Water produces Wood, so the Water point strengthens this meridian where
    /// the Fire point drains it. Swapping the two labels would reverse the advice. The web margin
    /// also separates it from VB42, which lies behind the toe joint.
    /// </summary>
    public override string DescriptionPointVB43 => Describe(
        location: "Between the fourth and fifth toes, just proximal to the margin of the web, where the skin of the top of the foot meets that of the sole.",
        actions: "Draws Heat and Liver Yang down from the head in headache, dizziness, tinnitus and red eyes. \n Clears Damp-Heat from the meridian in rib pain, a swollen cheek or painful toes.",
        indications: "",
        name: "VB43, XIAXI",
        meridian: Gallbladder,
        characteristics: "Spring (ying) and Water point; tonification point of the meridian.",
        puncture: "Perpendicularly, or obliquely towards the ankle, 0.3 to 0.5 cun.");

    /// <summary>
    /// The crossing of two lines along the nail gives the position, and the 0.1 cun is the gap from
    /// the nail corner; the same figure in puncture is a depth, the smallest in this set. Treat the
    /// two as separate values. The phase series counted up to VB34 begins here with Metal.
    /// </summary>
    public override string DescriptionPointVB44 => Describe(
        location: "On the lateral side of the fourth toe, 0.1 cun from the corner of the nail, where lines along the base and the lateral edge of the nail cross.",
        actions: "Clears Heat from the far end of the meridian: migraine, red eyes, tinnitus, sore throat. \n Eases the ribs and quietens the Spirit in insomnia with nightmares.",
        indications: "",
        name: "VB44, ZUQIAOYIN",
        meridian: Gallbladder,
        characteristics: "Well (jing) and Metal point; last point of the meridian.",
        puncture: "Superficially, 0.1 cun, or prick to release a few drops of blood.");
}
