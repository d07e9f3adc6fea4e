/*
 * Holds English texts for points of the Bladder meridian, one property override per point. Each
 * property passes its texts by name to Describe and returns the result, and it does so again on
 * every read, since nothing is stored here. The points are tied to each other by distances,
 * vertebral levels and ➞ references, so a changed number may have to change in a neighbour too.
 * The name argument carries a V code and the pinyin, while the running text cites the same
 * meridian as UB.
 */
namespace Qilume.App;

public partial class LangEN
{
    /// <summary>
    /// Passed as the meridian argument by every property here, so a new wording reaches all of
    /// these points at once.
    /// </summary>
    private const string Bladder = "Bladder Meridian";
    /// <summary>
    /// Shared by V18 and V19, so an edit changes both. It allows 0.5 to 1 cun, more than the 0.5 to
    /// 0.8 cun of V17 and V20 on either side, and it carries the pneumothorax warning for both
    /// points.
    /// </summary>
    private const string BladderLiverGallbladderShuPuncture = "Obliquely towards the spine, 0.5 to 1 cun. In practice the needle is often laid transversely under the skin, pointing to the spine, and held with adhesive tape so that the patient can lie on the back. Beware of pneumothorax: never needle deeply or perpendicularly.";

    /// <summary>
    /// The needling rules stand inside location: specialist only, no manipulation, no moxibustion.
    /// Shortening that text to plain anatomy would drop the safety advice for a point beside the
    /// eyeball.
    /// </summary>
    public override string DescriptionPointV1 => Describe(
        location: "In the small hollow 0.1 cun above and medial to the inner corner of the closed eye, against the medial wall of the orbit. The eyeball and the vessels of the orbit are very close: only a trained specialist may needle here, never with manipulation, and moxibustion is forbidden.",
        actions: "Expels Wind, clears Heat and benefits the eyes.",
        indications: "Opens the sense organs: red or painful eyes, watering, itching, blurred vision.",
        name: "V1, JINGMING",
        meridian: Bladder,
        characteristics: "Entry point of the meridian; crossing point with the Small Intestine and Stomach meridians and with the Yin and Yang Heel vessels (qiao mai).",
        puncture: "");

    /// <summary>
    /// The point lies directly above the inner corner of the eye, so direction matters as much as
    /// depth: the tip has to stay outside the orbit. The frontal notch named here is also the
    /// landmark for V3.
    /// </summary>
    public override string DescriptionPointV2 => Describe(
        location: "In the hollow at the medial end of the eyebrow, directly above the inner corner of the eye, where the frontal notch can often be felt.",
        actions: "Drives out external pathogenic factors such as Wind and clears Heat; moves Qi in the divergent channel of the Bladder, for example for painful haemorrhoids.",
        indications: "Benefits the eyes when they are red, watering or twitching. Also for frontal headache, sinusitis and sneezing.",
        name: "V2, ZANZHU",
        meridian: Bladder,
        characteristics: "An important local point, often used for disorders of the eye region. Effective for fullness and Heat there: prick it and let it bleed, taking care not to bruise the face.",
        puncture: "Obliquely downwards, 0.3 to 0.5 cun, or transversely under the skin towards the affected area; keep the tip outside the orbit, clear of the eye. Branches of the frontal and facial nerves and blood vessels run here. Most authors advise against moxibustion.");

    public override string DescriptionPointV3 => Describe(
        location: "Straight above the frontal notch, 0.5 cun inside the anterior hairline, halfway between ➞ DU\u00A024 and ➞ UB\u00A04.",
        actions: "Scatters Wind from the forehead, easing headache and dizziness. \n Frees a blocked nose and clears the sight; the classics also give it for epilepsy.",
        indications: "",
        name: "V3, MEICHONG",
        meridian: Bladder,
        puncture: "Transversely towards the crown, 0.3 to 0.5 cun. Moxibustion is traditionally avoided here.");

    /// <summary>
    /// Two measures have to agree: 1.5 cun from the midline is one third of the way from DU 24 to
    /// St-8, which puts St-8 at 3 × 1.5 = 4.5 cun. V3 is measured from this point.
    /// </summary>
    public override string DescriptionPointV4 => Describe(
        location: "0.5 cun inside the anterior hairline and 1.5 cun from the midline, one third of the way from ➞ DU\u00A024 to ➞ St-8.",
        actions: "Releases Wind and Heat from the front of the head. \n Opens the nose and brightens the eyes.",
        indications: "Headache at the forehead or crown, nasal congestion, nosebleed, eye pain, dim vision.",
        name: "V4, QUCHA",
        meridian: Bladder,
        puncture: "Transversely under the scalp, 0.3 to 0.5 cun. Branches of the supraorbital vessels bleed easily, so press on withdrawal.");

    /// <summary>
    /// Starts an even series behind the hairline: 1 cun here, then 2.5, 4 and 5.5 cun at V6, V7 and
    /// V8. The 1.5 cun from the midline stay the same over these four points.
    /// </summary>
    public override string DescriptionPointV5 => Describe(
        location: "On the frontal scalp, 1 cun behind the anterior hairline and 1.5 cun lateral to the midline, level with ➞ DU\u00A023.",
        actions: "Brings rising Yang down and quietens Wind in convulsions or spasm of the spine. \n Relieves headache, a heavy head and vertigo with blurred sight.",
        indications: "",
        name: "V5, WUCHU",
        meridian: Bladder,
        puncture: "Slide the needle backwards, flat to the skull, for 0.3 to 0.5 cun. Some classical texts forbid moxibustion.");

    /// <summary>
    /// UB 5 and UB 7 are V5 and V7 of this class. The point lies midway between them, as (1 + 4) /
    /// 2 = 2.5 cun.
    /// </summary>
    public override string DescriptionPointV6 => Describe(
        location: "On top of the head, 2.5 cun behind the anterior hairline and 1.5 cun to the side of the midline, between ➞ UB\u00A05 and ➞ UB\u00A07.",
        actions: "Cools Heat in the head and restores clarity to failing or blurred vision. \n Eases headache at the crown, a stuffy nose, and dizziness with nausea or vomiting.",
        indications: "",
        name: "V6, CHENGGUAN",
        meridian: Bladder,
        puncture: "Transversely along the meridian, 0.3 to 0.5 cun. Do not needle near an infant's open anterior fontanelle.");

    /// <summary>
    /// DU 20 is a landmark for two points: V7 is a little in front of it at 4 cun and V8 just
    /// behind it at 5.5 cun, so its level has to fall between those figures.
    /// </summary>
    public override string DescriptionPointV7 => Describe(
        location: "4 cun behind the anterior hairline and 1.5 cun from the midline, a little in front of and to the side of ➞ DU\u00A020.",
        actions: "The chief scalp point for opening the nose. \n Expels Wind and lightens the head.",
        indications: "Rhinitis, sinusitis, blocked or runny nose, loss of smell, nosebleed, headache at the crown.",
        name: "V7, TONGTIAN",
        meridian: Bladder,
        puncture: "Transversely, 0.3 to 0.5 cun, pointing forwards for complaints of the nose.");

    /// <summary>
    /// Last of the series, 4 + 1.5 = 5.5 cun. From V9 on, bone landmarks replace the distance from
    /// the hairline, so the next location can't be found by adding 1.5.
    /// </summary>
    public override string DescriptionPointV8 => Describe(
        location: "Over the parietal bone, 5.5 cun behind the anterior hairline and 1.5 cun from the midline, just behind the level of ➞ DU\u00A020.",
        actions: "Settles Wind and benefits the senses in dizziness, tinnitus and clouded sight. \n Transforms Phlegm and calms the mind when there is agitation or confusion.",
        indications: "",
        name: "V8, LUOQUE",
        meridian: Bladder,
        puncture: "Transversely towards the occiput, 0.3 to 0.5 cun, in the loose layer beneath the scalp.");

    /// <summary>
    /// The line moves in to 1.3 cun from the midline here and at V10, between the 1.5 cun of V8 and
    /// of V11; don't level the figures.
    /// </summary>
    public override string DescriptionPointV9 => Describe(
        location: "On the back of the head, level with the upper border of the external occipital protuberance, 1.3 cun lateral to the midline and to ➞ DU\u00A017.",
        actions: "Disperses Wind-Cold lodged in the occiput and stops pain. \n Benefits the eyes and nose.",
        indications: "Occipital headache, neck pain, aching behind the eyes, short-sightedness, blocked nose.",
        name: "V9, YUZHEN",
        meridian: Bladder,
        puncture: "Transversely, 0.3 to 0.5 cun, staying over the bone. The occipital artery and greater occipital nerve pass close by.");

    /// <summary>
    /// The call passes no characteristics, so the point's class, Window of Heaven, opens the
    /// actions text. The puncture rules out one direction, inwards and upwards, because of the
    /// medulla and the vertebral artery.
    /// </summary>
    public override string DescriptionPointV10 => Describe(
        location: "On the nape, in the hollow at the lateral edge of the trapezius, level with the upper border of the spinous process of C2, about 1.3 cun from ➞ DU\u00A015.",
        actions: "A Window of Heaven point, it regulates the flow of Qi between head and trunk. \n Pacifies Wind, clears the senses and relaxes the neck.",
        indications: "Stiff neck, headache at the back of the head, dizziness, sore throat, nasal congestion, shoulder and back pain.",
        name: "V10, TIANZHU",
        meridian: Bladder,
        puncture: "Perpendicularly, 0.5 to 0.8 cun. Never needle deeply inwards and upwards, where the medulla and the vertebral artery lie.");

    /// <summary>
    /// From here to V17 the level follows from the point number as T(n - 10): V11 is at T1, V17 at
    /// T7. These seven points share 1.5 cun from the midline, a slanted needle, 0.5 to 0.8 cun of
    /// depth and a pneumothorax warning.
    /// </summary>
    public override string DescriptionPointV11 => Describe(
        location: "At the top of the back, 1.5 cun from the posterior midline, level with the lower border of the spinous process of T1, the one below the prominent C7.",
        actions: "Strengthens bones and joints. \n Releases the exterior and helps Lung Qi to spread.",
        indications: "Stiffness of the neck and spine, shoulder blade pain, aching bones, fever, cough.",
        name: "V11, DAZHU",
        meridian: Bladder,
        characteristics: "Meeting (hui) point of the bones; point of the Sea of Blood; crossing point with the Small Intestine meridian.",
        puncture: "Obliquely towards the spine, 0.5 to 0.8 cun. The apex of the lung lies beneath: a deep perpendicular needle can cause a pneumothorax.");

    /// <summary>
    /// T2, from 12 - 10. V41 lies on the same level at 3 cun, and such pairs run on with a
    /// difference of 29 up to V23 and V52, so a corrected level has to be corrected in both
    /// partners.
    /// </summary>
    public override string DescriptionPointV12 => Describe(
        location: "Level with the lower border of the spinous process of T2, 1.5 cun lateral to the posterior midline, roughly at the height of the superior angle of the scapula.",
        actions: "Expels external Wind at the onset of an illness. \n Firms the defensive Qi and clears the nose.",
        indications: "Common cold, chills and fever, sneezing, cough, headache with a stiff neck, frequent colds.",
        name: "V12, FENGMEN",
        meridian: Bladder,
        characteristics: "Crossing point with the Governing Vessel. Its name means Wind Gate, and it is often cupped.",
        puncture: "Slant the needle medially for 0.5 to 0.8 cun; going straight in or outwards risks a pneumothorax.");

    /// <summary>
    /// V42 takes its level, T3, from this point. The \n in actions separates the therapeutic
    /// effects, and symptoms follow the effect they belong to, so moving one would cut it off from
    /// its reason.
    /// </summary>
    public override string DescriptionPointV13 => Describe(
        location: "1.5 cun lateral to ➞ DU\u00A012, level with the lower border of the spinous process of T3, which is found opposite the root of the scapular spine.",
        actions: "Tonifies Lung Qi and sends it downwards in cough, asthma and shortness of breath. \n Nourishes Lung Yin and clears Heat: dry throat, night sweats, afternoon fever. \n Releases the exterior and soothes itching skin.",
        indications: "",
        name: "V13, FEISHU",
        meridian: Bladder,
        characteristics: "Back shu point of the Lung, paired with its front mu point ➞ LU-1.",
        puncture: "Obliquely towards the vertebra, 0.5 to 0.8 cun. Risk of pneumothorax, greater in thin patients and in emphysema.");

    /// <summary>
    /// T4, with V43 outside it. The medial slant keeps the needle within the paravertebral muscles,
    /// so the depth should not be quoted without the direction.
    /// </summary>
    public override string DescriptionPointV14 => Describe(
        location: "Between the scapula and the spine, 1.5 cun from the posterior midline, level with the lower border of the spinous process of T4.",
        actions: "Unbinds the chest and regulates the Heart, for chest pain, tightness, palpitations and restlessness. \n Turns rebellious Qi downwards in cough or vomiting.",
        indications: "",
        name: "V14, JUEYINSHU",
        meridian: Bladder,
        characteristics: "Back shu point of the Pericardium, named after the jue yin level to which it belongs.",
        puncture: "Obliquely and medially, 0.5 to 0.8 cun, remaining within the paravertebral muscles to avoid a pneumothorax.");

    /// <summary>
    /// DU 11 and T5 name one level in two ways and have to change together. V44 refers to this
    /// point for its own level.
    /// </summary>
    public override string DescriptionPointV15 => Describe(
        location: "On the ridge of the paravertebral muscles, 1.5 cun lateral to ➞ DU\u00A011, level with the lower border of the spinous process of T5.",
        actions: "Nourishes the Heart and calms the mind in insomnia, anxiety, vivid dreams and poor memory. \n Moves Heart Blood and clears Heart Fire, easing palpitations, chest pain and night sweats.",
        indications: "",
        name: "V15, XINSHU",
        meridian: Bladder,
        characteristics: "Back shu point of the Heart; the matching front mu point is ➞ Ren14.",
        puncture: "0.5 to 0.8 cun at a slant towards the midline. Never deeply or perpendicularly: danger of pneumothorax.");

    /// <summary>
    /// The second landmark checks the first: T6 is one vertebra above the line of the scapular
    /// tips, which V17 puts at T7.
    /// </summary>
    public override string DescriptionPointV16 => Describe(
        location: "1.5 cun from the posterior midline, level with the lower border of the spinous process of T6, one vertebra above the line joining the lower tips of the scapulae.",
        actions: "Moves Qi in the chest and abdomen, relieving chest pain, stomach ache, bloating and rumbling bowels. \n In modern practice it is also chosen for itching and psoriasis.",
        indications: "",
        name: "V16, DUSHU",
        meridian: Bladder,
        characteristics: "Back shu point of the Governing Vessel, although that vessel does not cross it.",
        puncture: "Angle the needle in towards the spine for 0.5 to 0.8 cun; the pleura is close, and greater depth risks a pneumothorax.");

    /// <summary>
    /// Last point of the T(n - 10) rule. V18 is at T9, so T8 is passed over and the difference is 9
    /// from there to V21. The scapular landmark holds only while the arms hang.
    /// </summary>
    public override string DescriptionPointV17 => Describe(
        location: "Level with the lower border of the spinous process of T7 and with the inferior angle of the scapula when the arms hang, 1.5 cun from the posterior midline.",
        actions: "Nourishes, cools and moves the Blood: anaemia, bleeding, fixed stabbing pain, hives, night sweats. \n Relaxes the diaphragm in hiccup, vomiting and difficult swallowing.",
        indications: "",
        name: "V17, GESHU",
        meridian: Bladder,
        characteristics: "Meeting (hui) point of the Blood and back shu point of the diaphragm.",
        puncture: "Obliquely towards the spine, 0.5 to 0.8 cun, and no deeper because of the risk of pneumothorax. Moxa is preferred for Blood deficiency.");

    /// <summary>
    /// T9, from 18 - 9, two vertebrae below the scapular tips at T7. To give this point a needling
    /// text of its own, pass a separate literal; editing the constant would change V19 too.
    /// </summary>
    public override string DescriptionPointV18 => Describe(
        location: "1.5 cun lateral to the posterior midline, level with the lower border of the spinous process of the ninth thoracic vertebra (T9), two vertebrae below the tips of the scapulae.",
        actions: "Moves Liver Qi, cools Fire, clears Damp-Heat, regulates and nourishes Liver Blood and subdues internal Wind.",
        indications: "Benefits the eyes and the tendons: red eyes, blurred vision, cramps. Also for rib pain, irritability, jaundice and dizziness.",
        name: "V18, GANSHU",
        meridian: Bladder,
        characteristics: "Back shu point of the Liver.",
        puncture: BladderLiverGallbladderShuPuncture);

    /// <summary>
    /// T10, from 19 - 9, with V48 as its outer partner. Clearing Damp-Heat is named in both actions
    /// and characteristics, so an edit has to keep the two in step.
    /// </summary>
    public override string DescriptionPointV19 => Describe(
        location: "1.5 cun lateral to the posterior midline, level with the lower border of the spinous process of the tenth thoracic vertebra (T10), on the crest of the long back muscles.",
        actions: "Clears Damp-Heat from the Liver and Gallbladder, expels pathogenic factors from the shao yang, and tonifies and regulates Gallbladder Qi.",
        indications: "Frees the chest and the course of the meridian. For rib pain, jaundice, a bitter taste, nausea, vomiting, and alternating chills and fever.",
        name: "V19, DANSHU",
        meridian: Bladder,
        characteristics: "Back shu point of the Gallbladder. An important point for clearing Damp-Heat from the Liver and Gallbladder.",
        puncture: BladderLiverGallbladderShuPuncture);

    /// <summary>
    /// T11, level with DU 6 and cited by V49. The pleura still reaches this low, so the kidney
    /// wording of the lumbar points can't replace the warning here.
    /// </summary>
    public override string DescriptionPointV20 => Describe(
        location: "In the lower thoracic region, 1.5 cun lateral to ➞ DU\u00A06, level with the lower border of the spinous process of T11.",
        actions: "Tonifies Spleen Qi and Yang and resolves Dampness. \n Helps to make Blood and to hold it in the vessels.",
        indications: "Tiredness, poor appetite, bloating, diarrhoea, oedema, heavy limbs, prolapse, heavy periods.",
        name: "V20, PISHU",
        meridian: Bladder,
        characteristics: "Back shu point of the Spleen, often used with its front mu point ➞ Liv-13.",
        puncture: "Obliquely and medially, 0.5 to 0.8 cun. The pleura still reaches this low, so deep needling can cause a pneumothorax.");

    /// <summary>
    /// Ends the thoracic series with 21 - 9 = 12. The text warns of both kidney and pleura, and so
    /// does V50 on the same level.
    /// </summary>
    public override string DescriptionPointV21 => Describe(
        location: "Level with the lower border of the spinous process of T12, the last vertebra to carry a rib, 1.5 cun from the posterior midline.",
        actions: "Harmonises the Stomach and makes its Qi descend. \n Clears retained food and Dampness from the Middle Burner.",
        indications: "Stomach ache, nausea, vomiting, acid reflux, slow digestion, loss of appetite.",
        name: "V21, WEISHU",
        meridian: Bladder,
        characteristics: "Back shu point of the Stomach; it answers ➞ Ren12 on the front of the body.",
        puncture: "Obliquely towards the spine, 0.5 to 0.8 cun. A deep needle may reach the kidney or the base of the pleura (pneumothorax).");

    /// <summary>
    /// The count restarts as L(n - 21), from L1 here to L5 at V26. The needle may now go in
    /// perpendicularly, up to 1 cun, and the reason for the limit is the kidney instead of the
    /// pleura.
    /// </summary>
    public override string DescriptionPointV22 => Describe(
        location: "At the top of the lumbar region, 1.5 cun lateral to ➞ DU\u00A05, level with the lower border of the spinous process of L1.",
        actions: "Opens the water passages and promotes urination. \n Helps the Spleen and Stomach to transform fluids.",
        indications: "Oedema, scanty or difficult urination, rumbling bowels, bloating, diarrhoea, a stiff lower back.",
        name: "V22, SANJIAOSHU",
        meridian: Bladder,
        characteristics: "Back shu point of the Triple Burner, whose front mu point is ➞ Ren5.",
        puncture: "Perpendicularly or leaning slightly towards the spine, 0.5 to 1 cun. The kidney lies in front of the muscles here: do not go deeper.");

    /// <summary>
    /// Two ways to the level have to agree: L2 by name, and two vertebrae up from the iliac crest
    /// line, which V25 puts close to L4. From here to V31 every puncture text gives advice on
    /// pregnancy.
    /// </summary>
    public override string DescriptionPointV23 => Describe(
        location: "At the waist, level with the lower border of the spinous process of L2, 1.5 cun lateral to ➞ DU\u00A04; count two vertebrae up from the line of the iliac crests.",
        actions: "Tonifies the Kidney's Yin, Yang and Essence. \n Strengthens the loins, governs water and benefits the ears and bones.",
        indications: "Chronic low back pain, weak knees, exhaustion, tinnitus, frequent urination, impotence, infertility, irregular periods, long-standing asthma.",
        name: "V23, SHENSHU",
        meridian: Bladder,
        characteristics: "Back shu point of the Kidney and one of the main tonifying points of the body.",
        puncture: "Perpendicularly, 0.5 to 1 cun; moxa is often added. Deep or outward needling can injure the kidney. Use with care in pregnancy.");

    /// <summary>
    /// L3, from 24 - 21. The call passes no characteristics, so actions names the point as the shu
    /// point of the Sea of Qi. The pregnancy advice is limited to strong stimulation.
    /// </summary>
    public override string DescriptionPointV24 => Describe(
        location: "In the middle of the lumbar region, 1.5 cun from the posterior midline, level with the lower border of the spinous process of L3.",
        actions: "As back shu point of the Sea of Qi (➞ Ren6), moves Qi and Blood in the Lower Burner. \n Makes the lower back and legs supple.",
        indications: "Low back pain and stiffness, painful or irregular periods, bleeding haemorrhoids.",
        name: "V24, QIHAISHU",
        meridian: Bladder,
        puncture: "Perpendicularly into the erector spinae, 0.5 to 1 cun; the lower pole of the kidney may reach this level. Avoid strong stimulation in pregnancy.");

    /// <summary>
    /// L4, DU 3 and the iliac crest line fix one height, and V23 is counted from that line. The
    /// depth rises to 0.8 to 1.2 cun and stays there through V30.
    /// </summary>
    public override string DescriptionPointV25 => Describe(
        location: "1.5 cun lateral to ➞ DU\u00A03, level with the lower border of the spinous process of L4, close to the line joining the tops of the iliac crests.",
        actions: "Back shu point of the Large Intestine: regulates the bowels in constipation, diarrhoea, wind and abdominal pain. \n A leading local point for low back pain and sciatica.",
        indications: "",
        name: "V25, DACHANGSHU",
        meridian: Bladder,
        puncture: "Perpendicularly, 0.8 to 1.2 cun; the sensation may spread to the buttock. Best avoided during pregnancy.");

    /// <summary>
    /// L5, the last lumbar level. The first actions sentence contrasts this point behind with Ren4
    /// in front, so it needs both halves.
    /// </summary>
    public override string DescriptionPointV26 => Describe(
        location: "Just above the sacrum, level with the lower border of the spinous process of L5, 1.5 cun from the posterior midline.",
        actions: "Supports the original Qi from behind, as ➞ Ren4 does from the front. \n Strengthens the lumbosacral junction and regulates the Lower Burner.",
        indications: "Lumbago, pain down the leg, diarrhoea, abdominal distension, frequent urination, bedwetting.",
        name: "V26, GUANYUANSHU",
        meridian: Bladder,
        puncture: "Straight in, 0.8 to 1.2 cun, medial to the wing of the ilium. Not needled in pregnancy.");

    /// <summary>
    /// Levels change from vertebrae to sacral foramina, numbered n - 26: the first here, the fourth
    /// at V30. The 1.5 cun are now counted from the median sacral crest.
    /// </summary>
    public override string DescriptionPointV27 => Describe(
        location: "On the sacrum, level with the first posterior sacral foramen, 1.5 cun lateral to the median sacral crest, by the upper inner edge of the posterior superior iliac spine.",
        actions: "Helps the Small Intestine separate the clear from the turbid. \n Drains Damp-Heat through the urine.",
        indications: "Dark or burning urine, lower abdominal pain, diarrhoea, vaginal discharge, sacroiliac pain.",
        name: "V27, XIAOCHANGSHU",
        meridian: Bladder,
        characteristics: "Back shu point of the Small Intestine, the highest of the shu points on the sacrum.",
        puncture: "Perpendicularly, or obliquely towards the sacroiliac joint, 0.8 to 1.2 cun. Contraindicated in pregnancy.");

    /// <summary>
    /// Second foramen, and the level that V53 cites. Contact with bone ends the insertion even
    /// before 0.8 cun is reached.
    /// </summary>
    public override string DescriptionPointV28 => Describe(
        location: "Level with the second posterior sacral foramen, 1.5 cun from the median sacral crest, in the dip below and medial to the posterior superior iliac spine.",
        actions: "Regulates the Bladder and rids the Lower Burner of Damp-Heat. \n Eases the sacrum and the back of the legs.",
        indications: "Cystitis, painful urination, urine retention or incontinence, genital swelling, constipation, sacral pain.",
        name: "V28, PANGGUANGSHU",
        meridian: Bladder,
        characteristics: "Back shu point of the Bladder, commonly combined with the front mu point ➞ Ren3.",
        puncture: "Perpendicularly, 0.8 to 1.2 cun, stopping short if bone is met. Like the other sacral points, it is left alone in pregnancy.");

    /// <summary>
    /// Third foramen, from 29 - 26. The Ü in the pinyin and the ➞ arrows are literal characters, so
    /// the file has to be saved in an encoding that holds them; an ordinal comparison with a plain
    /// U fails.
    /// </summary>
    public override string DescriptionPointV29 => Describe(
        location: "Near the lateral edge of the sacrum, level with the third posterior sacral foramen, 1.5 cun from the median sacral crest.",
        actions: "Strengthens the lower spine. \n Warms the intestines, dispels Cold and checks diarrhoea.",
        indications: "A rigid, painful lower back, sciatica, dysentery, cold in the abdomen, hernia pain.",
        name: "V29, ZHONGLÜSHU",
        meridian: Bladder,
        characteristics: "Shu point of the muscles that flank the spine; it is tied to no organ.",
        puncture: "Perpendicularly through the origin of gluteus maximus, 0.8 to 1.2 cun. Avoid in pregnancy.");

    /// <summary>
    /// Fourth foramen, where the n - 26 rule ends. V54 lies on this level too, and both texts name
    /// the sacral hiatus, so a correction concerns the two of them.
    /// </summary>
    public override string DescriptionPointV30 => Describe(
        location: "Level with the fourth posterior sacral foramen, 1.5 cun lateral to the median sacral crest, beside the sacral hiatus and ➞ DU\u00A02.",
        actions: "Secures the Essence and regulates menstruation, for vaginal discharge, seminal loss and irregular periods. \n Relieves pain of the sacrum and hip, and helps in rectal prolapse.",
        indications: "",
        name: "V30, BAIHUANSHU",
        meridian: Bladder,
        puncture: "Perpendicularly, 0.8 to 1.2 cun. The inferior gluteal vessels and the pelvic cavity lie deeper. Not to be used in pregnancy.");

    /// <summary>
    /// Lies in the first foramen itself, whereas V27 is only level with it, so the 1.5 cun line
    /// does not apply. The uses of the point follow the depth in puncture and would be lost if that
    /// sentence were cut to its figures.
    /// </summary>
    public override string DescriptionPointV31 => Describe(
        location: "In the first posterior sacral foramen, a hollow felt about halfway between the midline and the posterior superior iliac spine, slightly above the level of that spine.",
        actions: "",
        indications: "",
        name: "V31, SHANGLIAO",
        meridian: Bladder,
        puncture: "Perpendicularly, or angled a little inwards and downwards to enter the foramen, 1 to 1.5 cun, for low back pain, painful periods or difficult urination. Contraindicated in pregnancy, as it may bring on labour.");

    /// <summary>
    /// The 0.5 cun are counted from the tip of the coccyx, not from the sacral crest as at V30. The
    /// rectum is the reason for the direction to avoid.
    /// </summary>
    public override string DescriptionPointV35 => Describe(
        location: "In the soft hollow 0.5 cun lateral to the tip of the coccyx, found with the patient prone or kneeling forwards.",
        actions: "Clears Damp-Heat from the anus and genitals. \n Steadies the Qi of the Lower Burner.",
        indications: "Haemorrhoids, blood in the stool, chronic diarrhoea, vaginal discharge, impotence, tailbone pain.",
        name: "V35, HUIYANG",
        meridian: Bladder,
        characteristics: "A local point for the coccyx and anus. Its name, Meeting of Yang, recalls how near it lies to the Governing Vessel.",
        puncture: "Perpendicularly, 0.8 to 1.2 cun, after careful disinfection. Do not aim deeply towards the rectum. Avoid in pregnancy.");

    /// <summary>
    /// V37 is measured down from this fold. With up to 2 cun allowed, the shock down the leg serves
    /// as the sign to draw back from the sciatic nerve.
    /// </summary>
    public override string DescriptionPointV36 => Describe(
        location: "At the midpoint of the gluteal fold, where buttock meets thigh, directly above the centre of the back of the knee.",
        actions: "Frees the meridian in the buttock and relaxes the hamstrings. \n Moves stagnation around the anus.",
        indications: "Sciatica, pain in the buttock or sacrum, wasting of the leg, haemorrhoids, constipation.",
        name: "V36, CHENGFU",
        meridian: Bladder,
        puncture: "Perpendicularly, 1 to 2 cun. The sciatic nerve runs beneath: draw back if a shock shoots down the leg.");

    /// <summary>
    /// The 6 cun start at the gluteal fold, where V36 lies, so they are also the distance between
    /// the two points. V36 and V40 are the ends of the line and fix its direction.
    /// </summary>
    public override string DescriptionPointV37 => Describe(
        location: "On the back of the thigh, 6 cun below the gluteal fold on the line from ➞ UB\u00A036 to ➞ UB\u00A040, in the groove between biceps femoris and semitendinosus.",
        actions: "Benefits the lumbar spine. \n Loosens the sinews of the thigh and stops pain.",
        indications: "Back pain that prevents bending, sciatica, hamstring strain, numbness or weakness of the leg.",
        name: "V37, YINMEN",
        meridian: Bladder,
        puncture: "Straight in between the two muscles, 1 to 2 cun, without repeated thrusting, since the sciatic nerve lies at depth.");

    /// <summary>
    /// Above the crease and above UB 39 are the same measure, as V39 lies at the lateral end of
    /// that crease. Both points warn of the common fibular nerve.
    /// </summary>
    public override string DescriptionPointV38 => Describe(
        location: "Behind the knee, 1 cun above the popliteal crease and ➞ UB\u00A039, just medial to the tendon of biceps femoris.",
        actions: "Releases contracted sinews at the knee. \n Clears Heat from the intestines and Bladder.",
        indications: "Tightness or pain behind the knee, numbness of the buttock and thigh, hard stools.",
        name: "V38, FUXI",
        meridian: Bladder,
        puncture: "Perpendicularly, 0.5 to 1 cun. The common fibular nerve follows the inner edge of the tendon, so advance slowly.");

    /// <summary>
    /// The class, lower sea point of the Triple Burner, stands in actions, as the call passes no
    /// characteristics. The knee has to be slightly bent for the tendon to show.
    /// </summary>
    public override string DescriptionPointV39 => Describe(
        location: "At the lateral end of the popliteal crease, just medial to the tendon of biceps femoris, which stands out when the knee is slightly bent.",
        actions: "Lower sea (he) point of the Triple Burner: opens the water passages. \n Frees the meridian in the back and leg.",
        indications: "Urine retention, painful urination, oedema, fullness of the lower abdomen, low back pain, leg cramps.",
        name: "V39, WEIYANG",
        meridian: Bladder,
        puncture: "Perpendicularly, 0.5 to 1 cun. Tingling down to the foot means that the common fibular nerve has been touched: withdraw a little.");

    /// <summary>
    /// Centre of the leg measurements: V37 points to it, and V55 and V57 are counted down from it,
    /// 2 and about 8 cun. Puncture covers two techniques: the pulse check belongs to the needle,
    /// the list of excluded patients to bleeding.
    /// </summary>
    public override string DescriptionPointV40 => Describe(
        location: "At the midpoint of the popliteal crease, between the tendons of biceps femoris and semitendinosus.",
        actions: "Sea (he) and Earth point, lower sea point of the Bladder, command point of the back and Heavenly Star point of Ma Danyang. \n Frees the loins and knees, cools the Blood and clears Summer Heat.",
        indications: "Acute low back pain, sciatica, knee pain, eczema, boils, heatstroke, vomiting with diarrhoea, difficult urination.",
        name: "V40, WEIZHONG",
        meridian: Bladder,
        puncture: "Perpendicularly, 0.5 to 1 cun, or prick a small superficial vein to bleed. The tibial nerve and the popliteal artery and vein lie beneath: find the pulse first and do not thrust deeply. Do not bleed weak patients, those on anticoagulants, or in pregnancy.");

    /// <summary>
    /// Begins the outer line at 3 cun, twice the distance of the inner one; 41 - 29 = 12 gives V12
    /// as partner at T2. The thinner chest wall explains the lower depth of 0.3 to 0.5 cun, which
    /// holds through V50.
    /// </summary>
    public override string DescriptionPointV41 => Describe(
        location: "First point of the outer line of the back, 3 cun from the posterior midline, level with the lower border of the spinous process of T2, by the upper inner corner of the scapula.",
        actions: "Scatters Wind-Cold from the shoulder girdle. \n Crosses the Small Intestine meridian, and so reaches the arm.",
        indications: "Stiff neck, shoulder pain, a tight upper back, numbness of the elbow and arm.",
        name: "V41, FUFEN",
        meridian: Bladder,
        puncture: "Obliquely, 0.3 to 0.5 cun. The chest wall is thinner here than beside the spine, and a perpendicular needle risks a pneumothorax.");

    /// <summary>
    /// T3 and UB 13 name one level, so this location has to follow V13. With the lung directly
    /// below, the slant is as binding as the depth.
    /// </summary>
    public override string DescriptionPointV42 => Describe(
        location: "Just inside the root of the scapular spine, 3 cun from the posterior midline, level with the lower border of the spinous process of T3 and with ➞ UB\u00A013.",
        actions: "Nourishes a depleted Lung and calms the breath. \n Comforts the corporeal soul (po), which the Lung houses.",
        indications: "Lingering cough, asthma, grief and sadness, pain in the nape and shoulder blade.",
        name: "V42, POHU",
        meridian: Bladder,
        puncture: "At a shallow slant, 0.3 to 0.5 cun; the lung is directly below, hence the danger of pneumothorax.");

    /// <summary>
    /// T4, shared with V14. Crossing the arms is part of finding the point. The needle slants
    /// towards the scapula, so the direction can't be copied from inner points such as V13, which
    /// go towards the vertebra.
    /// </summary>
    public override string DescriptionPointV43 => Describe(
        location: "3 cun lateral to the posterior midline, level with the lower border of the spinous process of T4, at the medial border of the scapula. Crossing the arms in front uncovers it.",
        actions: "Restores the Lung, Heart, Spleen and Kidney after long illness. \n Nourishes Yin and fosters the original Qi.",
        indications: "Exhaustion, weight loss, chronic cough, night sweats, poor memory, pain between the shoulder blades.",
        name: "V43, GAOHUANGSHU",
        meridian: Bladder,
        characteristics: "The classical point for deep, chronic deficiency, treated above all with moxa.",
        puncture: "Obliquely towards the scapula, 0.3 to 0.5 cun. Never let the needle pass between the ribs: risk of pneumothorax.");

    /// <summary>
    /// T5, tied to V15 by the reference. The rhomboid is the target, and the slant keeps the needle
    /// in that muscle.
    /// </summary>
    public override string DescriptionPointV44 => Describe(
        location: "Along the inner edge of the scapula, 3 cun from the posterior midline, level with the lower border of the spinous process of T5 and with ➞ UB\u00A015.",
        actions: "Quietens the spirit (shen) in anxiety, insomnia and palpitations. \n Widens the chest when there is tightness, cough or wheezing, and eases a stiff back.",
        indications: "",
        name: "V44, SHENTANG",
        meridian: Bladder,
        puncture: "Obliquely into the rhomboid muscle, 0.3 to 0.5 cun. Deeper insertion can cause a pneumothorax.");

    /// <summary>
    /// The 3 cun are counted from DU 10, at T6 like V16. The upper figure is a firm limit here,
    /// because little muscle covers the ribs.
    /// </summary>
    public override string DescriptionPointV45 => Describe(
        location: "Level with the lower border of the spinous process of T6, 3 cun lateral to ➞ DU\u00A010, just medial to the lower part of the scapula.",
        actions: "Expels Wind and vents Heat in fever without sweating. \n Lowers Lung Qi in cough and breathlessness, and relieves pain spreading from the shoulder blade to the ribs.",
        indications: "",
        name: "V45, YIXI",
        meridian: Bladder,
        puncture: "Obliquely, no more than 0.3 to 0.5 cun. Little muscle covers the ribs at this spot, so the risk of pneumothorax is high.");

    /// <summary>
    /// T7 meets the inferior angle of the scapula, as at V17. V47 follows at T9, so the outer line
    /// passes over T8 like the inner one, and the difference of 29 still holds.
    /// </summary>
    public override string DescriptionPointV46 => Describe(
        location: "Beside the inferior angle of the scapula, 3 cun from the posterior midline, level with the lower border of the spinous process of T7.",
        actions: "Opens the diaphragm and sends Stomach Qi down: hiccup, belching, vomiting, food that will not go down. \n Relieves stiffness and pain of the mid back.",
        indications: "",
        name: "V46, GEGUAN",
        meridian: Bladder,
        puncture: "Keep the needle well slanted, for 0.3 to 0.5 cun, to avoid piercing the pleura and causing a pneumothorax.");

    /// <summary>
    /// T9, from partner 47 - 29 = 18. An edit to the puncture constant of V18 does not reach this
    /// point, which has a shallower text of its own.
    /// </summary>
    public override string DescriptionPointV47 => Describe(
        location: "Below the scapula, 3 cun from the posterior midline, level with the lower border of the spinous process of T9, lateral to ➞ UB\u00A018.",
        actions: "Spreads Liver Qi and roots the ethereal soul (hun). \n Reconciles the Liver with the Stomach.",
        indications: "Pain in the ribs and back, frustration, disturbed sleep, vomiting, diarrhoea with rumbling.",
        name: "V47, HUNMEN",
        meridian: Bladder,
        puncture: "Obliquely, 0.3 to 0.5 cun. The lower lobe of the lung is underneath: beware of pneumothorax.");

    /// <summary>
    /// DU 7 gives the height of T10, which has to match V19. The moving base of the lung is the
    /// reason for staying superficial.
    /// </summary>
    public override string DescriptionPointV48 => Describe(
        location: "Over the lower ribs, 3 cun lateral to ➞ DU\u00A07, level with the lower border of the spinous process of T10.",
        actions: "Drains Damp-Heat from the Gallbladder in jaundice and pain under the ribs. \n Settles the intestines when there is abdominal pain, rumbling or diarrhoea.",
        indications: "",
        name: "V48, YANGGANG",
        meridian: Bladder,
        puncture: "Obliquely and superficially, 0.3 to 0.5 cun. The base of the lung moves past here with each breath: risk of pneumothorax.");

    /// <summary>
    /// T11 and UB 20 name one level. The outer edge of the erector spinae checks the 3 cun, as the
    /// crest of the back muscles checks the 1.5 cun of V19.
    /// </summary>
    public override string DescriptionPointV49 => Describe(
        location: "3 cun from the posterior midline, level with the lower border of the spinous process of T11 and with ➞ UB\u00A020, near the outer edge of the erector spinae.",
        actions: "Clears Damp-Heat from the Spleen and Stomach, for bloating, loose stools, vomiting and poor appetite. \n Steadies thought (yi) in worry and poor concentration.",
        indications: "",
        name: "V49, YISHE",
        meridian: Bladder,
        puncture: "Obliquely, 0.3 to 0.5 cun. A deep needle enters the pleural recess and may cause a pneumothorax.");

    /// <summary>
    /// T12, shared with V21. This is the last point with a pneumothorax warning, and the kidney is
    /// named beside it because the next levels are lumbar.
    /// </summary>
    public override string DescriptionPointV50 => Describe(
        location: "In the region of the twelfth rib, 3 cun from the posterior midline, level with the lower border of the spinous process of T12.",
        actions: "Helps the Stomach to move food on, relieving stomach ache, fullness after meals and indigestion in children. \n Also used for oedema and back pain.",
        indications: "",
        name: "V50, WEICANG",
        meridian: Bladder,
        puncture: "At a slant, 0.3 to 0.5 cun. Both the kidney and the lowest reach of the pleura are at risk (pneumothorax) if it goes deeper.");

    /// <summary>
    /// L1, level with V22. The depth rises to 0.5 to 0.8 cun, yet the needle stays oblique, unlike
    /// at V22, because a deep perpendicular one can injure the kidney.
    /// </summary>
    public override string DescriptionPointV51 => Describe(
        location: "In the upper loin, 3 cun from the posterior midline, level with the lower border of the spinous process of L1, lateral to ➞ UB\u00A022.",
        actions: "Disperses stagnation and softens hardness below the heart. \n Helps the Triple Burner spread Qi upwards.",
        indications: "Benefits the breasts when they are swollen or painful. Also for upper abdominal pain and constipation.",
        name: "V51, HUANGMEN",
        meridian: Bladder,
        characteristics: "Outer companion of the back shu point of the Triple Burner; unusual among lumbar points in acting on the breast.",
        puncture: "Obliquely, 0.5 to 0.8 cun. The point lies over the kidney, which deep perpendicular needling can injure.");

    /// <summary>
    /// L2, DU 4 and UB 23 lie on one horizontal. This is the last pair with a difference of 29. The
    /// pregnancy advice asks for care, as V23 does, and does not forbid the point.
    /// </summary>
    public override string DescriptionPointV52 => Describe(
        location: "Level with the lower border of the spinous process of L2, 3 cun from the posterior midline, on the same horizontal as ➞ DU\u00A04 and ➞ UB\u00A023.",
        actions: "Tonifies the Kidney, conserves the Essence and firms the will (zhi). \n Regulates urination and supports the loins.",
        indications: "Low back pain, impotence, seminal loss, dribbling urine, oedema, fatigue with loss of drive.",
        name: "V52, ZHISHI",
        meridian: Bladder,
        puncture: "Obliquely towards the spine, 0.5 to 0.8 cun, never deeply, because of the kidney. Use with care in pregnancy.");

    /// <summary>
    /// Still 3 cun out, but now from the sacral crest, and the difference to its partner V28 is 25,
    /// so the rule of 29 no longer gives the level. Gluteal muscle allows a perpendicular needle of
    /// 1 to 1.5 cun.
    /// </summary>
    public override string DescriptionPointV53 => Describe(
        location: "In the upper buttock, 3 cun lateral to the median sacral crest, level with the second posterior sacral foramen and with ➞ UB\u00A028.",
        actions: "Unblocks the Lower Burner in urine retention, constipation and a swollen lower abdomen. \n Relieves low back pain that spreads to the buttock.",
        indications: "",
        name: "V53, BAOHUANG",
        meridian: Bladder,
        puncture: "Perpendicularly into the gluteal muscles, 1 to 1.5 cun; the superior gluteal vessels run deeper. Avoid in pregnancy.");

    /// <summary>
    /// Fourth foramen, like V30. At 1.5 to 2 cun it has the highest lower limit of the depths given
    /// here, which makes the electric sensation an important sign to ease back.
    /// </summary>
    public override string DescriptionPointV54 => Describe(
        location: "In the fleshy part of the buttock, level with the fourth posterior sacral foramen, 3 cun lateral to the median sacral crest and the sacral hiatus.",
        actions: "Opens the meridian from the loins down to the foot. \n Regulates urination and benefits the anus.",
        indications: "Sciatica, deep buttock pain, weakness of the leg, difficult urination, genital pain, haemorrhoids.",
        name: "V54, ZHIBIAN",
        meridian: Bladder,
        puncture: "Perpendicularly, 1.5 to 2 cun. Ease back at any electric sensation, as the sciatic nerve leaves the pelvis nearby. Avoid in pregnancy.");

    /// <summary>
    /// The 2 cun are counted from the crease, where V40 lies, and V56 uses this point as the upper
    /// end of its own measure.
    /// </summary>
    public override string DescriptionPointV55 => Describe(
        location: "At the top of the calf, 2 cun below the popliteal crease and ➞ UB\u00A040, where the two heads of gastrocnemius come together.",
        actions: "Activates the meridian in the back and lower leg. \n Checks uterine bleeding.",
        indications: "Low back pain reaching to the abdomen, aching or weak calves, bleeding between periods, hernia pain.",
        name: "V55, HEYANG",
        meridian: Bladder,
        puncture: "Perpendicularly, 1 to 1.5 cun. The tibial nerve and the popliteal vessels continue deep to the muscle.");

    /// <summary>
    /// The figure follows from its neighbours: V55 is 2 cun and V57 about 8 cun below the crease,
    /// and (2 + 8) / 2 = 5. A hot, swollen calf rules the point out at any depth.
    /// </summary>
    public override string DescriptionPointV56 => Describe(
        location: "In the fullest part of the calf, between the two bellies of gastrocnemius, 5 cun below the popliteal crease, halfway from ➞ UB\u00A055 to ➞ UB\u00A057.",
        actions: "Relaxes the sinews of the calf and heel. \n Clears Heat from the rectum.",
        indications: "Calf cramp, heavy legs, heel pain, spasm of the lower back, haemorrhoids.",
        name: "V56, CHENGJIN",
        meridian: Bladder,
        puncture: "Perpendicularly, 1 to 1.5 cun. Never needle a hot, swollen calf, which may hide a thrombosis.");

    /// <summary>
    /// The inverted V shows on tiptoe, so the posture belongs to the location. Characteristics
    /// explains the effect on the anus through the divergent channel, which V2 also names for
    /// haemorrhoids.
    /// </summary>
    public override string DescriptionPointV57 => Describe(
        location: "Where the two bellies of gastrocnemius join the Achilles tendon, about 8 cun below ➞ UB\u00A040, at the apex of the inverted V that appears on tiptoe.",
        actions: "Releases cramp and invigorates the Blood in the leg. \n Treats disorders of the anus.",
        indications: "Cramps in the calf, Achilles tendon pain, sciatica, haemorrhoids, rectal prolapse, constipation.",
        name: "V57, CHENGSHAN",
        meridian: Bladder,
        characteristics: "The main distal point for haemorrhoids, since the divergent channel of the Bladder passes to the anus; one of Ma Danyang's twelve star points.",
        puncture: "Perpendicularly, 1 to 1.5 cun. Stimulate gently, or the muscle may seize; stay clear of varicose veins.");

    /// <summary>
    /// Counting changes from the knee to the ankle. V57 is about 8 cun below UB 40 and this point
    /// is lower still, so UB 40 and UB 60 have to be more than 8 + 7 = 15 cun apart.
    /// </summary>
    public override string DescriptionPointV58 => Describe(
        location: "On the outer back of the leg, 7 cun above ➞ UB\u00A060, between the lower edge of the lateral head of gastrocnemius and the Achilles tendon, below and lateral to ➞ UB\u00A057.",
        actions: "Draws excess down from the head and strengthens what is weak below. \n Expels Wind from the tai yang.",
        indications: "Headache, dizziness, blocked nose, nosebleed, low back pain, sciatica, weak legs, haemorrhoids.",
        name: "V58, FEIYANG",
        meridian: Bladder,
        characteristics: "Connecting (luo) point, from which a branch runs to the Kidney meridian.",
        puncture: "Perpendicularly or obliquely into the soleus, 1 to 1.5 cun.");

    /// <summary>
    /// Measured from UB 60 like V58, which puts the two 7 - 3 = 4 cun apart in height. This is the
    /// cleft point of the Yang Heel vessel, not to be confused with the cleft point V63.
    /// </summary>
    public override string DescriptionPointV59 => Describe(
        location: "Between the fibula and the Achilles tendon, 3 cun directly above ➞ UB\u00A060.",
        actions: "Quickens the Yang Heel vessel and gives the legs agility. \n Dispels Wind-Damp from the back and lightens the head.",
        indications: "Lumbosacral pain, difficulty standing or walking, a swollen outer ankle, heavy head, headache.",
        name: "V59, FUYANG",
        meridian: Bladder,
        characteristics: "Cleft (xi) point of the Yang Heel vessel (yang qiao mai).",
        puncture: "Perpendicularly, 0.8 to 1.2 cun, avoiding the small saphenous vein and the sural nerve beside it.");

    /// <summary>
    /// V58 and V59 are counted up from here, and V61 lies straight below. The ban in pregnancy goes
    /// with the action of promoting labour, so edit the two together.
    /// </summary>
    public override string DescriptionPointV60 => Describe(
        location: "Behind the outer ankle, in the hollow between the prominence of the lateral malleolus and the Achilles tendon.",
        actions: "Frees the whole length of the meridian and lowers Yang and Wind from the head. \n Strengthens the lower back and promotes labour.",
        indications: "Occipital headache, stiff neck, chronic back pain, sciatica, ankle or heel pain, slow labour.",
        name: "V60, KUNLUN",
        meridian: Bladder,
        characteristics: "River (jing) point and Fire point; Heavenly Star point of Ma Danyang and a major distal point for the nape and the spine.",
        puncture: "Perpendicularly, 0.5 to 0.8 cun, in the direction of ➞ Kd-3. Contraindicated in pregnancy.");

    /// <summary>
    /// The bone close under the skin explains the drop to 0.3 to 0.5 cun, a depth that holds
    /// through V65.
    /// </summary>
    public override string DescriptionPointV61 => Describe(
        location: "On the outer side of the heel bone, straight below ➞ UB\u00A060, where the skin of the sole meets that of the top of the foot.",
        actions: "Eases the heel and relaxes the sinews. \n Calms Wind that disturbs the mind.",
        indications: "Heel pain, weakness or cramp of the leg, a swollen knee, lumbago; traditionally, epilepsy.",
        name: "V61, PUCAN",
        meridian: Bladder,
        characteristics: "Crossing point with the Yang Heel vessel (yang qiao mai).",
        puncture: "Perpendicularly or obliquely, 0.3 to 0.5 cun; the bone is close under the skin.");

    /// <summary>
    /// V59, V61 and V62 are the cleft, crossing and opening points of the Yang Heel vessel, and
    /// swapping these terms would change the meaning. The needle has to pass beside the tendons.
    /// </summary>
    public override string DescriptionPointV62 => Describe(
        location: "Directly below the prominence of the lateral malleolus, in the hollow between its lower border and the calcaneus.",
        actions: "Opens the Yang Heel vessel and balances sleep and waking. \n Quells internal Wind, expels external Wind and benefits the eyes.",
        indications: "Insomnia, headache, dizziness, epilepsy, red eyes, stiff neck and back, sprained ankle.",
        name: "V62, SHENMAI",
        meridian: Bladder,
        characteristics: "Opening point of the Yang Heel vessel (yang qiao mai), coupled with ➞ SI-3; one of the thirteen ghost (gui) points of Sun Simiao.",
        puncture: "Perpendicularly or slanting downwards, 0.3 to 0.5 cun, beside the fibular tendons and not through them.");

    /// <summary>
    /// Bounded on both sides: distal to the malleolus and behind the tuberosity of the fifth
    /// metatarsal. V64 lies just beyond that tuberosity, so the same bump separates the two points.
    /// </summary>
    public override string DescriptionPointV63 => Describe(
        location: "On the outer side of the foot, distal to the front edge of the lateral malleolus and behind the tuberosity of the fifth metatarsal, in the hollow under the cuboid bone.",
        actions: "Stops acute pain along the meridian. \n Pacifies Wind and relaxes spasm.",
        indications: "Sudden low back pain, headache, ankle pain, cramps, convulsions in children.",
        name: "V63, JINMEN",
        meridian: Bladder,
        characteristics: "Cleft (xi) point; the Yang Linking vessel (yang wei mai) starts here.",
        puncture: "Perpendicularly, passing beneath the cuboid, 0.3 to 0.5 cun.");

    /// <summary>
    /// Kd-4, cited here, is the connecting point of the Kidney; the Bladder's own connecting point
    /// is V58. Keep the two roles apart when editing either text.
    /// </summary>
    public override string DescriptionPointV64 => Describe(
        location: "On the lateral edge of the foot, just distal to the tuberosity of the fifth metatarsal, the bump halfway along that edge, at the border of the red and white skin.",
        actions: "Clears Wind and Heat from the head and eyes. \n Calms the mind and loosens the spine.",
        indications: "Splitting headache, clouded vision, palpitations, stiff neck, pain in the lower back and leg.",
        name: "V64, JINGGU",
        meridian: Bladder,
        characteristics: "Source (yuan) point of the meridian, paired with the connecting point of the Kidney, ➞ Kd-4.",
        puncture: "Perpendicularly, 0.3 to 0.5 cun, along the underside of the metatarsal.");

    /// <summary>
    /// Proximal to the toe joint, while V66 is distal to it; that word tells the two locations
    /// apart. Water brings forth Wood, which makes the Wood point the sedation point of a Water
    /// meridian.
    /// </summary>
    public override string DescriptionPointV65 => Describe(
        location: "In the hollow just proximal to the fifth metatarsophalangeal joint, behind the head of the metatarsal, on the line where sole and upper skin meet.",
        actions: "Drains excess from the upper end of the meridian. \n Clears Heat and reduces swelling.",
        indications: "Headache at the occiput, wry neck, dizziness, red eyes, boils on the back, pain down the back of the leg.",
        name: "V65, SHUGU",
        meridian: Bladder,
        characteristics: "Stream (shu) point and Wood point; the sedation point of the Bladder.",
        puncture: "Perpendicularly from the side of the foot, 0.3 to 0.5 cun, keeping out of the joint.");

    /// <summary>
    /// Water is the meridian's own phase, hence the phase point. The depth shrinks towards the
    /// nail: up to 0.5 cun at V65, 0.3 here and 0.1 at V67.
    /// </summary>
    public override string DescriptionPointV66 => Describe(
        location: "At the base of the little toe, in the hollow distal and lateral to the fifth metatarsophalangeal joint, at the border of the red and white skin.",
        actions: "Cools Heat in the Bladder and its meridian. \n Clears the head and settles fright.",
        indications: "Heavy head, neck pain, dizziness, nosebleed, burning urination, agitation.",
        name: "V66, ZUTONGGU",
        meridian: Bladder,
        characteristics: "Spring (ying) point and Water point, and so the meridian's own phase (ben) point.",
        puncture: "Perpendicularly, only 0.2 to 0.3 cun; the spot is sensitive.");

    /// <summary>
    /// Metal brings forth Water, which makes this the tonification point, the counterpart of V65.
    /// Two rules for pregnancy must not be merged: needling is contraindicated, while moxa for a
    /// breech baby is allowed in the last weeks under supervision. As the indications name breech
    /// presentation, that limit has to stay in the text.
    /// </summary>
    public override string DescriptionPointV67 => Describe(
        location: "On the little toe, 0.1 cun proximal to the lateral corner of the nail, where lines along its base and its outer edge cross.",
        actions: "Expels Wind from the head and eyes. \n Traditionally turns the foetus and eases delivery.",
        indications: "Breech presentation, prolonged labour, retained placenta, headache, eye pain, blocked nose, nosebleed.",
        name: "V67, ZHIYIN",
        meridian: Bladder,
        characteristics: "Well (jing) point and Metal point; tonification point and exit point of the meridian.",
        puncture: "Superficially, 0.1 cun, or prick to bleed. Needling is contraindicated in pregnancy; moxa for a breech baby is given only in the last weeks, under obstetric supervision.");
}
