/*
 * Supplies the French interface texts as overrides of Lang's members: labels, instructions,
 * headings and status messages. The properties return constant strings and hold no state, while
 * Point builds its text from its argument. Callers such as ListPointAcu.CreateListPoint read them
 * through Lang.Get and may copy the result, so a copy keeps its language until it is made again.
 * Several texts are fragments that carry their own spaces, line breaks or bold tags for joining to
 * other text, so whitespace at their ends is part of the value.
 */
namespace Qilume.App;

/// <summary>The French texts. The point descriptions are under texts/fr.</summary>
public partial class LangFR : Lang
{
    public override string ViewInAugmentedReality => "Visualiser en réalité augmentée";

    // No screen shows the game texts or the count: they are in Polish in every language but English.
    public override string MenuTime => "Czas";
    public override string MenuPoints => "Punkty";
    public override string YouWon => "Gratulacje, wygrałeś!";
    public override string YouLost => "Niestety, przegrałeś. Spróbuj jeszcze raz!";

    /// <summary>
    /// The singular is chosen for exactly 1; zero, negative and larger numbers take the other
    /// branch, so 1 gives "1 punkt" and 5 gives "5 punktów". Invariant formatting keeps the digits
    /// and the minus sign independent of the device's culture.
    /// </summary>
    public override string Point(int p) => p == 1 ? "1 punkt" : FormattableString.Invariant($"{p} punktów");

    /// <summary>
    /// CreateListPoint copies these meridian names into MeridienName when it builds the catalogue.
    /// A changed name therefore reaches a point's record when the list is next built, not through
    /// records that already exist.
    /// </summary>
    public override string MeridienPoumon => "Méridien du poumon";
    public override string MeridienCoeur => "Méridien du coeur";
    public override string MeridienPericarde => "Méridien du Péricarde";
    public override string MeridienTripleRechauffeur => "Méridien Triple Réchauffeur";
    public override string MeridienGrosIntestin => "Méridien du Gros Intestin";
    public override string MeridienIntestinGrele => "Méridien de L'Intestin Grèle";
    public override string MeridienRate => "Méridien de Rate";
    public override string MeridienReins => "Méridien du Rein";
    public override string MeridienFoie => "Méridien du Foie";
    public override string MeridienEstomac => "Méridien de l'Estomac";
    public override string MeridienVessie => "Méridien Vessie";
    public override string MeridienVesiculeBiliaire => "Méridien Vésicule Biliaire";
    /// <summary>
    /// The two vessels stand beside the twelve meridians above: points such as Ren14 and DU 10 take
    /// their MeridienName from here, but the two have no place in the two-hour cycle below.
    /// </summary>
    public override string MeridienVaisseauConception => "Méridien Vaisseau Conception";
    public override string MeridienVaisseauGouverneur => "Méridien Vaisseau Gouverneur";

    /// <summary>
    /// Ends in a colon and a space so that a time range can follow directly: for the lung the two
    /// join to "Horaire énergétique : 3H - 5H".
    /// </summary>
    public override string MeridienTide => "Horaire énergétique : ";
    /// <summary>
    /// The twelve ranges last two hours and together fill the day without gap or overlap. They are
    /// listed in the order of the meridian names, not of the clock: 3H - 5H for the lung is
    /// followed in time by 5H - 7H for the large intestine and 7H - 9H for the stomach. Moving one
    /// range means moving its neighbour too.
    /// </summary>
    public override string MeridienTideTimePoumon => "3H - 5H";
    public override string MeridienTideTimeCoeur => "11H - 13H";
    public override string MeridienTideTimePericarde => "19H - 21H";
    public override string MeridienTideTimeTripleRechauffeur => "21H - 23H";
    public override string MeridienTideTimeGrosIntestin => "5H - 7H";
    public override string MeridienTideTimeIntestinGrele => "13H - 15H";
    public override string MeridienTideTimeRate => "9H - 11H";
    public override string MeridienTideTimeReins => "17H - 19H";
    public override string MeridienTideTimeFoie => "1H - 3H";
    public override string MeridienTideTimeEstomac => "7H - 9H";
    public override string MeridienTideTimeVessie => "15H - 17H";
    /// <summary>
    /// This range runs over midnight, so its end is a smaller number than its start; code that read
    /// these texts as numbers would have to allow for that. The liver's range takes over at 1H.
    /// </summary>
    public override string MeridienTideTimeVesiculeBiliaire => "23H - 1H";
    public override string MeridienTideTimeVaisseauConception => "";
    public override string MeridienTideTimeVaisseauGouverneur => "";

    /// <summary>
    /// The head needs no tapping of landmarks, unlike the back and the torso: the text promises
    /// that face detection places the points. It suits the catalogue's UB 1 and UB 2, whose scene
    /// is AugmentedFaces.
    /// </summary>
    public override string VisualizeHead => "Pointez la caméra devant le visage (tête), les points s'afficheront automatiquement par détection de visage";

    /// <summary>
    /// Zone labels for display. CreateListPoint stores some of them in MeridienNumber, while the
    /// grouping value in GroupeCorps is a literal of its own, such as "torse" or "dos". Rewording a
    /// label here therefore leaves the grouping as it is.
    /// </summary>
    public override string PartieHautAbdominal => "Haut abdominal";
    public override string PartieBasseAbdominal => "Bas abdominal";
    public override string PartieHautDos => "Haut du dos";
    public override string PartieMilieuDos => "Milieu du dos";
    public override string PartieBasseDos => "Bas du dos";
    public override string PartiePlantePied => "Plante du pied";
    public override string PartieFessier => "Fesses";
    public override string CreuxSusSternal => "Creux sus-sternal";
    public override string PartieCou => "Cou";
    public override string PartieMenton => "Menton";
    public override string Sternum => "Sternum";
    public override string PartieTete => "Tête";
    public override string PartieDevantHautTete => "Avant du sommet de la tête";
    public override string PartieVisage => "Le Visage";
    public override string PartieBouche => "Bouche";
    public override string PartiePlieFessier => "Pli fessier";
    public override string PartieArriereCuisse => "Arrière de la cuisse";
    public override string PartieCuisseCoteExterieur => "Face externe de la cuisse";
    public override string PartieCuisseCoteAnterieur => "Face antérieure de la cuisse";
    public override string PartieDevantCuisse => "Devant de la cuisse";
    public override string PartieMolletExterieur => "Face externe du mollet";
    /// <summary>
    /// The accent belongs to the member's name, as in several names below, and the override must
    /// spell it exactly as Lang does. Neighbours such as PartieMolletExterieur are written without
    /// one.
    /// </summary>
    public override string PartieMolletPostérieur => "Face postérieure du mollet";
    public override string PartieMolletDevant => "Devant de la jambe";
    public override string PartieGenou => "Genou";
    public override string PartieMolletAntérieur => "Face antérieure de la jambe";
    public override string Cheville => "Cheville";
    public override string Pied => "Pied";
    /// <summary>
    /// This label and PartieVisage include the article, unlike the other zone labels, so they read
    /// differently if put after a preposition or inside a sentence.
    /// </summary>
    public override string Torse => "Le Torse";
    public override string GenouPoplite => "Creux poplité";
    public override string BicepsAntérieur => "Face antérieure du biceps";
    public override string PliCoude => "Pli du coude";
    public override string AvantBrasAntérieur => "Face antérieure de l'avant-bras";
    public override string AvantBras => "Avant-bras";
    public override string Coude => "Coude";
    public override string PliAxiliairePosterieurBras => "Pli axillaire postérieur";
    public override string CentreAxiliaireBras => "Centre du creux Axillaire";
    public override string PartiePubis => "Pubis";
    public override string MainIntérieur => "Paume de la main";
    public override string Poignet => "Poignet";
    public override string HautBrasPosterieur => "Face postérieure du bras";
    public override string Epaule => "Epaule";
    public override string Cote => "Côtes";

    public override string TutorialTextEplain => "Rechercher et visualiser les points \rd'acupuncture MTC en\r réalité augmentée sur \rle corps humain";
    public override string TutorialTextButtonLaunch => "Démarrer";

    public override string Menu_button_searchbyNameText => "Rechercher un point par son nom";
    public override string Menu_button_searchbyGroupText => "Voir les points par membres du corps";
    public override string Menu_button_searchbyMeridian => "Recherche par Meridien";
    public override string Menu_button_BarText => "Qilume";
    public override string Menu_button_ExplainText => "Rechercher et visualiser les points d'acupuncture MTC en réalité augmentée sur le corps humain";

    public override string Recherche_editext => "Entrer un nom de point";
    public override string Recherche_BarText => "Recherche par point";
    /// <summary>
    /// The example gives one point in three notations, which correspond to CodeInternational,
    /// CodeFR and pinyin in ListPointAcu. The catalogue writes its own entries in the same way: DU
    /// 10, VG 10 and líng tái. If that notation changes, the example should follow.
    /// </summary>
    public override string Recherche_explain => "Rechercher un point par son nom\nexemple :  DU 14 ou VG 14 ou dà zhuī\n";
    public override string Recherche_MeridienList => "Recherche par Meridien";
    public override string Recherche_editextBySymptom => "Entrer un symptome";
    public override string Recherche_BarTextBySymptom => "Rechercher un point par symptome";
    /// <summary>
    /// The counterpart of Recherche_explain for the symptom search. Its example uses ordinary words
    /// from a description instead of a code or a name.
    /// </summary>
    public override string Recherche_explainBySymptom => "Rechercher un point par symptome \n exemple : nausée ou vomissement\n";
    public override string Recherche_InstructionTitle => "Instructions";

    /// <summary>
    /// The spaces at both ends let it stand between a point's name and one of the zone phrases
    /// below, as in "zhōng fǔ est situé sur : le torse ". Trimming it would run the words together.
    /// </summary>
    public override string Recherche_dialog_PlacementPositionOnBody => " est situé sur : ";
    /// <summary>
    /// The same instruction as Recherche_dialog_PlacementPosDosHaut, with a heading and a blank
    /// line in front. DosBas has the same pair of forms, so a change of wording has to be made in
    /// both or the user reads two versions of one step.
    /// </summary>
    public override string Recherche_dialog_PlacementPositionDosHaut => "Instructions \n\n Pointer votre caméra sur la vertèbre C7, Toucher l'écran pour placer un point au milieu de C7";
    public override string Recherche_dialog_PlacementPositionDosBas => "Instructions \n\n Pointer votre caméra sur l'os sacrum, Toucher l'écran pour placer un point sur l'os sacrum ";
    /// <summary>
    /// The instructions without a heading name an upper and a lower landmark for the back, C7 and
    /// the sacrum, and for the torso, RM 22 and the navel. The user taps where the text says, so a
    /// landmark named here must be the one that the placement of the points expects.
    /// </summary>
    public override string Recherche_dialog_PlacementPosDosHaut => "Pointer votre caméra sur la vertèbre C7, Toucher l'écran pour placer un point au milieu de C7";
    public override string Recherche_dialog_PlacementPosDosBas => "Pointer votre caméra sur l'os sacrum, Toucher l'écran pour placer un point sur l'os sacrum ";
    public override string Recherche_dialog_PlacementPosTorseHaut => "Pointer votre caméra en bas de la gorge dans la faussette sur le point RM 22 , Toucher l'écran sur ce point";
    public override string Recherche_dialog_PlacementPosTorseBas => "Pointer votre caméra sur le nombril, Toucher l'écran pour placer un point sur le nombril";
    /// <summary>
    /// The zone phrases bring their article and a trailing space, ready to complete a sentence such
    /// as Recherche_dialog_PlacementPositionOnBody. They are separate from labels like
    /// PartieHautDos, which have neither.
    /// </summary>
    public override string Recherche_dialog_PlacementPositionOnBack => "le dos ";
    public override string Recherche_dialog_PlacementPositionOnTorse => "le torse ";
    public override string Recherche_dialog_PlacementPositionOnHead => "la tête ";
    public override string Recherche_dialog_PlacementPositionOnArm => "le bras ";
    public override string Recherche_dialog_PlacementPositionOnCalf => "le mollet ";
    public override string Recherche_dialog_PlacementPositionOnFeet => "le pied ";
    public override string Recherche_dialog_PlacementPositionOnLeg => "la jambe ";
    public override string Recherche_dialog_PlacementPositionOnHand => "la main ";
    public override string Recherche_dialog_TitleDialog => "Instructions";
    public override string Recherche_dialog_Button_PlacementPoint => "Placement des cibles";
    public override string Recherche_dialog_Button_PointInformation => "Point Information";

    public override string Recherche_SearchSurface => "Bouger votre caméra à la recherche de surfaces planes horizontales";
    /// <summary>
    /// Speaks of two markers because a body view is set by an upper and a lower landmark; the order
    /// matters to the user, who must place both before looking at the points.
    /// </summary>
    public override string Recherche_PlaceVisualize_Markers => "Placer les deux marqueurs puis visualiser les avec votre camera";
    public override string Recherche_ButtonText_DisplayMarkers => "Afficher les points";
    public override string RemoveLowerMarker => "Retirer le marqueur du bas";

    /// <summary>
    /// Message and buttons of one dialog: the text says where the physical markers can be had, and
    /// the two labels after it offer the site or going on without a visit. Keep the three
    /// consistent when one is reworded.
    /// </summary>
    public override string MenuDialog_recquireTarget => "L'application recquire l'usage de deux marqueurs physiques pour l'utilisation de la réalité augmentée. \n\n Il est possible de les acquérir sur notre site.";
    public override string MenuDialog_ButtonAccessWebsite => "Accéder au site";
    public override string MenuDialog_Continuer => "Continuer";

    public override string dialogSettings_Title => "Paramètres";
    public override string dialogSettings_SubTitle => "Affichage Nomenclature des Points ";
    /// <summary>
    /// The three labels match the keys in Nomenclature: Pinyin, International, and French for the
    /// one shown as "Européen". The choice is identified by those keys, so a label can be reworded
    /// without touching them.
    /// </summary>
    public override string dialogSettings_PyingText => "Pinyin";
    public override string dialogSettings_InternationalText => "International ";
    public override string dialogSettings_EastText => "Européen";
    public override string dialogSettings_ShowOnlySearchPoint => "Afficher uniquement le point recherché";

    public override string AR_refreshButton => "Replacer les points";
    public override string AR_PointCamera => "Pointer votre caméra à la recherche de surface plane horizontales";
    public override string AR_BesoinAide => "Besoin d'aide?";
    /// <summary>
    /// This and the next two texts each answer a cause of poor tracking with something the user can
    /// do: find more light, aim at a surface with more texture, or move more slowly.
    /// </summary>
    public override string AR_InsufficientLight => "Trop sombre. Essaye de bouger dans une zone plus clair.";
    public override string AR_InsufficientFeatures => "Pointer votre caméra sur une surface avec plus de textures ou couleurs";
    public override string AR_ExcessiveMotion => "Vous bougez trop vite, ralentissez..";
    public override string ARlost => "Détéction de surface perdue";
    public override string ARTitleHowTo => "Commen trouver une surface";
    public override string ARHowToContent => "Pour la réalité augmentée, l'app nécéssite de détécter une surface plane horizontale. \n Trouver une surface fonctionne mieux sur une surface - clair, texturée avec motifs.\n Pointer votre caméra vers le sol ou une table, bougez votre téléphone circulairement. \n Faites attention à l'éclairage, ni trop sombre ni trop lumineux.";

    public override string Patent => "Brevet Déposé";

    /// <summary>
    /// From here to UnsupportedDeviceNotCapable there is a text for each outcome of the check for
    /// augmented reality support: too old, ready, not installed, still unknown, failed, timed out
    /// or impossible on the device. UnsupportedDeviceForFace is separate, since a device may
    /// support augmented reality and yet not track faces.
    /// </summary>
    public override string SupportedApkTooOld => "Le services ARKit est supporté mais trop ancien, faites une mise à jour";
    public override string SupportedInstalled => "La réalité augmentée est disponible et démarre";
    public override string SupportedNotInstalled => "Arkit est supporté mais pas installé, mettez à jour Arkit";
    public override string UnknownChecking => "Verification inconnue ";
    public override string UnknownError => "Arkit erreur inconnue";
    public override string UnknownTimedOut => "Arkit Vérification Temps dépassé";
    public override string UnsupportedDeviceNotCapable => "Votre smartphone ne supporte pas la réalité augmentée";
    public override string UnsupportedDeviceForFace => "Cet appareil ne prend pas en charge le suivi du visage";

    public override string WebsiteOpening => "Ouverture du site…";
    /// <summary>
    /// The address is meant to follow the colon, so the text is incomplete without it. The no-break
    /// space before the colon is French usage, and keeps the colon from wrapping alone onto the
    /// next line.
    /// </summary>
    public override string BrowserMissing => "Aucun navigateur web n'a pu être ouvert sur cet ordinateur. L'adresse du site est\u00A0:";

    /// <summary>
    /// Section headings for a point's description. They carry their own blank lines before and
    /// after, so that sections can be joined without separators, and the bold tags need a display
    /// that interprets them; elsewhere the tags would appear as plain characters.
    /// </summary>
    public override string DescriptionPointLocalisation => "\n\n<b>Localisation</b> \n\n";
    public override string DescriptionPointActions => "\n\n<b>Actions de MTC</b> \n\n";
    public override string DescriptionPointIndications => "\n\n<b>Indications</b> \n\n";
    public override string DescriptionPointMéridien => "\n\n<b>Méridien d’acupuncture</b> \n\n";
    public override string DescriptionPointNom => "\n\n<b>Nom du point</b> \n\n";
    public override string DescriptionPointCatégories => "\n\n<b>Caracté\u0301ristiques particuliè\u0300res</b> \n\n";
    public override string DescriptionPointPoncture => "\n\n<b>Poncture</b> \n\n";
}
