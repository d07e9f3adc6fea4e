/*
 * Supplies the English descriptions of the nineteen Small Intestine points, IG1 to IG19, as
 * overrides of string properties fixed by the base class. Reading a property calls Describe with
 * named pieces of text and returns the result; nothing is stored, so the call is made again on
 * each read. The argument names matter because the pieces are all strings, and a swap of two of
 * them would still compile. Wording shared by several points sits in private constants, which are
 * visible throughout the partial class and so need names that are unique in it. Inside a text, \n
 * separates one statement from the next.
 */
namespace Qilume.App;

public partial class LangEN
{
    /// <summary>
    /// Passed as the meridian by all nineteen points here, so one edit relabels them together. The
    /// full stop is part of the value.
    /// </summary>
    private const string SmallIntestine = "Small Intestine Meridian.";
    /// <summary>
    /// Shared by IG8, IG10 and IG13, so the wording has to suit a point at the elbow as well as two
    /// at the shoulder blade. To change one of them alone, give that property its own text instead
    /// of editing this one.
    /// </summary>
    private const string SmallIntestineOpeningActions = "Opens the meridian, easing shoulder pain and aching or stiffness of the shoulder blade and the back of the arm.";
    /// <summary>
    /// Shared by IG16 and IG17. The Stomach point E9 names the same class in a literal of its own,
    /// so a change of term here does not reach it.
    /// </summary>
    private const string SmallIntestineWindowCharacteristics = "Window of Heaven point, regulating the passage of Qi between the trunk and the head.";

    /// <summary>
    /// Actions and indications are separate lists, not matched pairs: three actions, split by two
    /// \n marks, stand here against two groups of indications. Pairing them by index would run out
    /// at the third.
    /// </summary>
    public override string DescriptionPointIG1 => Describe(
        location: "On the outer side of the little finger, 0.1 cun from the ulnar corner of the base of the nail.",
        actions: "Promotes the flow of milk. \n Clears Wind-Heat from the sense organs. \n Restores consciousness.",
        indications: "Scanty breast milk, engorged breasts, mastitis. \n Fever, headache, sore throat, red eyes, fainting.",
        name: "IG1, SHAOZE",
        meridian: SmallIntestine,
        characteristics: "Well (jing) point, Metal point and entry point.",
        puncture: "Superficially, 0.1 cun, or prick to bleed. Moxibustion is often chosen for lack of milk.");

    public override string DescriptionPointIG2 => Describe(
        location: "On the ulnar side of the little finger, in the hollow just distal to the fifth metacarpophalangeal joint, where the palmar and dorsal skin meet.",
        actions: "Disperses Wind-Heat and reduces swelling. \n Benefits the eyes, ears and throat. \n Unblocks the meridian.",
        indications: "Fever, mumps, sore throat, tinnitus, eye pain. \n Stiff neck, numb or painful fingers.",
        name: "IG2, QIANGU",
        meridian: SmallIntestine,
        characteristics: "Spring (ying) point and Water point.",
        puncture: "Perpendicularly, 0.2 to 0.3 cun, with the fingers half closed.");

    public override string DescriptionPointIG3 => Describe(
        location: "On the ulnar edge of the hand, in the hollow just proximal to the head of the fifth metacarpal, at the end of the distal palmar crease when a loose fist is made.",
        actions: "Opens the Governing Vessel and frees the spine: stiff neck, occipital headache, acute low back pain. \n Clears Wind and Heat: fever, night sweats, red eyes, tinnitus. \n Calms the Spirit and checks convulsions.",
        indications: "",
        name: "IG3, HOUXI",
        meridian: SmallIntestine,
        characteristics: "Stream (shu) point, Wood point and tonification point. Opening point of the Governing Vessel, paired with ➞ UB\u00A062.",
        puncture: "Perpendicularly, 0.5 to 1 cun, across the palm, sliding in front of the metacarpal.");

    public override string DescriptionPointIG4 => Describe(
        location: "On the ulnar edge of the hand, in the hollow between the base of the fifth metacarpal and the triquetral bone, at the border of the palmar and dorsal skin.",
        actions: "Relaxes the sinews along the meridian: wrist pain, contracted fingers, stiff neck, headache. \n Clears Damp-Heat in jaundice and fever.",
        indications: "",
        name: "IG4, WANGU",
        meridian: SmallIntestine,
        characteristics: "Source (yuan) point; a classical point for jaundice.",
        puncture: "Perpendicularly, 0.3 to 0.5 cun, with the hand relaxed.");

    /// <summary>
    /// The transliteration jing stands for two classes, Well at IG1 and River here, so the English
    /// word is what tells them apart and must not be dropped.
    /// </summary>
    public override string DescriptionPointIG5 => Describe(
        location: "On the ulnar side of the wrist, in the gap between the styloid process of the ulna and the triquetral bone.",
        actions: "Clears Heat, reduces swelling and quietens the Spirit.",
        indications: "Ulnar wrist pain, swelling of the neck and jaw, toothache, tinnitus, fever, agitation.",
        name: "IG5, YANGGU",
        meridian: SmallIntestine,
        characteristics: "River (jing) point, Fire point and ben point of the meridian.",
        puncture: "Perpendicularly, 0.3 to 0.5 cun; tilting the hand slightly towards the thumb widens the gap.");

    /// <summary>
    /// The arm position is part of the location: the cleft opens when the palm is turned towards
    /// the chest, and the puncture text relies on the same posture. Edit the two together.
    /// </summary>
    public override string DescriptionPointIG6 => Describe(
        location: "On the back of the forearm, 1 cun above the dorsal wrist crease, in the cleft that opens on the radial side of the head of the ulna when the palm is turned towards the chest.",
        actions: "Relieves acute pain along the meridian and brightens the eyes.",
        indications: "Severe shoulder pain or arm pain, stiff neck, acute low back pain. \n Blurred or failing vision.",
        name: "IG6, YANGLAO",
        meridian: SmallIntestine,
        characteristics: "Cleft (xi) point. Its name refers to caring for the old, whose sight and joints it serves.",
        puncture: "Obliquely towards the elbow, 0.5 to 0.8 cun, with the palm facing the chest. The forearm must not turn while the needle is in.");

    public override string DescriptionPointIG7 => Describe(
        location: "On the ulnar side of the forearm, 5 cun above the dorsal wrist crease, between the medial border of the ulna and the flexor carpi ulnaris muscle.",
        actions: "Releases the Exterior in fever with headache and stiff neck. \n Calms the Spirit in anxiety and fright. \n Frees the meridian: elbow pain, weak grip, painful fingers.",
        indications: "",
        name: "IG7, ZHIZHENG",
        meridian: SmallIntestine,
        characteristics: "Connecting (luo) point, from which a branch runs to the Heart meridian.",
        puncture: "Perpendicularly or obliquely, 0.5 to 0.8 cun, in the groove between bone and muscle.");

    /// <summary>
    /// The elbow uses are given in the characteristics, because the shared action text speaks of
    /// the shoulder and the back of the arm. The nerve warning belongs to this groove and must stay
    /// out of the shared constant.
    /// </summary>
    public override string DescriptionPointIG8 => Describe(
        location: "At the back of the bent elbow, in the groove between the olecranon and the medial epicondyle of the humerus.",
        actions: SmallIntestineOpeningActions,
        indications: "",
        name: "IG8, XIAOHAI",
        meridian: SmallIntestine,
        characteristics: "Sea (he) point, Earth point and sedation point. Local point for elbow pain and numbness of the last two fingers.",
        puncture: "Perpendicularly or obliquely, 0.3 to 0.5 cun. The ulnar nerve lies in this very groove: advance gently and draw back at any electric sensation.");

    public override string DescriptionPointIG9 => Describe(
        location: "Behind and below the shoulder joint, 1 cun above the end of the posterior axillary fold, with the arm held against the body.",
        actions: "Expels Wind and frees the joint in posterior shoulder pain, frozen shoulder and numbness of the arm.",
        indications: "",
        name: "IG9, JIANZHEN",
        meridian: SmallIntestine,
        characteristics: "Local point in the region of the teres muscles, chosen when the hand cannot reach behind the back.",
        puncture: "Perpendicularly, 1 to 1.5 cun. Never angle towards the chest wall: risk of pneumothorax.");

    /// <summary>
    /// Weak arm and swollen neck glands come from this point's own indications, so they are not
    /// shown for the other users of the shared actions. IG13 takes its midpoint from here, so a new
    /// location affects it too.
    /// </summary>
    public override string DescriptionPointIG10 => Describe(
        location: "On the back of the shoulder, straight above the posterior axillary fold, in the hollow under the spine of the scapula.",
        actions: SmallIntestineOpeningActions,
        indications: "Shoulder pain spreading to the shoulder blade, weak arm that is hard to raise, swollen neck glands.",
        name: "IG10, NAOSHU",
        meridian: SmallIntestine,
        characteristics: "Crossing point with the Yang Linking Vessel (yang wei mai) and the Yang Heel Vessel (yang qiao mai).",
        puncture: "Perpendicularly or slightly outwards, 0.8 to 1.2 cun. Do not aim deeply towards the ribs (pneumothorax).");

    /// <summary>
    /// The position is a proportion, not a cun distance: one third down from the spine of the
    /// scapula, with two thirds left to the inferior angle. Naming the two ends in reverse order
    /// would move the point.
    /// </summary>
    public override string DescriptionPointIG11 => Describe(
        location: "In the infraspinous fossa, a third of the way down from the midpoint of the spine of the scapula to its inferior angle.",
        actions: "Moves stagnant Qi and Blood in the shoulder blade. \n Loosens the chest and ribs. \n Benefits the breasts.",
        indications: "Shoulder blade pain, shoulder pain running down to the elbow. \n Cough, wheezing, mastitis, scanty breast milk.",
        name: "IG11, TIANZONG",
        meridian: SmallIntestine,
        characteristics: "Trigger point of the infraspinatus muscle, nearly always tender to pressure.",
        puncture: "Perpendicularly or obliquely, 0.5 to 1 cun. Outline the scapula first and never force against it: beyond the bone there is a risk of pneumothorax.");

    public override string DescriptionPointIG12 => Describe(
        location: "In the centre of the supraspinous fossa, above the midpoint of the spine of the scapula, where a hollow forms when the arm is lifted.",
        actions: "Drives out Wind. \n Restores movement to the shoulder.",
        indications: "Shoulder pain on raising the arm, aching shoulder blade. \n Stiff neck, numbness of the upper arm.",
        name: "IG12, BINGFENG",
        meridian: SmallIntestine,
        characteristics: "Crossing point with the Large Intestine, Triple Burner and Gallbladder meridians; trigger point of the supraspinatus muscle.",
        puncture: "Obliquely along the fossa, 0.5 to 0.8 cun. A deep needle directed forwards or downwards can pass the upper edge of the scapula and cause a pneumothorax.");

    /// <summary>
    /// No characteristics are passed, so the call compiles only while Describe can be called
    /// without them. The reference reads SI-10 although the property it means is numbered IG10; a
    /// search for IG10 misses it, and renumbering has to cover both forms.
    /// </summary>
    public override string DescriptionPointIG13 => Describe(
        location: "At the medial end of the supraspinous fossa, just above the spine of the scapula, midway between ➞ SI-10 and the spinous process of T2.",
        actions: SmallIntestineOpeningActions,
        indications: "",
        name: "IG13, QUYUAN",
        meridian: SmallIntestine,
        puncture: "Perpendicularly, or obliquely outwards, 0.5 to 1 cun. Correctly located, the point lies over bone and there is no risk of perforating the pleura; a needle placed too medially or too high can cause a pneumothorax.");

    /// <summary>
    /// IG14 and IG15 are both measured sideways from a spinous process, 3 cun at T1 and 2 cun at
    /// C7, so vertebra and distance must change together.
    /// </summary>
    public override string DescriptionPointIG14 => Describe(
        location: "On the upper back, 3 cun lateral to the lower border of the spinous process of the first thoracic vertebra (T1), at the insertion of the levator scapulae muscle.",
        actions: "Opens the meridian, easing shoulder pain and upper back pain. \n Expels the Wind-Cold that leaves a stiff neck.",
        indications: "",
        name: "IG14, JIANWAISHU",
        meridian: SmallIntestine,
        characteristics: "Trigger point of the levator scapulae muscle.",
        puncture: "Perpendicularly or obliquely towards the spine, 0.5 to 1 cun. In a thin patient, keep to the oblique angle and the lesser depth: risk of pneumothorax.");

    public override string DescriptionPointIG15 => Describe(
        location: "At the base of the neck, 2 cun lateral to the lower border of the spinous process of the seventh cervical vertebra (C7).",
        actions: "Lowers Lung Qi in cough and wheezing, and frees the meridian in neck pain, shoulder pain and upper back pain.",
        indications: "",
        name: "IG15, JIANZHONGZHU",
        meridian: SmallIntestine,
        characteristics: "Local point for tension of the trapezius and levator scapulae, level with ➞ DU\u00A014.",
        puncture: "Obliquely towards the spine, 0.5 to 0.8 cun. The apex of the lung lies below: deep or downward needling risks a pneumothorax.");

    /// <summary>
    /// The sternocleidomastoid separates this point from IG17: behind its posterior border here, in
    /// front of its anterior border there. The carotid artery lies forwards of this point, hence
    /// the limit on direction in the puncture text.
    /// </summary>
    public override string DescriptionPointIG16 => Describe(
        location: "On the side of the neck, behind the posterior border of the sternocleidomastoid muscle, level with the upper border of the thyroid cartilage.",
        actions: "Opens the ears, frees the voice and disperses Wind from the neck.",
        indications: "Tinnitus, deafness, sore throat, sudden loss of voice, stiff and painful neck.",
        name: "IG16, TIANCHUANG",
        meridian: SmallIntestine,
        characteristics: SmallIntestineWindowCharacteristics,
        puncture: "Perpendicularly, 0.3 to 0.5 cun. Avoid the external jugular vein, and do not aim forwards at the carotid artery.");

    /// <summary>
    /// The shared characteristics give only the class and its effect, so the vessel warning has to
    /// stay in this puncture text. It differs from the one at IG16, which names the external
    /// jugular vein.
    /// </summary>
    public override string DescriptionPointIG17 => Describe(
        location: "Behind the angle of the jaw, in the hollow in front of the anterior border of the sternocleidomastoid muscle.",
        actions: "Reduces swelling in the throat and neck. \n Lowers rebellious Qi and benefits the ears.",
        indications: "Tonsillitis, a lump in the throat, mumps, swollen neck glands. \n Tinnitus, deafness, cough.",
        name: "IG17, TIANRONG",
        meridian: SmallIntestine,
        characteristics: SmallIntestineWindowCharacteristics,
        puncture: "Towards the root of the tongue, 0.5 to 0.8 cun, in front of the carotid pulse. The carotid arteries and the internal jugular vein are close: no deep or vigorous needling.");

    public override string DescriptionPointIG18 => Describe(
        location: "On the cheek, straight below the outer corner of the eye, in the hollow under the lower border of the zygomatic bone.",
        actions: "Expels Wind from the face and stops pain. \n Clears Heat and swelling.",
        indications: "Facial paralysis, twitching eyelid, trigeminal neuralgia. \n Upper toothache, swollen cheek, sinus pain.",
        name: "IG18, QUANLIAO",
        meridian: SmallIntestine,
        characteristics: "Crossing point with the Triple Burner meridian; meeting place of the three Yang sinew meridians of the leg.",
        puncture: "Perpendicularly, 0.3 to 0.5 cun, or transversely across the cheek, 0.5 to 1 cun. Moxibustion is traditionally avoided.");

    /// <summary>
    /// The hollow deepens when the mouth opens, and the needle goes in with the mouth open. E7,
    /// also near the ear, is the reverse case: its hollow fills on opening and the mouth stays
    /// closed. Neither posture can be copied to the other.
    /// </summary>
    public override string DescriptionPointIG19 => Describe(
        location: "Between the middle of the tragus and the back of the condyle of the jaw, in the hollow that deepens when the mouth is opened.",
        actions: "Opens the ear, sharpens hearing and calms the Spirit.",
        indications: "Tinnitus, deafness, earache, discharge from the ear, jaw pain, toothache.",
        name: "IG19, TINGGONG",
        meridian: SmallIntestine,
        characteristics: "Crossing point with the Gallbladder and Triple Burner meridians; exit point.",
        puncture: "With the mouth open, perpendicularly, 0.5 to 1 cun, avoiding the superficial temporal artery. The patient should not chew or talk while the needle is in.");
}
