/*
 * Supplies the English descriptions of the 23 Triple Burner acupuncture points, TR1 to TR23, as
 * read-only string properties that override members inherited by LangEN. Each read runs the getter
 * again, which hands the point's texts to Describe and returns the resulting string; nothing is
 * stored here. The arguments are passed by name, which matters because they are all strings: two
 * swapped positional values would still compile. Some points leave out characteristics, so
 * Describe has to keep accepting calls without it. Wording common to neighbouring points sits in
 * private constants, so one edit there changes several descriptions.
 */
namespace Qilume.App;

public partial class LangEN
{
    /// <summary>
    /// Passed as the meridian by all 23 properties, so a change of spelling here reaches the whole
    /// set. The class is partial and a private constant belongs to all of it, so this name and the
    /// four below must be unique across LangEN.
    /// </summary>
    private const string TripleBurner = "Triple Burner Meridian";
    /// <summary>
    /// Shared by TR7 and TR8. It has to hold for both, so a warning that concerns just one of them
    /// belongs in that point's own puncture text instead.
    /// </summary>
    private const string TripleBurnerForearmPuncture = "Perpendicularly into the extensor muscles, 0.5 to 1 cun, with the forearm resting palm down and kept still.";
    /// <summary>
    /// Shared by TR12, TR13 and TR14, which run from the triceps up to the shoulder joint. Before
    /// raising the 2 cun limit or dropping the advice to draw back, check the change against all
    /// three sites.
    /// </summary>
    private const string TripleBurnerUpperArmPuncture = "Perpendicularly or obliquely, up to 2 cun where the muscle is thick enough, less in a slender arm. Draw back if an electric sensation shows that a nerve has been touched.";
    /// <summary>
    /// Shared by TR18 and TR19, the two middle points of the curve behind the ear. Adding a
    /// complaint here claims it for both points.
    /// </summary>
    private const string TripleBurnerBehindEarIndications = "Ringing in the ears, deafness, pain behind the ear, headache, fright, convulsions and vomiting in children.";
    /// <summary>
    /// Shared by TR21 and TR22 in front of the ear. Their needling differs, so only the complaints
    /// are held in common.
    /// </summary>
    private const string TripleBurnerBeforeEarIndications = "Tinnitus, poor hearing, earache, pain or stiffness of the jaw, toothache, headache at the temple.";

    /// <summary>
    /// The \n inside a text starts a new line between statements, here after the first action; keep
    /// it when rewording, or separate effects run together. The Metal label starts a cycle that can
    /// be used to check the later points: TR1 Metal, TR2 Water, TR3 Wood, TR6 Fire, TR10 Earth.
    /// </summary>
    public override string DescriptionPointTR1 => Describe(
        location: "On the ring finger, 0.1 cun proximal to the corner of the nail on the ulnar side, the one facing the little finger.",
        actions: "Clears Heat from the Upper Burner and revives consciousness. \n Benefits the ears, throat and tongue.",
        indications: "Fever, sore throat, earache, red eyes, headache, dry mouth, a stiff tongue, fainting.",
        name: "TR1, GUANCHONG",
        meridian: TripleBurner,
        characteristics: "Well (jing) point and Metal point; entry point of the meridian.",
        puncture: "Superficially, 0.1 cun; in acute Heat, prick and press out a few drops of blood.");

    /// <summary>
    /// The remark about the name relies on the translation Fluid Gate, which appears nowhere else
    /// in the description, so it has to stay in the sentence for the link with Water to make sense.
    /// </summary>
    public override string DescriptionPointTR2 => Describe(
        location: "On the back of the hand, in the hollow just proximal to the margin of the web between the ring and little fingers, where the skin changes colour.",
        actions: "Disperses Heat from the head and moistens the throat. \n Opens the ear and calms the mind.",
        indications: "Sudden deafness, tinnitus, dry sore throat, painful gums, headache. \n Swelling of the back of the hand, cramped fingers.",
        name: "TR2, YEMEN",
        meridian: TripleBurner,
        characteristics: "Spring (ying) point and Water point, as its name, Fluid Gate, suggests.",
        puncture: "With the fist loosely closed, 0.3 to 0.5 cun, perpendicularly or slanting between the knuckles.");

    /// <summary>
    /// Tonification follows from the phase: Wood feeds Fire, and Fire is the meridian's own phase,
    /// as TR6 states. Changing one of these labels means checking the other, and the sedation label
    /// of TR10 too.
    /// </summary>
    public override string DescriptionPointTR3 => Describe(
        location: "On the back of the hand, between the fourth and fifth metacarpals, in the hollow proximal to the knuckle of the ring finger.",
        actions: "Benefits the ears and clears Heat from the head and eyes. \n Frees the meridian as far as the shoulder.",
        indications: "Tinnitus, hearing loss, a blocked ear, headache at the temple, dizziness. \n Shoulder pain, elbow pain, fingers that will not bend or straighten.",
        name: "TR3, ZHONGZHU",
        meridian: TripleBurner,
        characteristics: "Stream (shu) point and Wood point; tonification point, and a leading distal point for the ear.",
        puncture: "Perpendicularly or angled towards the wrist, 0.3 to 0.5 cun, missing the veins of the back of the hand.");

    /// <summary>
    /// This point lies on the dorsal wrist crease, the zero mark from which the distances of TR5 to
    /// TR8 are counted. TR8 also names it as the start of its proportion, so moving it would upset
    /// those locations.
    /// </summary>
    public override string DescriptionPointTR4 => Describe(
        location: "On the dorsal wrist crease, in the hollow on the ulnar side of the extensor digitorum tendons; slide a finger up from between the fourth and fifth metacarpals.",
        actions: "Relaxes the sinews of the wrist, clears Heat and helps the original Qi to distribute fluids.",
        indications: "Wrist pain or sprain, aching of the arm and shoulder, deafness, thirst with a dry mouth, tiredness.",
        name: "TR4, YANGCHI",
        meridian: TripleBurner,
        characteristics: "Source (yuan) point of the Triple Burner.",
        puncture: "Perpendicularly between the tendons, 0.3 to 0.5 cun, with the wrist relaxed and the palm down.");

    /// <summary>
    /// The depth equals that of the shared forearm text, but the warning about a bent needle is
    /// found only here. Replacing this string with the constant would lose it.
    /// </summary>
    public override string DescriptionPointTR5 => Describe(
        location: "On the back of the forearm, 2 cun above the dorsal wrist crease, midway between the radius and the ulna, opposite ➞ Pc-6.",
        actions: "Releases the exterior and expels Wind-Heat. \n Opens the Yang Linking vessel and clears the side of the head and the ear.",
        indications: "Colds with fever, migraine, earache, tinnitus, stiff neck, rib pain, pain in the shoulder, elbow or wrist, trembling hands.",
        name: "TR5, WAIGUAN",
        meridian: TripleBurner,
        characteristics: "Connecting (luo) point; opening point of the Yang Linking vessel (yang wei mai), coupled with ➞ Gb-41.",
        puncture: "Perpendicularly, 0.5 to 1 cun. The patient should not turn the forearm or move the hand, as this can bend the needle.");

    /// <summary>
    /// The two measures in the location must agree. The forearm counts as 12 cun from wrist crease
    /// to elbow, so 3 cun is 3/12, a quarter of the way.
    /// </summary>
    public override string DescriptionPointTR6 => Describe(
        location: "3 cun above the dorsal wrist crease, in the middle of the space between the radius and the ulna, a quarter of the way from wrist to elbow.",
        actions: "Moves Qi and clears Heat in all three Burners. \n Unblocks the bowels, frees the flanks and restores the voice.",
        indications: "Constipation, rib pain, shingles, sudden loss of voice, tinnitus, vomiting, shoulder and arm pain.",
        name: "TR6, ZHIGOU",
        meridian: TripleBurner,
        characteristics: "River (jing) point and Fire point, hence the meridian's own phase (ben) point. Often combined with ➞ Gb-34 for the flanks.",
        puncture: "Straight in between the two bones, 0.5 to 1 cun, or angled towards the elbow to send the sensation upwards.");

    /// <summary>
    /// Placed relative to TR6: same height of 3 cun, but against the ulna rather than midway
    /// between the bones. If the height of TR6 is edited, this one must follow. Cross-references
    /// after the arrow write this meridian as SJ, while the name argument uses TR, so search for
    /// both forms when renumbering or renaming.
    /// </summary>
    public override string DescriptionPointTR7 => Describe(
        location: "Against the radial edge of the ulna, 3 cun above the dorsal wrist crease, level with ➞ SJ-6 and on its little-finger side.",
        actions: "Clears acute obstruction from the meridian, benefits hearing and calms Wind.",
        indications: "Deafness, ringing in the ears, pain in the skin and muscles of the forearm; traditionally, epilepsy.",
        name: "TR7, HUIZONG",
        meridian: TripleBurner,
        characteristics: "Cleft (xi) point of the meridian, suited to sudden and painful complaints.",
        puncture: TripleBurnerForearmPuncture);

    /// <summary>
    /// The fraction can be checked as for TR6: 4 cun out of 12 is one third. It shares the midline
    /// with TR6 and sits 1 cun higher.
    /// </summary>
    public override string DescriptionPointTR8 => Describe(
        location: "Midway between the radius and the ulna, 4 cun above the dorsal wrist crease, one third of the way from ➞ SJ-4 to the tip of the elbow.",
        actions: "Links the three Yang meridians of the arm, relieving pain and opening the throat and ears.",
        indications: "Arm pain with difficulty lifting, sudden hoarseness or deafness, toothache, drowsiness.",
        name: "TR8, SANYANGLUO",
        meridian: TripleBurner,
        puncture: TripleBurnerForearmPuncture);

    /// <summary>
    /// Measured down from the elbow, unlike TR5 to TR8, which are measured up from the wrist. On a
    /// 12 cun forearm, 5 cun below the olecranon is 7 cun above the crease, so it still comes after
    /// TR8 at 4 cun. The nerve and artery named in the puncture text are absent from the shared
    /// forearm constant.
    /// </summary>
    public override string DescriptionPointTR9 => Describe(
        location: "On the upper back of the forearm, 5 cun below the prominence of the olecranon, in the middle of the space between the radius and the ulna.",
        actions: "Clears the throat and ears and eases the extensor muscles.",
        indications: "Forearm pain, toothache in the lower jaw, a blocked throat, loss of voice, sudden hearing loss, migraine.",
        name: "TR9, SIDU",
        meridian: TripleBurner,
        puncture: "Perpendicularly, 0.5 to 1 cun. The posterior interosseous nerve and artery run deep to the extensors.");

    /// <summary>
    /// The point category and the complaints treated are both worded inside actions, so look there
    /// when updating either. Sedation fits the Earth label, since Fire produces Earth. Location and
    /// puncture both call for a bent elbow, because that is what opens the hollow.
    /// </summary>
    public override string DescriptionPointTR10 => Describe(
        location: "Behind the elbow, 1 cun above the prominence of the olecranon, in the hollow of the olecranon fossa that opens when the elbow is bent.",
        actions: "Sea (he), Earth and sedation point of the meridian. \n Transforms Phlegm and disperses swollen glands in the neck. \n Lowers Qi in a productive cough. \n Calms the mind in sadness or fright. \n Relieves elbow pain and migraine.",
        indications: "",
        name: "TR10, TIANJING",
        meridian: TripleBurner,
        puncture: "With the elbow flexed, perpendicularly, 0.5 to 1 cun, without entering the joint or straying medially to the ulnar nerve.");

    /// <summary>
    /// Sits 1 cun above TR10, measured from the same prominence. It keeps its own puncture text
    /// because its limit is 1 cun; using the upper-arm constant would double that to 2 cun.
    /// </summary>
    public override string DescriptionPointTR11 => Describe(
        location: "On the back of the arm, 2 cun above the prominence of the olecranon, on the line that joins it to the acromial angle.",
        actions: "Dispels Wind-Damp when shoulder pain makes it hard to raise the arm. \n Cools Damp-Heat that yellows the eyes. \n Eases headache and pain in the flank.",
        indications: "",
        name: "TR11, QINGLENGYUAN",
        meridian: TripleBurner,
        puncture: "Perpendicularly into the lower triceps, 0.5 to 1 cun.");

    /// <summary>
    /// The radial nerve mentioned under characteristics is what gives the shared advice about an
    /// electric sensation its weight here. Keep the two consistent if either is reworded.
    /// </summary>
    public override string DescriptionPointTR12 => Describe(
        location: "In the belly of the triceps, 5 cun above the prominence of the olecranon, on the line from the olecranon to the acromial angle.",
        actions: "Moves Qi through the back of the arm and the nape, for arm pain, stiff neck, headache and toothache.",
        indications: "",
        name: "TR12, XIAOLUO",
        meridian: TripleBurner,
        characteristics: "A local point for the triceps, close to where the radial nerve winds round the humerus.",
        puncture: TripleBurnerUpperArmPuncture);

    /// <summary>
    /// Measured downwards from the acromial angle, whereas TR10 to TR12 are measured upwards from
    /// the olecranon, so the cun figures of these neighbours cannot be compared directly. The line
    /// it lies on starts at TR14.
    /// </summary>
    public override string DescriptionPointTR13 => Describe(
        location: "At the lower posterior border of the deltoid, 3 cun below the acromial angle, on the line from ➞ SJ-14 to the olecranon.",
        actions: "Frees the meridian in shoulder pain and weakness of the upper arm. \n Transforms Phlegm that gathers as goitre or swollen neck glands.",
        indications: "",
        name: "TR13, NAOHUI",
        meridian: TripleBurner,
        characteristics: "Crossing point with the Yang Linking vessel (yang wei mai), according to some classical sources.",
        puncture: TripleBurnerUpperArmPuncture);

    /// <summary>
    /// The hollow is identified with the arm abducted, and it is the rear one of two; dropping
    /// either detail leaves the location ambiguous. TR13 uses this point as a landmark.
    /// </summary>
    public override string DescriptionPointTR14 => Describe(
        location: "Below the lateral end of the acromion, between the acromial angle and the greater tubercle of the humerus, where the acromial and spinal parts of the deltoid meet. With the arm abducted it is the posterior of the two hollows of the shoulder joint.",
        actions: "Disperses Wind and Dampness. \n Regulates the flow of Qi and transforms Phlegm. \n Opens the main meridian and the luo connecting vessels, and relieves pain.",
        indications: "An important local point for shoulder pain, especially at the back of the joint; frozen shoulder, a heavy or numb arm.",
        name: "TR14, JIANLIAO",
        meridian: TripleBurner,
        puncture: TripleBurnerUpperArmPuncture);

    /// <summary>
    /// Found in two steps whose order matters: first the midpoint between C7 and the acromion, then
    /// about 1 cun down from it. The pneumothorax warning exists only in this puncture text, so it
    /// must not be swapped for a shared constant.
    /// </summary>
    public override string DescriptionPointTR15 => Describe(
        location: "In the hollow just above the superior angle of the scapula. Find the middle of an imaginary line from the spinous process of the seventh cervical vertebra (C7) to the lateral end of the acromion, then move about 1 cun down the back.",
        actions: "Chiefly expels Wind-Damp. \n Opens the meridian and relieves pain.",
        indications: "Frees a tight chest. Also for a stiff neck, shoulder pain and tension above the shoulder blade.",
        name: "TR15, TIANLIAO",
        meridian: TripleBurner,
        characteristics: "Crossing point (jiaohui) with the Yang Linking vessel (yang wei mai) and the Gallbladder meridian.",
        puncture: "Perpendicularly or obliquely towards the neck or the shoulder, 0.5 to 1 cun. The top of the lung lies below: risk of pneumothorax, so keep to the oblique path and the lesser depth in a thin patient.");

    /// <summary>
    /// The upper limit is 0.8 cun rather than the 1 cun of TR15 and TR17, and the direction is
    /// restricted as well, because of the vessels named. Treat depth and direction as one
    /// instruction.
    /// </summary>
    public override string DescriptionPointTR16 => Describe(
        location: "On the side of the neck, level with the angle of the mandible, in the hollow behind the posterior border of the sternocleidomastoid.",
        actions: "Brings down Qi that rushes to the head. \n Sharpens hearing and sight and reduces swelling.",
        indications: "Sudden deafness, dizziness, headache, dim vision, a puffy face, stiff neck, swollen glands.",
        name: "TR16, TIANYOU",
        meridian: TripleBurner,
        characteristics: "One of the ten Window of Heaven points.",
        puncture: "Perpendicularly, 0.5 to 0.8 cun. Do not go deep or forwards: the vertebral artery and the carotid vessels lie that way.");

    /// <summary>
    /// Lower end of the curve behind the ear that TR18 and TR19 are measured along, so a change of
    /// position here shifts both. The crossing with the Gallbladder meridian is recorded within
    /// actions.
    /// </summary>
    public override string DescriptionPointTR17 => Describe(
        location: "Behind the earlobe, in the hollow between the lower end of the mastoid process and the mandible; the lobe covers it when pressed back.",
        actions: "A foremost local point for the ear, where the Gallbladder meridian crosses. \n Expels Wind from the face. \n Clears Heat and loosens the jaw.",
        indications: "Tinnitus, deafness, earache, vertigo, facial paralysis, lockjaw, toothache, mumps.",
        name: "TR17, YIFENG",
        meridian: TripleBurner,
        puncture: "Perpendicularly, towards the opposite ear, 0.5 to 1 cun, and gently. The facial nerve emerges beneath, and the carotid artery and jugular vein lie deeper still.");

    /// <summary>
    /// With TR17 at 0 and TR20 at 1 on the curve round the ear, this point is at 1/3 and TR19 at
    /// 2/3. The fraction counts upwards from TR17.
    /// </summary>
    public override string DescriptionPointTR18 => Describe(
        location: "At the centre of the mastoid process, one third of the way up the curve that follows the ear from ➞ SJ-17 to ➞ SJ-20.",
        actions: "Extinguishes Wind and stops spasm, as its name, Spasm Vessel, implies. \n Opens the ear.",
        indications: TripleBurnerBehindEarIndications,
        name: "TR18, QIMAI",
        meridian: TripleBurner,
        puncture: "Transversely over the bone, 0.3 to 0.5 cun, or prick the small vein here for a drop or two of blood.");

    /// <summary>
    /// The junction of the upper third and lower two thirds is 2/3 of the way up from TR17, not
    /// 1/3. Although the indications are shared with TR18, the puncture texts must stay separate:
    /// TR18 allows a drop or two of blood, while this one warns against free bleeding.
    /// </summary>
    public override string DescriptionPointTR19 => Describe(
        location: "Behind the upper part of the ear, at the junction of the upper third and lower two thirds of the curve from ➞ SJ-17 to ➞ SJ-20.",
        actions: "Clears Heat from the side of the skull. \n Benefits hearing. \n Calms fright and relaxes cramps.",
        indications: TripleBurnerBehindEarIndications,
        name: "TR19, LUXI",
        meridian: TripleBurner,
        puncture: "Under the skin along the curve of the ear, 0.3 to 0.5 cun. The classics warn against letting it bleed freely.");

    /// <summary>
    /// Upper end of the curve used to place TR18 and TR19. The crossings with other meridians are
    /// mentioned in actions, so a search of characteristics alone would miss them.
    /// </summary>
    public override string DescriptionPointTR20 => Describe(
        location: "On the side of the head, at the hairline just above the apex of the ear; fold the ear forwards and see where its tip touches.",
        actions: "Crossing the Gallbladder and Large Intestine meridians, it clears Heat and swelling from the ear, eyes and gums.",
        indications: "A red, swollen ear, mumps, toothache, sore gums, dry lips, inflamed eyes, one-sided headache.",
        name: "TR20, JIAOSUN",
        meridian: TripleBurner,
        puncture: "Transversely, 0.3 to 0.5 cun; press afterwards, as branches of the superficial temporal vessels cross the area.");

    /// <summary>
    /// Location and puncture both depend on an open mouth, which deepens the hollow; keep that
    /// condition in both. At 0.5 to 0.8 cun, perpendicular, this is deeper than TR22, despite the
    /// shared indications.
    /// </summary>
    public override string DescriptionPointTR21 => Describe(
        location: "In front of the ear, in the hollow between the supratragic notch and the condylar process of the mandible, directly above ➞ SI-19. It deepens when the mouth opens.",
        actions: "The Ear Gate: restores the passage of Qi to the ear and clears Heat and discharge from it.",
        indications: TripleBurnerBeforeEarIndications,
        name: "TR21, ERMEN",
        meridian: TripleBurner,
        puncture: "With the mouth slightly open, perpendicularly or a little downwards, 0.5 to 0.8 cun. Feel for the superficial temporal artery and avoid it.");

    /// <summary>
    /// The location sets the point just behind the artery, and the puncture text relies on that by
    /// keeping the needle behind the pulse, so the two must change together. The exit point is this
    /// one, not TR23, the last in number.
    /// </summary>
    public override string DescriptionPointTR22 => Describe(
        location: "In front of the upper root of the ear, at the back edge of the hair of the temple, just behind the pulse of the superficial temporal artery.",
        actions: "Expels Wind from the temple and cheek. \n Lightens a heavy head and harmonises hearing.",
        indications: TripleBurnerBeforeEarIndications,
        name: "TR22, ERHELIAO",
        meridian: TripleBurner,
        characteristics: "Crossing point with the Gallbladder and Small Intestine meridians; exit point.",
        puncture: "Obliquely or transversely, 0.3 to 0.5 cun, keeping a finger on the artery so that the needle stays behind it.");

    /// <summary>
    /// The ban on needling towards the eye belongs with the location on the orbital rim, and the
    /// moxibustion ban closes the same string. Both must survive any shortening of the puncture
    /// text.
    /// </summary>
    public override string DescriptionPointTR23 => Describe(
        location: "In the hollow at the lateral end of the eyebrow, on the bony rim of the orbit, above ➞ Gb-1.",
        actions: "Last point of the meridian, it scatters Wind, brightens the eyes and stops pain at the temple.",
        indications: "Migraine, headache, red or painful eyes, a twitching or drooping eyelid, blurred vision, dizziness, facial paralysis.",
        name: "TR23, SIZHUKONG",
        meridian: TripleBurner,
        puncture: "Transversely, backwards or along the eyebrow, 0.3 to 0.5 cun, never towards the eye. Moxibustion is contraindicated.");
}
