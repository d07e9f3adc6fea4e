/*
 * Supplies the English wording of the app as a set of overrides on Lang. Lang.Get creates the
 * object when the saved language is "EN", and also when the saved value is not recognised and the
 * UI culture is not French; it then keeps the instance in Lang.currentLang and hands it out until
 * that field is changed. Every text below is a constant returned on each read, so these members
 * hold no state and need no order of calls. The headings at the end are read by Lang.Describe
 * through the instance, which is how a description built here gets English headings.
 */
namespace Qilume.App;

/// <summary>The English texts. The point descriptions are under texts/en.</summary>
public partial class LangEN : Lang
{
    /// <summary>
    /// An override compiles only while the base class declares a member with the same name and
    /// type. A rename therefore has to be made in Lang and in the other language classes at the
    /// same time, while the text on the right can change alone.
    /// </summary>
    public override string ViewInAugmentedReality => "View in Augmented Reality";

    public override string MenuTime => "Time";
    public override string MenuPoints => "Score";
    public override string YouWon => "Well done, you won!";
    public override string YouLost => "You lost. Try again!";

    /// <summary>
    /// Exactly 1 takes the singular: 1 gives "1 point", while 0 gives "0 points" and -1 gives "-1
    /// points". The invariant format keeps the number the same under every current culture, since
    /// some cultures write the minus sign with another character.
    /// </summary>
    public override string Point(int p) => p == 1 ? "1 point" : FormattableString.Invariant($"{p} points");

    public override string MeridienPoumon => "Lung meridian";
    public override string MeridienCoeur => "Heart Meridian";
    public override string MeridienPericarde => "Pericardium Meridian";
    public override string MeridienTripleRechauffeur => "Triple Burner Meridian";
    public override string MeridienGrosIntestin => "Large Intestine Meridian";
    public override string MeridienIntestinGrele => "Small Intestine Meridian";
    public override string MeridienRate => "Spleen Meridian";
    public override string MeridienReins => "Kidney Meridian";
    public override string MeridienFoie => "Liver Meridian";
    public override string MeridienEstomac => "Stomach Meridian";
    public override string MeridienVessie => "Bladder Meridian";
    public override string MeridienVesiculeBiliaire => "Gallbladder Meridian";
    public override string MeridienVaisseauConception => "Conception Vessel Meridian";
    public override string MeridienVaisseauGouverneur => "Governing Vessel Meridian";

    /// <summary>
    /// The spaces at both ends belong to the text. Joined directly to a window such as
    /// MeridienTideTimePoumon it reads " Energetic Time : 3am - 5am"; without the last space the
    /// hour would touch the colon.
    /// </summary>
    public override string MeridienTide => " Energetic Time : ";
    /// <summary>
    /// Twelve windows of two hours join end to end and fill the day, but the lines follow the order
    /// of the meridian names above, not the clock. Starting at 3 in the morning the sequence is
    /// lung, large intestine, stomach, spleen, heart, small intestine, bladder, kidney,
    /// pericardium, triple burner, gallbladder, liver, and then lung again. Moving one boundary
    /// means editing two neighbouring windows.
    /// </summary>
    public override string MeridienTideTimePoumon => "3am - 5am";
    public override string MeridienTideTimeCoeur => "11am - 13pm";
    public override string MeridienTideTimePericarde => "19pm - 21pm";
    public override string MeridienTideTimeTripleRechauffeur => "21pm - 23pm";
    public override string MeridienTideTimeGrosIntestin => "5am - 7am";
    public override string MeridienTideTimeIntestinGrele => "13pm - 15pm";
    public override string MeridienTideTimeRate => "9am - 11am";
    public override string MeridienTideTimeReins => "17pm - 19pm";
    public override string MeridienTideTimeFoie => "1am - 3am";
    public override string MeridienTideTimeEstomac => "7am - 9am";
    public override string MeridienTideTimeVessie => "15pm - 17pm";
    public override string MeridienTideTimeVesiculeBiliaire => "23pm - 1am";
    public override string MeridienTideTimeVaisseauConception => "";
    public override string MeridienTideTimeVaisseauGouverneur => "";

    public override string VisualizeHead => "Point the camera in front of the face (head), the points will displays automatically with face detection.";

    /// <summary>
    /// These labels stand alone, unlike the sentence fragments for the placement dialog further
    /// down. Accents are part of the member names and are not used evenly: PartieMolletPostérieur
    /// has one and HautBrasPosterieur has none, so a name typed without checking may not compile.
    /// </summary>
    public override string PartieHautAbdominal => "High Abs";
    public override string PartieBasseAbdominal => "The Bottom Abs";
    public override string PartieHautDos => "The Top of the back";
    public override string PartieMilieuDos => "Middle of the back";
    public override string PartieBasseDos => "Lower back";
    public override string PartiePlantePied => "Sole of the foot";
    public override string PartieFessier => "Buttocks";
    public override string CreuxSusSternal => "Suprasternal fossa";
    public override string PartieCou => "Neck";
    public override string PartieMenton => "Chin";
    public override string Sternum => "Sternum";
    public override string PartieTete => "Head";
    public override string PartieDevantHautTete => "Front of the top of the head";
    public override string PartieVisage => "The Face";
    public override string PartieBouche => "Mouth";
    public override string PartiePlieFessier => "Gluteal fold";
    public override string PartieArriereCuisse => "Back of the thigh";
    public override string PartieCuisseCoteExterieur => "Outer side of the thigh";
    public override string PartieCuisseCoteAnterieur => "Anterior side of the thigh";
    /// <summary>
    /// Differs in wording from PartieCuisseCoteAnterieur just above, so that the two entries can be
    /// told apart on screen. PartieMolletDevant and PartieMolletAntérieur form the same kind of
    /// pair for the lower leg.
    /// </summary>
    public override string PartieDevantCuisse => "Front of the thigh";
    public override string PartieMolletExterieur => "Outer side of the calf";
    public override string PartieMolletPostérieur => "Back of the calf";
    public override string PartieMolletDevant => "Front of the lower leg";
    public override string PartieGenou => "Knee";
    public override string PartieMolletAntérieur => "Anterior side of the lower leg";
    public override string Cheville => "Ankle";
    public override string Pied => "Foot";
    public override string Torse => "The Torso";
    public override string GenouPoplite => "Hollow of the knee";
    public override string BicepsAntérieur => "Front of the biceps";
    public override string PliCoude => "Crease of the elbow";
    public override string AvantBrasAntérieur => "Front of the forearm";
    public override string AvantBras => "Forearm";
    public override string Coude => "Elbow";
    public override string PliAxiliairePosterieurBras => "Posterior fold of the armpit";
    public override string CentreAxiliaireBras => "Center of the Axillary Hollow";
    public override string PartiePubis => "Pubis";
    public override string MainIntérieur => "Palm of the hand";
    public override string Poignet => "Wrist";
    public override string HautBrasPosterieur => "Back of the upper arm";
    public override string Epaule => "Shoulder";
    public override string Cote => "Ribs";

    public override string TutorialTextEplain => "Search and Visualize acupuncture points in Augmented Reality on the human body";
    public override string TutorialTextButtonLaunch => "Start";

    public override string Menu_button_searchbyNameText => "Search points by name";
    public override string Menu_button_searchbyGroupText => "View points by body parts";
    public override string Menu_button_searchbyMeridian => "Search points by meridian";
    public override string Menu_button_BarText => "Qilume";
    /// <summary>
    /// Holds the same sentence as TutorialTextEplain, as a separate constant. A change of wording
    /// has to be made in both, or the two texts drift apart.
    /// </summary>
    public override string Menu_button_ExplainText => "Search and Visualize acupuncture points in Augmented Reality on the human body";

    public override string Recherche_editext => "Enter a point name";
    public override string Recherche_BarText => "Search a point";
    /// <summary>
    /// The example writes one and the same point in three ways, two codes and a pinyin name, to
    /// show that more than one naming system is meant. The line breaks inside the string are part
    /// of the layout.
    /// </summary>
    public override string Recherche_explain => "Search a point by his name or nomenclature number \nexample :  DU 14 or VG 14 or dà zhuī\n";
    public override string Recherche_MeridienList => "Search by Meridian";
    public override string Recherche_editextBySymptom => "Enter a symptom";
    public override string Recherche_BarTextBySymptom => "Search a point by symptom";
    public override string Recherche_explainBySymptom => "Search a point by symptom \nexample : nausée ou vomissement\n";
    public override string Recherche_InstructionTitle => "Targets placement instructions";

    /// <summary>
    /// Middle of a sentence, with its own space at each end. Put between a point name and a
    /// fragment such as Recherche_dialog_PlacementPositionOnBack, it gives "DU 14 is located on :
    /// the back ".
    /// </summary>
    public override string Recherche_dialog_PlacementPositionOnBody => " is located on : ";
    /// <summary>
    /// Carries its own "Instructions" heading and blank line inside the string, while
    /// Recherche_dialog_PlacementPosDosHaut gives the instruction without them. Shown under
    /// Recherche_dialog_TitleDialog, this version would repeat the title. A change to the
    /// instruction concerns both texts, and the same holds for the DosBas pair.
    /// </summary>
    public override string Recherche_dialog_PlacementPositionDosHaut => "Instructions \n\n Point your caméra on the C7 vertebrae, Touch the screen to place a point in middle of C7";
    public override string Recherche_dialog_PlacementPositionDosBas => "Instructions \n\n Point your caméra on the sacrum bone, Touch the screen to place a  point in middle of sacrum bone";
    public override string Recherche_dialog_PlacementPosDosHaut => "Point your camera on the C7 vertebrae, Touch the screen to place a point in middle of C7";
    public override string Recherche_dialog_PlacementPosDosBas => "Point your camera on the sacrum bone, Touch the screen to place a point in middle of the sacrum bone";
    public override string Recherche_dialog_PlacementPosTorseHaut => "Point your camera on the throat, on the fossa suprasternal on REN 22, Touch the screen to place a point";
    public override string Recherche_dialog_PlacementPosTorseBas => "Point your camera on the belly button, Touch the screen to place a point on the belly button";
    /// <summary>
    /// The eight fragments from here to the hand begin with a lower-case article and end with a
    /// space because they continue a sentence. For a label that stands alone, use members such as
    /// Torse ("The Torso") instead.
    /// </summary>
    public override string Recherche_dialog_PlacementPositionOnBack => "the back ";
    public override string Recherche_dialog_PlacementPositionOnTorse => "the torso ";
    public override string Recherche_dialog_PlacementPositionOnHead => "the head ";
    public override string Recherche_dialog_PlacementPositionOnArm => "the arm ";
    public override string Recherche_dialog_PlacementPositionOnCalf => "the calf ";
    public override string Recherche_dialog_PlacementPositionOnFeet => "the foot ";
    public override string Recherche_dialog_PlacementPositionOnLeg => "the leg ";
    public override string Recherche_dialog_PlacementPositionOnHand => "the hand ";
    public override string Recherche_dialog_TitleDialog => "Instructions";
    public override string Recherche_dialog_Button_PlacementPoint => "Targets Placement";
    public override string Recherche_dialog_Button_PointInformation => "Point Information";

    public override string Recherche_SearchSurface => "Move your caméra to research horizontales plane surface";
    public override string Recherche_PlaceVisualize_Markers => "Place the two markers, and visualize them with the camera";
    public override string Recherche_ButtonText_DisplayMarkers => "Display points";
    public override string RemoveLowerMarker => "Remove the lower marker";

    public override string MenuDialog_recquireTarget => "The application recquire the usage of two physical augmented targets. The targets are available to buy in the store.";
    public override string MenuDialog_ButtonAccessWebsite => "Access to website";
    public override string MenuDialog_Continuer => "Continue";

    public override string dialogSettings_Title => "Settings";
    public override string dialogSettings_SubTitle => "Display Nomenclature Points";
    public override string dialogSettings_PyingText => "Pinyin";
    public override string dialogSettings_InternationalText => "International";
    public override string dialogSettings_EastText => "European";
    public override string dialogSettings_ShowOnlySearchPoint => "Show Only Searched Point";

    public override string AR_refreshButton => "Replace points";
    public override string AR_PointCamera => "Point your caméra to research horizontal plane surface";
    public override string AR_BesoinAide => "Need Helps?";
    /// <summary>
    /// This text and the next two each name a cause of poor tracking and hint at the remedy: more
    /// light, a surface with more detail, slower movement. ARlost only reports the loss.
    /// </summary>
    public override string AR_InsufficientLight => "Too dark. Try moving to a well-lit area.";
    public override string AR_InsufficientFeatures => "Aim device at a surface with more texture or color.";
    public override string AR_ExcessiveMotion => "Moving too fast. Slow down.";
    public override string ARlost => "Motion tracking is lost";
    public override string ARTitleHowTo => "How to find a surface";
    public override string ARHowToContent => "In order to start the experience, the app needs to detect a flat, horizontal surface. \n Finding a surface works best on well - lit, textured surfaces like wood, concrete, tiles, and carpets.\n Aim down at the floor or a tabletop, and move your phone slowly in a circle.  \n Make sure the lighting isn’t too dark or too bright.";

    public override string Patent => "Patent Granted";

    /// <summary>
    /// Here begin the outcomes of a check for augmented reality support. Three cover a supported
    /// device (service too old, ready, not installed), three an undecided check and one a device
    /// that is not capable. UnsupportedDeviceForFace is a separate matter, as it concerns face
    /// tracking alone.
    /// </summary>
    public override string SupportedApkTooOld => "Your Supported ARKit services is too old, make an update of ARKit 'Services Google Play pour RA' on Google Play";
    public override string SupportedInstalled => "Augmented reality is available and is starting";
    public override string SupportedNotInstalled => "ARKit is supported but not installed, please install ARKit 'Services Google Play pour RA' on Google Play";
    public override string UnknownChecking => "Unknown Checking";
    public override string UnknownError => "ARKit Unknown Error";
    public override string UnknownTimedOut => "ARKit availability Unknown Timed out";
    public override string UnsupportedDeviceNotCapable => "Your Device do not support ARKit and is not Capable of Augmented Reality";
    public override string UnsupportedDeviceForFace => "This device does not support face tracking";

    public override string WebsiteOpening => "Opening the website…";
    /// <summary>
    /// Ends with a colon because the address is not in the text: whoever shows it has to add the
    /// address after it.
    /// </summary>
    public override string BrowserMissing => "No web browser could be opened on this computer. The website's address is:";

    /// <summary>
    /// Each heading brings its own blank lines and bold tags, so Lang.Describe can join sections
    /// without separators, and a section that is left out leaves no gap. The text must be shown by
    /// something that understands the tags. The order on screen is set in Describe, not by the
    /// order of these lines: there the name comes before the meridian.
    /// </summary>
    public override string DescriptionPointLocalisation => "\n\n<b>Point location</b>\n\n";
    public override string DescriptionPointActions => "\n\n<b>Actions in TCM</b> \n\n";
    public override string DescriptionPointIndications => "\n\n<b>Indications</b> \n\n";
    public override string DescriptionPointMéridien => "\n\n<b>Acupuncture Meridian</b> \n\n";
    public override string DescriptionPointNom => "\n\n<b>Point name</b> \n\n";
    public override string DescriptionPointCatégories => "\n\n<b>Specific characteristics</b> \n\n";
    public override string DescriptionPointPoncture => "\n\n<b>Puncture</b> \n\n";
}
