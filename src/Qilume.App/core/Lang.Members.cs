/*
 * Lists the texts that a language has to supply to the screens, as abstract members with no body
 * and no fallback. A concrete subclass must override each of them or it does not compile, so a
 * member added here needs its translation in each concrete language in the same change. Screens
 * read the texts through Lang.Get, as the face scene does with Lang.Get.VisualizeHead. Members are
 * reached by name and not by a key, so a mistyped or removed name is caught by the compiler and
 * not on the screen.
 */
namespace Qilume.App;

public abstract partial class Lang
{
    // The point page
    public abstract string ViewInAugmentedReality { get; }

    // Game texts
    public abstract string MenuTime { get; }
    /// <summary>
    /// A fixed text that receives no number, unlike Point below. Where the figure has to be worked
    /// into the wording, use Point.
    /// </summary>
    public abstract string MenuPoints { get; }
    public abstract string YouWon { get; }
    public abstract string YouLost { get; }

    /// <summary>
    /// A method and not a property because the text depends on a number. Each language can decide
    /// where the figure stands and how the word changes with it, for instance between 1 and 2. The
    /// signature sets no range, so an override gets 0 or a negative value just as it was passed.
    /// </summary>
    public abstract string Point(int p);

    // Meridian names
    public abstract string MeridienPoumon { get; }
    /// <summary>
    /// The member names stay French whatever the language; only the returned string varies. The
    /// fourteen names stand in the same order as the hour texts below, which makes a left-out
    /// meridian easy to spot when the two lists are compared.
    /// </summary>
    public abstract string MeridienCoeur { get; }
    public abstract string MeridienPericarde { get; }
    public abstract string MeridienTripleRechauffeur { get; }
    public abstract string MeridienGrosIntestin { get; }
    public abstract string MeridienIntestinGrele { get; }
    public abstract string MeridienRate { get; }
    public abstract string MeridienReins { get; }
    public abstract string MeridienFoie { get; }
    public abstract string MeridienEstomac { get; }
    public abstract string MeridienVessie { get; }
    public abstract string MeridienVesiculeBiliaire { get; }
    /// <summary>
    /// The two vessels bring the count from twelve to fourteen. The point descriptions further down
    /// also fall into fourteen runs, but in a different order, so the two lists cannot be paired by
    /// position.
    /// </summary>
    public abstract string MeridienVaisseauConception { get; }
    public abstract string MeridienVaisseauGouverneur { get; }

    // The hours at which each meridian is most active
    public abstract string MeridienTide { get; }
    /// <summary>
    /// The ending pairs an hour text with its name: MeridienPoumon goes with
    /// MeridienTideTimePoumon. Nothing in the type ties the two together, so a caller that shows
    /// both has to pick both for the same meridian.
    /// </summary>
    public abstract string MeridienTideTimePoumon { get; }
    public abstract string MeridienTideTimeCoeur { get; }
    public abstract string MeridienTideTimePericarde { get; }
    public abstract string MeridienTideTimeTripleRechauffeur { get; }
    public abstract string MeridienTideTimeGrosIntestin { get; }
    public abstract string MeridienTideTimeIntestinGrele { get; }
    /// <summary>
    /// The hours come as finished text, which lets a language write them in its own clock style.
    /// They cannot be compared or sorted as times, so code that has to work out which meridian is
    /// active now needs numbers of its own.
    /// </summary>
    public abstract string MeridienTideTimeRate { get; }
    public abstract string MeridienTideTimeReins { get; }
    public abstract string MeridienTideTimeFoie { get; }
    public abstract string MeridienTideTimeEstomac { get; }
    public abstract string MeridienTideTimeVessie { get; }
    public abstract string MeridienTideTimeVesiculeBiliaire { get; }
    /// <summary>
    /// The traditional clock gives twelve meridians two hours each, and 12 × 2 = 24 leaves no slot
    /// for the two vessels. Their texts are abstract all the same, so a language must still return
    /// a string for both.
    /// </summary>
    public abstract string MeridienTideTimeVaisseauConception { get; }
    public abstract string MeridienTideTimeVaisseauGouverneur { get; }

    // The face scene
    public abstract string VisualizeHead { get; }

    // Body zones
    public abstract string PartieHautAbdominal { get; }
    /// <summary>
    /// The abdomen is split in two, Haut and Basse, while the back below has a middle zone as well.
    /// A rule that picks a zone by height cannot be shared between them.
    /// </summary>
    public abstract string PartieBasseAbdominal { get; }
    public abstract string PartieHautDos { get; }
    public abstract string PartieMilieuDos { get; }
    public abstract string PartieBasseDos { get; }
    public abstract string PartiePlantePied { get; }
    public abstract string PartieFessier { get; }
    /// <summary>
    /// Not all zones start with Partie: this one does not, nor do Sternum, Cheville and others
    /// further down. A search by that prefix finds only some of the zones.
    /// </summary>
    public abstract string CreuxSusSternal { get; }
    public abstract string PartieCou { get; }
    public abstract string PartieMenton { get; }
    public abstract string Sternum { get; }
    public abstract string PartieTete { get; }
    public abstract string PartieDevantHautTete { get; }
    public abstract string PartieVisage { get; }
    /// <summary>
    /// The mouth lies within the face, so this zone and PartieVisage overlap on the body. Which of
    /// them a point shows is a choice made for that point and does not follow from its position
    /// alone.
    /// </summary>
    public abstract string PartieBouche { get; }
    public abstract string PartiePlieFessier { get; }
    public abstract string PartieArriereCuisse { get; }
    public abstract string PartieCuisseCoteExterieur { get; }
    /// <summary>
    /// Spelled without an accent, while PartieMolletAntérieur below has one. An override has to
    /// repeat the name as declared; with an accent added or dropped, the compiler finds no member
    /// to override.
    /// </summary>
    public abstract string PartieCuisseCoteAnterieur { get; }
    public abstract string PartieDevantCuisse { get; }
    public abstract string PartieMolletExterieur { get; }
    public abstract string PartieMolletPostérieur { get; }
    public abstract string PartieMolletDevant { get; }
    public abstract string PartieGenou { get; }
    public abstract string PartieMolletAntérieur { get; }
    public abstract string Cheville { get; }
    public abstract string Pied { get; }
    /// <summary>
    /// A label to display and not a key. BodyGroup.Torso holds the key "torse", which is the same
    /// in all languages, so a test for the group must use that constant. A comparison with this
    /// text would depend on the language in use.
    /// </summary>
    public abstract string Torse { get; }
    public abstract string GenouPoplite { get; }
    public abstract string BicepsAntérieur { get; }
    public abstract string PliCoude { get; }
    public abstract string AvantBrasAntérieur { get; }
    /// <summary>
    /// Stands beside AvantBrasAntérieur as the text that names no side. Both are complete strings
    /// and neither is declared in terms of the other, so a change of wording for the forearm has to
    /// be made in both.
    /// </summary>
    public abstract string AvantBras { get; }
    public abstract string Coude { get; }
    public abstract string PliAxiliairePosterieurBras { get; }
    public abstract string CentreAxiliaireBras { get; }
    public abstract string PartiePubis { get; }
    public abstract string MainIntérieur { get; }
    public abstract string Poignet { get; }
    public abstract string HautBrasPosterieur { get; }
    public abstract string Epaule { get; }
    /// <summary>
    /// The name has no accent, but the ribs key in BodyGroup is "Côte", with a circumflex. Finding
    /// this member by using the key as its name would fail, so the link between them has to be
    /// written out.
    /// </summary>
    public abstract string Cote { get; }

    // The tutorial
    public abstract string TutorialTextEplain { get; }
    public abstract string TutorialTextButtonLaunch { get; }

    // The home menu
    public abstract string Menu_button_searchbyNameText { get; }
    public abstract string Menu_button_searchbyGroupText { get; }
    /// <summary>
    /// Lacks the Text ending that the buttons for the search by name and by group have. The three
    /// names therefore do not follow one pattern and cannot be put together from the kind of
    /// search.
    /// </summary>
    public abstract string Menu_button_searchbyMeridian { get; }
    public abstract string Menu_button_BarText { get; }
    public abstract string Menu_button_ExplainText { get; }

    // The searches
    public abstract string Recherche_editext { get; }
    public abstract string Recherche_BarText { get; }
    public abstract string Recherche_explain { get; }
    public abstract string Recherche_MeridienList { get; }
    /// <summary>
    /// This text and the next two have twins above without the BySymptom ending: editext, BarText
    /// and explain. A screen that serves both searches has to switch all three together, or the
    /// explanation of one search would stand beside the input field of the other.
    /// </summary>
    public abstract string Recherche_editextBySymptom { get; }
    public abstract string Recherche_BarTextBySymptom { get; }
    public abstract string Recherche_explainBySymptom { get; }
    /// <summary>
    /// Has no BySymptom twin, so a screen for either search that shows it gets the same wording.
    /// </summary>
    public abstract string Recherche_InstructionTitle { get; }

    // Marker placement
    public abstract string Recherche_dialog_PlacementPositionOnBody { get; }
    /// <summary>
    /// Recherche_dialog_PlacementPositionOnBody, just above, is not shown alone:
    /// Catalogue.LocatedOn joins the codes, that text, a line break and the zone. No space is put
    /// between the codes and the text, so the translation has to bring its own. With codes "A ; B ;
    /// C", text " lies on:" and zone "Z", the result is "A ; B ; C lies on:", then "Z" on the next
    /// line.
    /// </summary>
    public abstract string Recherche_dialog_PlacementPositionDosHaut { get; }
    public abstract string Recherche_dialog_PlacementPositionDosBas { get; }
    /// <summary>
    /// Position and Pos are two separate sets. PlacementPositionDosHaut and PlacementPosDosHaut
    /// both exist and both compile, so a slip between them shows only on the screen. The upper and
    /// lower torso texts have the short form alone.
    /// </summary>
    public abstract string Recherche_dialog_PlacementPosDosHaut { get; }
    public abstract string Recherche_dialog_PlacementPosDosBas { get; }
    public abstract string Recherche_dialog_PlacementPosTorseHaut { get; }
    public abstract string Recherche_dialog_PlacementPosTorseBas { get; }
    /// <summary>
    /// Eight whole texts start here, one for each body region, up to PlacementPositionOnHand.
    /// Because they are not one template with the region filled in, a language can use the article
    /// and word order that each region needs.
    /// </summary>
    public abstract string Recherche_dialog_PlacementPositionOnBack { get; }
    public abstract string Recherche_dialog_PlacementPositionOnTorse { get; }
    public abstract string Recherche_dialog_PlacementPositionOnHead { get; }
    /// <summary>
    /// Back, torso and head, just above, are the groups for which BodyGroup.HasAugmentedReality
    /// returns true. The five regions from here on belong to groups for which it returns false, so
    /// the order of this run happens to separate the two.
    /// </summary>
    public abstract string Recherche_dialog_PlacementPositionOnArm { get; }
    public abstract string Recherche_dialog_PlacementPositionOnCalf { get; }
    public abstract string Recherche_dialog_PlacementPositionOnFeet { get; }
    public abstract string Recherche_dialog_PlacementPositionOnLeg { get; }
    public abstract string Recherche_dialog_PlacementPositionOnHand { get; }
    public abstract string Recherche_dialog_TitleDialog { get; }
    public abstract string Recherche_dialog_Button_PlacementPoint { get; }
    public abstract string Recherche_dialog_Button_PointInformation { get; }

    // The body scene
    public abstract string Recherche_SearchSurface { get; }
    public abstract string Recherche_PlaceVisualize_Markers { get; }
    public abstract string Recherche_ButtonText_DisplayMarkers { get; }
    /// <summary>
    /// There are two markers, DataPersistance.Target1 the upper and Target2 the lower. A
    /// translation has to say which one is meant, since "remove the marker" could be read as
    /// either.
    /// </summary>
    public abstract string RemoveLowerMarker { get; }

    // The marker dialog
    public abstract string MenuDialog_recquireTarget { get; }
    public abstract string MenuDialog_ButtonAccessWebsite { get; }
    public abstract string MenuDialog_Continuer { get; }

    // The settings dialog
    public abstract string dialogSettings_Title { get; }
    public abstract string dialogSettings_SubTitle { get; }
    /// <summary>
    /// Spelled Pying here but Pinyin in Nomenclature, so a search for one spelling misses the
    /// other. An override must keep the spelling declared here.
    /// </summary>
    public abstract string dialogSettings_PyingText { get; }
    /// <summary>
    /// These labels are for display only. The stored choice is compared with the Nomenclature
    /// constants, as in TrackableAugmentedFaces.DisplayChosenSet, so translating or rewording a
    /// label does not change which point set is shown.
    /// </summary>
    public abstract string dialogSettings_InternationalText { get; }
    public abstract string dialogSettings_EastText { get; }
    public abstract string dialogSettings_ShowOnlySearchPoint { get; }

    // Tracking help
    public abstract string AR_refreshButton { get; }
    public abstract string AR_PointCamera { get; }
    public abstract string AR_BesoinAide { get; }
    /// <summary>
    /// This text and the next two each name a different cause of poor tracking, and they match
    /// reasons that ARCore reports. Each calls for another remedy, namely more light, a surface
    /// with more detail or slower movement, so one cannot stand in for another.
    /// </summary>
    public abstract string AR_InsufficientLight { get; }
    public abstract string AR_InsufficientFeatures { get; }
    public abstract string AR_ExcessiveMotion { get; }
    /// <summary>
    /// From here on the names drop the underscore after AR. A search for AR_ finds six of the
    /// tracking texts and leaves out these three.
    /// </summary>
    public abstract string ARlost { get; }
    public abstract string ARTitleHowTo { get; }
    public abstract string ARHowToContent { get; }

    // The patent line
    public abstract string Patent { get; }

    // Availability of augmented reality
    public abstract string SupportedApkTooOld { get; }
    /// <summary>
    /// Supported speaks of the device and not of readiness. Of the three Supported texts only this
    /// one describes a state in which a session can start; the other two still need an update or an
    /// installation first.
    /// </summary>
    public abstract string SupportedInstalled { get; }
    public abstract string SupportedNotInstalled { get; }
    /// <summary>
    /// The three Unknown texts cover a check that is still running, one that failed and one that
    /// ran out of time. None of them settles whether the device is supported, so a translation that
    /// tells the user it is not would mislead.
    /// </summary>
    public abstract string UnknownChecking { get; }
    public abstract string UnknownError { get; }
    public abstract string UnknownTimedOut { get; }
    public abstract string UnsupportedDeviceNotCapable { get; }
    /// <summary>
    /// Kept apart from UnsupportedDeviceNotCapable because a device can track its surroundings and
    /// still be unable to track a face. A user who gets this text may still be able to use the body
    /// scene.
    /// </summary>
    public abstract string UnsupportedDeviceForFace { get; }

    // The website button
    public abstract string WebsiteOpening { get; }
    /// <summary>
    /// Opening a website needs another app on the device, and there may be none that can do it.
    /// This text lets the screen say so, where WebsiteOpening would announce something that does
    /// not happen.
    /// </summary>
    public abstract string BrowserMissing { get; }

    // Section headings of a description
    public abstract string DescriptionPointLocalisation { get; }
    /// <summary>
    /// The seven headings share the prefix DescriptionPoint with the 358 descriptions below, which
    /// makes 365 names. Code that searches by prefix has to require a number right after the point
    /// code: DescriptionPointP alone also matches DescriptionPointPoncture and the whole PC run,
    /// not just P1 to P11.
    /// </summary>
    public abstract string DescriptionPointActions { get; }
    public abstract string DescriptionPointIndications { get; }
    public abstract string DescriptionPointMéridien { get; }
    public abstract string DescriptionPointNom { get; }
    public abstract string DescriptionPointCatégories { get; }
    public abstract string DescriptionPointPoncture { get; }

    // Point descriptions, by French point code
    public abstract string DescriptionPointVG1 { get; }
    /// <summary>
    /// Each point has a property of its own, and the number is part of the name. A caller therefore
    /// binds to one point at compile time; the class declares no method here that takes a code such
    /// as "VG2" and returns its text. A point added to a run needs a new member and an override in
    /// each concrete language.
    /// </summary>
    public abstract string DescriptionPointVG2 { get; }
    public abstract string DescriptionPointVG3 { get; }
    public abstract string DescriptionPointVG4 { get; }
    public abstract string DescriptionPointVG5 { get; }
    public abstract string DescriptionPointVG6 { get; }
    public abstract string DescriptionPointVG7 { get; }
    public abstract string DescriptionPointVG8 { get; }
    public abstract string DescriptionPointVG9 { get; }
    /// <summary>
    /// The numbers have no leading zeros, so sorting by name puts VG10 before VG2. To keep the
    /// points in order, sort by the parsed number or follow the order of declaration.
    /// </summary>
    public abstract string DescriptionPointVG10 { get; }
    public abstract string DescriptionPointVG11 { get; }
    public abstract string DescriptionPointVG12 { get; }
    public abstract string DescriptionPointVG13 { get; }
    public abstract string DescriptionPointVG14 { get; }
    public abstract string DescriptionPointVG15 { get; }
    public abstract string DescriptionPointVG16 { get; }
    public abstract string DescriptionPointVG17 { get; }
    public abstract string DescriptionPointVG18 { get; }
    public abstract string DescriptionPointVG19 { get; }
    public abstract string DescriptionPointVG20 { get; }
    public abstract string DescriptionPointVG21 { get; }
    public abstract string DescriptionPointVG22 { get; }
    public abstract string DescriptionPointVG23 { get; }
    public abstract string DescriptionPointVG24 { get; }
    public abstract string DescriptionPointVG25 { get; }
    public abstract string DescriptionPointVG26 { get; }
    public abstract string DescriptionPointVG27 { get; }
    public abstract string DescriptionPointVG28 { get; }

    /// <summary>
    /// VC and VG differ in one letter, and both have numbers 1 to 24. Within that range a mix-up
    /// compiles and shows the text of the wrong point; only from 25 on, where VC has no members,
    /// does the compiler catch it.
    /// </summary>
    public abstract string DescriptionPointVC1 { get; }
    public abstract string DescriptionPointVC2 { get; }
    public abstract string DescriptionPointVC3 { get; }
    public abstract string DescriptionPointVC4 { get; }
    public abstract string DescriptionPointVC5 { get; }
    public abstract string DescriptionPointVC6 { get; }
    public abstract string DescriptionPointVC7 { get; }
    public abstract string DescriptionPointVC8 { get; }
    public abstract string DescriptionPointVC9 { get; }
    public abstract string DescriptionPointVC10 { get; }
    public abstract string DescriptionPointVC11 { get; }
    public abstract string DescriptionPointVC12 { get; }
    public abstract string DescriptionPointVC13 { get; }
    public abstract string DescriptionPointVC14 { get; }
    public abstract string DescriptionPointVC15 { get; }
    public abstract string DescriptionPointVC16 { get; }
    public abstract string DescriptionPointVC17 { get; }
    public abstract string DescriptionPointVC18 { get; }
    public abstract string DescriptionPointVC19 { get; }
    public abstract string DescriptionPointVC20 { get; }
    public abstract string DescriptionPointVC21 { get; }
    public abstract string DescriptionPointVC22 { get; }
    public abstract string DescriptionPointVC23 { get; }
    public abstract string DescriptionPointVC24 { get; }

    /// <summary>
    /// R1 to R23 each have a namesake in the TR run, and R24 to R27 do not. A text search for "R5"
    /// also finds TR5, so match the whole member name when renaming or replacing.
    /// </summary>
    public abstract string DescriptionPointR1 { get; }
    public abstract string DescriptionPointR2 { get; }
    public abstract string DescriptionPointR3 { get; }
    public abstract string DescriptionPointR4 { get; }
    public abstract string DescriptionPointR5 { get; }
    public abstract string DescriptionPointR6 { get; }
    public abstract string DescriptionPointR7 { get; }
    public abstract string DescriptionPointR8 { get; }
    public abstract string DescriptionPointR9 { get; }
    public abstract string DescriptionPointR10 { get; }
    public abstract string DescriptionPointR11 { get; }
    public abstract string DescriptionPointR12 { get; }
    public abstract string DescriptionPointR13 { get; }
    public abstract string DescriptionPointR14 { get; }
    public abstract string DescriptionPointR15 { get; }
    public abstract string DescriptionPointR16 { get; }
    public abstract string DescriptionPointR17 { get; }
    public abstract string DescriptionPointR18 { get; }
    public abstract string DescriptionPointR19 { get; }
    public abstract string DescriptionPointR20 { get; }
    public abstract string DescriptionPointR21 { get; }
    public abstract string DescriptionPointR22 { get; }
    public abstract string DescriptionPointR23 { get; }
    public abstract string DescriptionPointR24 { get; }
    public abstract string DescriptionPointR25 { get; }
    public abstract string DescriptionPointR26 { get; }
    public abstract string DescriptionPointR27 { get; }

    /// <summary>
    /// Ends at 14, the shortest run apart from C, PC and P. A loop or table with one upper limit
    /// for all runs would ask for members that do not exist, so each run needs a limit of its own.
    /// </summary>
    public abstract string DescriptionPointF1 { get; }
    public abstract string DescriptionPointF2 { get; }
    public abstract string DescriptionPointF3 { get; }
    public abstract string DescriptionPointF4 { get; }
    public abstract string DescriptionPointF5 { get; }
    public abstract string DescriptionPointF6 { get; }
    public abstract string DescriptionPointF7 { get; }
    public abstract string DescriptionPointF8 { get; }
    public abstract string DescriptionPointF9 { get; }
    public abstract string DescriptionPointF10 { get; }
    public abstract string DescriptionPointF11 { get; }
    public abstract string DescriptionPointF12 { get; }
    public abstract string DescriptionPointF13 { get; }
    public abstract string DescriptionPointF14 { get; }

    /// <summary>
    /// V is also the first letter of VB, VC and VG. When a code is split into run and number, the
    /// letters have to be read up to the first digit: "VB12" belongs to VB, although it starts with
    /// V.
    /// </summary>
    public abstract string DescriptionPointV1 { get; }
    public abstract string DescriptionPointV2 { get; }
    public abstract string DescriptionPointV3 { get; }
    public abstract string DescriptionPointV4 { get; }
    public abstract string DescriptionPointV5 { get; }
    public abstract string DescriptionPointV6 { get; }
    public abstract string DescriptionPointV7 { get; }
    public abstract string DescriptionPointV8 { get; }
    public abstract string DescriptionPointV9 { get; }
    public abstract string DescriptionPointV10 { get; }
    public abstract string DescriptionPointV11 { get; }
    public abstract string DescriptionPointV12 { get; }
    public abstract string DescriptionPointV13 { get; }
    public abstract string DescriptionPointV14 { get; }
    public abstract string DescriptionPointV15 { get; }
    public abstract string DescriptionPointV16 { get; }
    public abstract string DescriptionPointV17 { get; }
    public abstract string DescriptionPointV18 { get; }
    public abstract string DescriptionPointV19 { get; }
    public abstract string DescriptionPointV20 { get; }
    public abstract string DescriptionPointV21 { get; }
    public abstract string DescriptionPointV22 { get; }
    public abstract string DescriptionPointV23 { get; }
    public abstract string DescriptionPointV24 { get; }
    public abstract string DescriptionPointV25 { get; }
    public abstract string DescriptionPointV26 { get; }
    public abstract string DescriptionPointV27 { get; }
    public abstract string DescriptionPointV28 { get; }
    public abstract string DescriptionPointV29 { get; }
    public abstract string DescriptionPointV30 { get; }
    public abstract string DescriptionPointV31 { get; }
    /// <summary>
    /// The numbers jump from 31 to 35, so this run has 64 members although its last number is 67.
    /// Its size is 31 for V1 to V31 plus 33 for V35 to V67. Code that counts from 1 to 67 has to
    /// step over 32, 33 and 34. No other run has a gap.
    /// </summary>
    public abstract string DescriptionPointV35 { get; }
    public abstract string DescriptionPointV36 { get; }
    public abstract string DescriptionPointV37 { get; }
    public abstract string DescriptionPointV38 { get; }
    public abstract string DescriptionPointV39 { get; }
    public abstract string DescriptionPointV40 { get; }
    public abstract string DescriptionPointV41 { get; }
    public abstract string DescriptionPointV42 { get; }
    public abstract string DescriptionPointV43 { get; }
    public abstract string DescriptionPointV44 { get; }
    public abstract string DescriptionPointV45 { get; }
    public abstract string DescriptionPointV46 { get; }
    public abstract string DescriptionPointV47 { get; }
    public abstract string DescriptionPointV48 { get; }
    public abstract string DescriptionPointV49 { get; }
    public abstract string DescriptionPointV50 { get; }
    public abstract string DescriptionPointV51 { get; }
    public abstract string DescriptionPointV52 { get; }
    public abstract string DescriptionPointV53 { get; }
    public abstract string DescriptionPointV54 { get; }
    public abstract string DescriptionPointV55 { get; }
    public abstract string DescriptionPointV56 { get; }
    public abstract string DescriptionPointV57 { get; }
    public abstract string DescriptionPointV58 { get; }
    public abstract string DescriptionPointV59 { get; }
    public abstract string DescriptionPointV60 { get; }
    public abstract string DescriptionPointV61 { get; }
    public abstract string DescriptionPointV62 { get; }
    public abstract string DescriptionPointV63 { get; }
    public abstract string DescriptionPointV64 { get; }
    public abstract string DescriptionPointV65 { get; }
    public abstract string DescriptionPointV66 { get; }
    public abstract string DescriptionPointV67 { get; }

    /// <summary>
    /// PC1 to PC9 stand beside P1 to P9, so dropping the C gives a name that still compiles but
    /// belongs to another point. Check the letters as well as the number when linking a point to
    /// its text.
    /// </summary>
    public abstract string DescriptionPointPC1 { get; }
    public abstract string DescriptionPointPC2 { get; }
    public abstract string DescriptionPointPC3 { get; }
    public abstract string DescriptionPointPC4 { get; }
    public abstract string DescriptionPointPC5 { get; }
    public abstract string DescriptionPointPC6 { get; }
    public abstract string DescriptionPointPC7 { get; }
    public abstract string DescriptionPointPC8 { get; }
    public abstract string DescriptionPointPC9 { get; }

    /// <summary>
    /// Runs to 23 without a gap. Since R has all these numbers too, losing the T in a name leads to
    /// a valid member and a wrong description, with no error from the compiler.
    /// </summary>
    public abstract string DescriptionPointTR1 { get; }
    public abstract string DescriptionPointTR2 { get; }
    public abstract string DescriptionPointTR3 { get; }
    public abstract string DescriptionPointTR4 { get; }
    public abstract string DescriptionPointTR5 { get; }
    public abstract string DescriptionPointTR6 { get; }
    public abstract string DescriptionPointTR7 { get; }
    public abstract string DescriptionPointTR8 { get; }
    public abstract string DescriptionPointTR9 { get; }
    public abstract string DescriptionPointTR10 { get; }
    public abstract string DescriptionPointTR11 { get; }
    public abstract string DescriptionPointTR12 { get; }
    public abstract string DescriptionPointTR13 { get; }
    public abstract string DescriptionPointTR14 { get; }
    public abstract string DescriptionPointTR15 { get; }
    public abstract string DescriptionPointTR16 { get; }
    public abstract string DescriptionPointTR17 { get; }
    public abstract string DescriptionPointTR18 { get; }
    public abstract string DescriptionPointTR19 { get; }
    public abstract string DescriptionPointTR20 { get; }
    public abstract string DescriptionPointTR21 { get; }
    public abstract string DescriptionPointTR22 { get; }
    public abstract string DescriptionPointTR23 { get; }

    /// <summary>
    /// Eleven members, two more than PC. P10 and P11 are thus the only numbers in this run for
    /// which a mistaken PC name would fail to compile.
    /// </summary>
    public abstract string DescriptionPointP1 { get; }
    public abstract string DescriptionPointP2 { get; }
    public abstract string DescriptionPointP3 { get; }
    public abstract string DescriptionPointP4 { get; }
    public abstract string DescriptionPointP5 { get; }
    public abstract string DescriptionPointP6 { get; }
    public abstract string DescriptionPointP7 { get; }
    public abstract string DescriptionPointP8 { get; }
    public abstract string DescriptionPointP9 { get; }
    public abstract string DescriptionPointP10 { get; }
    public abstract string DescriptionPointP11 { get; }

    /// <summary>
    /// GI and IG are the same two letters the other way round, and both runs have numbers 1 to 19.
    /// Swapping the letters compiles and gives the text of a point on another meridian; GI20 alone
    /// has no counterpart. Compare both letters with the point's code when editing either run.
    /// </summary>
    public abstract string DescriptionPointGI1 { get; }
    public abstract string DescriptionPointGI2 { get; }
    public abstract string DescriptionPointGI3 { get; }
    public abstract string DescriptionPointGI4 { get; }
    public abstract string DescriptionPointGI5 { get; }
    public abstract string DescriptionPointGI6 { get; }
    public abstract string DescriptionPointGI7 { get; }
    public abstract string DescriptionPointGI8 { get; }
    public abstract string DescriptionPointGI9 { get; }
    public abstract string DescriptionPointGI10 { get; }
    public abstract string DescriptionPointGI11 { get; }
    public abstract string DescriptionPointGI12 { get; }
    public abstract string DescriptionPointGI13 { get; }
    public abstract string DescriptionPointGI14 { get; }
    public abstract string DescriptionPointGI15 { get; }
    public abstract string DescriptionPointGI16 { get; }
    public abstract string DescriptionPointGI17 { get; }
    public abstract string DescriptionPointGI18 { get; }
    public abstract string DescriptionPointGI19 { get; }
    public abstract string DescriptionPointGI20 { get; }

    /// <summary>
    /// Has one member fewer than GI, so the last number valid here is 19. A limit copied from the
    /// GI run would ask for IG20, which is not declared.
    /// </summary>
    public abstract string DescriptionPointIG1 { get; }
    public abstract string DescriptionPointIG2 { get; }
    public abstract string DescriptionPointIG3 { get; }
    public abstract string DescriptionPointIG4 { get; }
    public abstract string DescriptionPointIG5 { get; }
    public abstract string DescriptionPointIG6 { get; }
    public abstract string DescriptionPointIG7 { get; }
    public abstract string DescriptionPointIG8 { get; }
    public abstract string DescriptionPointIG9 { get; }
    public abstract string DescriptionPointIG10 { get; }
    public abstract string DescriptionPointIG11 { get; }
    public abstract string DescriptionPointIG12 { get; }
    public abstract string DescriptionPointIG13 { get; }
    public abstract string DescriptionPointIG14 { get; }
    public abstract string DescriptionPointIG15 { get; }
    public abstract string DescriptionPointIG16 { get; }
    public abstract string DescriptionPointIG17 { get; }
    public abstract string DescriptionPointIG18 { get; }
    public abstract string DescriptionPointIG19 { get; }

    /// <summary>
    /// SP1 to SP11 contain the names P1 to P11 as their endings, so a search for "P3" also finds
    /// SP3. From SP12 on there is no such namesake.
    /// </summary>
    public abstract string DescriptionPointSP1 { get; }
    public abstract string DescriptionPointSP2 { get; }
    public abstract string DescriptionPointSP3 { get; }
    public abstract string DescriptionPointSP4 { get; }
    public abstract string DescriptionPointSP5 { get; }
    public abstract string DescriptionPointSP6 { get; }
    public abstract string DescriptionPointSP7 { get; }
    public abstract string DescriptionPointSP8 { get; }
    public abstract string DescriptionPointSP9 { get; }
    public abstract string DescriptionPointSP10 { get; }
    public abstract string DescriptionPointSP11 { get; }
    public abstract string DescriptionPointSP12 { get; }
    public abstract string DescriptionPointSP13 { get; }
    public abstract string DescriptionPointSP14 { get; }
    public abstract string DescriptionPointSP15 { get; }
    public abstract string DescriptionPointSP16 { get; }
    public abstract string DescriptionPointSP17 { get; }
    public abstract string DescriptionPointSP18 { get; }
    public abstract string DescriptionPointSP19 { get; }
    public abstract string DescriptionPointSP20 { get; }
    public abstract string DescriptionPointSP21 { get; }

    /// <summary>
    /// C and PC both run from 1 to 9. Any number valid in one is valid in the other, so the
    /// compiler cannot catch a mix-up between them at any number.
    /// </summary>
    public abstract string DescriptionPointC1 { get; }
    public abstract string DescriptionPointC2 { get; }
    public abstract string DescriptionPointC3 { get; }
    public abstract string DescriptionPointC4 { get; }
    public abstract string DescriptionPointC5 { get; }
    public abstract string DescriptionPointC6 { get; }
    public abstract string DescriptionPointC7 { get; }
    public abstract string DescriptionPointC8 { get; }
    public abstract string DescriptionPointC9 { get; }

    /// <summary>
    /// Numbered from 1 to 44 without a gap, so the last number is also the count. That does not
    /// hold for V, whose name differs only by the missing B.
    /// </summary>
    public abstract string DescriptionPointVB1 { get; }
    public abstract string DescriptionPointVB2 { get; }
    public abstract string DescriptionPointVB3 { get; }
    public abstract string DescriptionPointVB4 { get; }
    public abstract string DescriptionPointVB5 { get; }
    public abstract string DescriptionPointVB6 { get; }
    public abstract string DescriptionPointVB7 { get; }
    public abstract string DescriptionPointVB8 { get; }
    public abstract string DescriptionPointVB9 { get; }
    public abstract string DescriptionPointVB10 { get; }
    public abstract string DescriptionPointVB11 { get; }
    public abstract string DescriptionPointVB12 { get; }
    public abstract string DescriptionPointVB13 { get; }
    public abstract string DescriptionPointVB14 { get; }
    public abstract string DescriptionPointVB15 { get; }
    public abstract string DescriptionPointVB16 { get; }
    public abstract string DescriptionPointVB17 { get; }
    public abstract string DescriptionPointVB18 { get; }
    public abstract string DescriptionPointVB19 { get; }
    public abstract string DescriptionPointVB20 { get; }
    public abstract string DescriptionPointVB21 { get; }
    public abstract string DescriptionPointVB22 { get; }
    public abstract string DescriptionPointVB23 { get; }
    public abstract string DescriptionPointVB24 { get; }
    public abstract string DescriptionPointVB25 { get; }
    public abstract string DescriptionPointVB26 { get; }
    public abstract string DescriptionPointVB27 { get; }
    public abstract string DescriptionPointVB28 { get; }
    public abstract string DescriptionPointVB29 { get; }
    public abstract string DescriptionPointVB30 { get; }
    public abstract string DescriptionPointVB31 { get; }
    /// <summary>
    /// VB32, VB33 and VB34 exist, unlike V32 to V34. A rule that skips these three numbers must
    /// apply to V alone, or it would drop three descriptions from this run.
    /// </summary>
    public abstract string DescriptionPointVB32 { get; }
    public abstract string DescriptionPointVB33 { get; }
    public abstract string DescriptionPointVB34 { get; }
    public abstract string DescriptionPointVB35 { get; }
    public abstract string DescriptionPointVB36 { get; }
    public abstract string DescriptionPointVB37 { get; }
    public abstract string DescriptionPointVB38 { get; }
    public abstract string DescriptionPointVB39 { get; }
    public abstract string DescriptionPointVB40 { get; }
    public abstract string DescriptionPointVB41 { get; }
    public abstract string DescriptionPointVB42 { get; }
    public abstract string DescriptionPointVB43 { get; }
    public abstract string DescriptionPointVB44 { get; }

    /// <summary>
    /// Ends at 45, one above VB. Only V has higher numbers, so this is the longest run that can be
    /// counted through from 1 without skipping.
    /// </summary>
    public abstract string DescriptionPointE1 { get; }
    public abstract string DescriptionPointE2 { get; }
    public abstract string DescriptionPointE3 { get; }
    public abstract string DescriptionPointE4 { get; }
    public abstract string DescriptionPointE5 { get; }
    public abstract string DescriptionPointE6 { get; }
    public abstract string DescriptionPointE7 { get; }
    public abstract string DescriptionPointE8 { get; }
    public abstract string DescriptionPointE9 { get; }
    public abstract string DescriptionPointE10 { get; }
    public abstract string DescriptionPointE11 { get; }
    public abstract string DescriptionPointE12 { get; }
    public abstract string DescriptionPointE13 { get; }
    public abstract string DescriptionPointE14 { get; }
    public abstract string DescriptionPointE15 { get; }
    public abstract string DescriptionPointE16 { get; }
    public abstract string DescriptionPointE17 { get; }
    public abstract string DescriptionPointE18 { get; }
    public abstract string DescriptionPointE19 { get; }
    public abstract string DescriptionPointE20 { get; }
    public abstract string DescriptionPointE21 { get; }
    public abstract string DescriptionPointE22 { get; }
    public abstract string DescriptionPointE23 { get; }
    public abstract string DescriptionPointE24 { get; }
    public abstract string DescriptionPointE25 { get; }
    public abstract string DescriptionPointE26 { get; }
    public abstract string DescriptionPointE27 { get; }
    public abstract string DescriptionPointE28 { get; }
    public abstract string DescriptionPointE29 { get; }
    public abstract string DescriptionPointE30 { get; }
    public abstract string DescriptionPointE31 { get; }
    public abstract string DescriptionPointE32 { get; }
    public abstract string DescriptionPointE33 { get; }
    public abstract string DescriptionPointE34 { get; }
    public abstract string DescriptionPointE35 { get; }
    public abstract string DescriptionPointE36 { get; }
    public abstract string DescriptionPointE37 { get; }
    public abstract string DescriptionPointE38 { get; }
    public abstract string DescriptionPointE39 { get; }
    public abstract string DescriptionPointE40 { get; }
    public abstract string DescriptionPointE41 { get; }
    public abstract string DescriptionPointE42 { get; }
    public abstract string DescriptionPointE43 { get; }
    public abstract string DescriptionPointE44 { get; }
    /// <summary>
    /// The last of 358 descriptions: 28 + 24 + 27 + 14 + 64 + 9 + 23 + 11 + 20 + 19 + 21 + 9 + 44 +
    /// 45, in the order in which the runs are declared. The sum is a quick check after adding or
    /// removing a point.
    /// </summary>
    public abstract string DescriptionPointE45 { get; }
}
