/*
 * Supplies the English texts for the nine Heart meridian points, C1 to C9, as one part of the
 * partial class LangEN. Each property overrides a base member of the same name and returns
 * whatever Describe makes of its named string arguments. The bodies are expressions, so the call
 * runs again on each read and nothing is stored here. Within an argument, separate items are
 * parted by a space, a line break and a space, while cross references take an arrow and a point
 * code.
 */
namespace Qilume.App;

public partial class LangEN
{
    /// <summary>
    /// Passed as meridian by all nine points below, so one edit changes them together. It is
    /// visible throughout the partial class, so no other member of LangEN may be called Heart.
    /// </summary>
    private const string Heart = "Heart meridian.";

    /// <summary>
    /// The entry point named here pairs with the exit point at C9, so the two characteristics have
    /// to agree. The order in puncture matters to the reader: the artery is found first, and the
    /// depth limit is tied to the lung warning after it.
    /// </summary>
    public override string DescriptionPointC1 => Describe(
        location: "With the arm abducted, in the centre of the armpit, just medial to the pulse of the axillary artery.",
        actions: "Opens the meridian, easing arm pain and numbness. \n Nourishes Heart Yin when there are palpitations and a dry throat.",
        indications: "Frees the chest when it is tight or painful.",
        name: "C1, JIQUAN",
        meridian: Heart,
        characteristics: "Entry point. An important point in Qi Gong: during practice, as in daily life, it is best kept slightly open, so that Qi and Blood flow freely to and from the upper limbs.",
        puncture: "Find the artery before needling. Insert perpendicularly, 0.5 to 1 cun, towards ➞ Gb-21 (the border of the trapezius at the middle of the shoulder). Beware of the axillary plexus and artery; a medial insertion may perforate the lung (pneumothorax).");

    /// <summary>
    /// No characteristics argument is given, which compiles only because Describe can be called
    /// without one; C3 does the same.
    /// </summary>
    public override string DescriptionPointC2 => Describe(
        location: "On the inner arm, 3 cun above the elbow crease, in the groove along the medial border of the biceps.",
        actions: "Moves Qi along the meridian and relieves shoulder pain, difficulty in raising the arm, rib pain and headache.",
        indications: "",
        name: "C2, QUINGLING",
        meridian: Heart,
        puncture: "Perpendicularly, 0.3 to 0.5 cun, after feeling for the brachial artery, which runs here with the median and ulnar nerves. Several classics prefer moxibustion to the needle.");

    /// <summary>
    /// The point's class, sea (he) and Water, is stated in the first item of actions, as no
    /// characteristics are passed. A rewrite of that item could lose the class altogether.
    /// </summary>
    public override string DescriptionPointC3 => Describe(
        location: "With the elbow bent, midway between the inner end of the elbow crease and the medial epicondyle of the humerus.",
        actions: "Cools Heart Fire, being the sea (he) and Water point. \n Calms the Spirit. \n Transforms Phlegm. \n Opens the meridian. \n Benefits the elbow.",
        indications: "Anxiety, insomnia, chest pain, swollen glands in the neck or armpit. \n Inner elbow pain, numb arm, trembling hands.",
        name: "C3, SHAOHAI",
        meridian: Heart,
        puncture: "Perpendicularly, 0.5 to 1 cun. Stay in front of the epicondyle, since the ulnar nerve passes behind it, and avoid the basilic vein.");

    /// <summary>
    /// C4 to C7 run down beside the same tendon towards the wrist in steps of 0.5 cun: 1.5, 1, 0.5,
    /// then 0 on the crease itself. Moving one of them breaks the spacing with its neighbours.
    /// </summary>
    public override string DescriptionPointC4 => Describe(
        location: "On the front of the forearm, 1.5 cun above the palmar wrist crease, on the radial side of the flexor carpi ulnaris tendon.",
        actions: "Soothes the Spirit and restores the voice. \n Relaxes the sinews.",
        indications: "Chest pain, sadness, fearfulness. \n Sudden loss of voice. \n Cramp of the elbow and forearm.",
        name: "C4, LINGDAO",
        meridian: Heart,
        characteristics: "River (jing) point and Metal point.",
        puncture: "Perpendicularly, 0.3 to 0.5 cun. Go no deeper: the ulnar artery and nerve accompany the tendon.");

    /// <summary>
    /// The remark on the tongue in characteristics accounts for the speech symptoms in indications,
    /// so the two should be edited together.
    /// </summary>
    public override string DescriptionPointC5 => Describe(
        location: "1 cun above the palmar wrist crease, radial to the flexor carpi ulnaris tendon, level with the middle of the head of the ulna.",
        actions: "Strengthens Heart Qi and evens its rhythm. \n Loosens the tongue. \n Calms the Spirit and benefits the Bladder.",
        indications: "Palpitations, irregular heartbeat. \n Stiff tongue, stammering, loss of speech. \n Anxiety, dizziness, bedwetting. \n Pain of the wrist and forearm.",
        name: "C5, TONGLI",
        meridian: Heart,
        characteristics: "Connecting (luo) point, whose vessel reaches the root of the tongue; one of Ma Danyang's Heavenly Star points.",
        puncture: "Perpendicularly, 0.3 to 0.5 cun, beside the pulse of the ulnar artery. Tingling in the little finger means the ulnar nerve has been reached: draw back.");

    public override string DescriptionPointC6 => Describe(
        location: "Just above the wrist, 0.5 cun from the palmar crease, against the radial border of the flexor carpi ulnaris tendon.",
        actions: "Nourishes Heart Yin. \n Clears Empty Heat and checks sweating. \n Regulates Heart Blood. \n Quietens the Spirit.",
        indications: "Night sweats. \n Hot flushes. \n Dry mouth. \n Palpitations after a fright. \n Acute chest pain. \n Nosebleed. \n Restless sleep. \n Loss of voice.",
        name: "C6, YINXI",
        meridian: Heart,
        characteristics: "Cleft (xi) point; often combined with ➞ Kd-7 for night sweats.",
        puncture: "Perpendicularly, 0.3 to 0.5 cun, with gentle handling, as the ulnar artery and nerve are shallow here.");

    /// <summary>
    /// The role of sedation point follows from the phases: the Heart belongs to Fire, Fire produces
    /// Earth, and this is the Earth point. C9 uses the same cycle the other way.
    /// </summary>
    public override string DescriptionPointC7 => Describe(
        location: "On the palmar wrist crease, in the hollow radial to the flexor carpi ulnaris tendon, at the proximal border of the pisiform bone.",
        actions: "Calms the Spirit in anxiety and insomnia. \n Nourishes Heart Blood and supports a poor memory. \n Regulates Heart Qi and settles palpitations. \n Clears the Heart Heat behind agitation. \n Opens the orifices of the mind. \n Eases wrist pain.",
        indications: "",
        name: "C7, SHENMEN",
        meridian: Heart,
        characteristics: "Stream (shu) point, source (yuan) point, Earth point and sedation point. The foremost point for sleep and emotional disorders.",
        puncture: "Perpendicularly, 0.3 to 0.5 cun, keeping clear of the ulnar artery and nerve next to the point.");

    public override string DescriptionPointC8 => Describe(
        location: "In the palm, between the fourth and fifth metacarpals, proximal to the fifth knuckle joint, under the tip of the little finger when a fist is made.",
        actions: "Drains Fire from the Heart: tongue ulcers, chest pain. \n Clears Heat from the Small Intestine and the Lower Burner: burning urination, bedwetting, genital itching. \n Settles the Spirit in palpitations and agitation. \n Unblocks the meridian for hot palms or a contracted little finger.",
        indications: "",
        name: "C8, SHAOFU",
        meridian: Heart,
        characteristics: "Spring (ying) point; as the Fire point of a Fire meridian, it is also the ben point.",
        puncture: "Perpendicularly between the bones, 0.3 to 0.5 cun. Expect a sharp sensation.");

    /// <summary>
    /// Wood produces Fire, so the Wood point of this Fire meridian is its tonification point. The
    /// two figures of 0.1 cun differ in kind: one is the distance from the nail, the other the
    /// depth of the needle.
    /// </summary>
    public override string DescriptionPointC9 => Describe(
        location: "On the little finger, on the side facing the ring finger, 0.1 cun from the radial corner of the base of the nail.",
        actions: "Revives after fainting. \n Clears Heat in fever with agitation. \n Moves Qi in the chest, for chest pain and palpitations. \n Soothes a sore tongue and red eyes.",
        indications: "",
        name: "C9, SHAOCHONG",
        meridian: Heart,
        characteristics: "Well (jing) point, Wood point, tonification point and exit point.",
        puncture: "Just through the skin, 0.1 cun, or prick to bleed when Heat is intense.");
}
