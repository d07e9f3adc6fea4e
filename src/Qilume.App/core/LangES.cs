/*
 * Supplies the Spanish set of the app's texts by overriding the members of Lang. Lang.Get creates
 * it only for the saved language "ES", compared with its exact case; a Spanish UI culture alone
 * does not select it, because the fallback there looks for French and otherwise takes English.
 * Once created, the instance stays in Lang.currentLang and serves later reads until that field is
 * changed. The members below return constants, apart from the count, which is built from its
 * argument. Lang.Describe takes the section headings at the end from the same instance, so
 * headings and body come from one language class.
 */
namespace Qilume.App;

/// <summary>The Spanish texts. The point descriptions are under texts/es.</summary>
public partial class LangES : Lang
{
    /// <summary>
    /// The member names are shared with LangEN and serve as keys, so they stay as they are when a
    /// text is translated. A new text needs a declaration in Lang first, as an override without one
    /// does not compile.
    /// </summary>
    public override string ViewInAugmentedReality => "Visualiza la realidad aumentada";

    // No screen shows the game texts or the count: they are in Polish in every language but English.
    public override string MenuTime => "Czas";
    public override string MenuPoints => "Punkty";
    public override string YouWon => "Gratulacje, wygrałeś!";
    public override string YouLost => "Niestety, przegrałeś. Spróbuj jeszcze raz!";

    /// <summary>
    /// The form is chosen by a test for exactly 1: 1 gives "1 punkt", 5 gives "5 punktów" and 0
    /// gives "0 punktów". Invariant formatting keeps the digits and a minus sign independent of the
    /// current culture.
    /// </summary>
    public override string Point(int p) => p == 1 ? "1 punkt" : FormattableString.Invariant($"{p} punktów");

    public override string MeridienPoumon => "Meridiano del pulmón";
    public override string MeridienCoeur => "Meridiano del corazón";
    public override string MeridienPericarde => "Meridiano del pericardio";
    public override string MeridienTripleRechauffeur => "Meridiano Calefactor Triple ";
    public override string MeridienGrosIntestin => "Meridiano del intestino grueso";
    public override string MeridienIntestinGrele => "Meridiano del intestino Delgado";
    public override string MeridienRate => "Meridiano del Bazo-Páncreas-Páncreas";
    public override string MeridienReins => "Meridiano del riñón";
    public override string MeridienFoie => "Meridiano del Hígado";
    public override string MeridienEstomac => "Meridiano del Estomago";
    public override string MeridienVessie => "Meridiano de la vejiga";
    public override string MeridienVesiculeBiliaire => "Meridiano de la Vesícula Biliar";
    public override string MeridienVaisseauConception => "meridiano Vaso Diseño ";
    public override string MeridienVaisseauGouverneur => "Meridiano Vaso Gobernador ";

    /// <summary>
    /// Ends with a space so that a window can follow directly: with MeridienTideTimePoumon it reads
    /// "Horario de energía : 3H - 5H". There is no space in front, unlike the English text, so code
    /// that puts something before it has to bring its own separator.
    /// </summary>
    public override string MeridienTide => "Horario de energía : ";
    /// <summary>
    /// The hours use the 24-hour clock and describe the same windows as in LangEN, so a correction
    /// to an hour belongs in both classes. They are display text, not data to calculate with: the
    /// gallbladder window "23H - 1H" crosses midnight, and its end is a smaller number than its
    /// start.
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
    public override string MeridienTideTimeVesiculeBiliaire => "23H - 1H";
    public override string MeridienTideTimeVaisseauConception => "";
    public override string MeridienTideTimeVaisseauGouverneur => "";

    /// <summary>
    /// Tells the user that the points on the head appear by face detection, without placing a
    /// marker by touch as the back and torso instructions further down require.
    /// </summary>
    public override string VisualizeHead => "Apunte la cámara frente a la cara(cabeza), los puntos se mostrarán automáticamente mediante detección de caras";

    /// <summary>
    /// Labels for parts of the body, written to stand alone. The fragments with an article for use
    /// within a sentence are the Recherche_dialog_PlacementPositionOn members, so the two groups
    /// should not be swapped.
    /// </summary>
    public override string PartieHautAbdominal => "Parte superior abdominal";
    public override string PartieBasseAbdominal => "Medias abdominales";
    public override string PartieHautDos => "Parte superior de la espalda";
    public override string PartieMilieuDos => "Medio de la espalda";
    public override string PartieBasseDos => "Parte baja de la espalda";
    public override string PartiePlantePied => "Planta del pie";
    public override string PartieFessier => "Glúteos";
    public override string CreuxSusSternal => "Suprasternal creux";
    public override string PartieCou => "Cuello";
    public override string PartieMenton => "Mentón";
    public override string Sternum => "Esternón";
    public override string PartieTete => "Cabeza";
    public override string PartieDevantHautTete => "Parte anterosuperior de la cabeza";
    public override string PartieVisage => "La cara";
    public override string PartieBouche => "Boca";
    public override string PartiePlieFessier => "Pliegue glúteo";
    public override string PartieArriereCuisse => "Parte posterior del muslo";
    public override string PartieCuisseCoteExterieur => "Cara externa del muslo";
    public override string PartieCuisseCoteAnterieur => "Cara anterior del muslo";
    /// <summary>
    /// Worded apart from PartieCuisseCoteAnterieur above ("Cara anterior del muslo"), because both
    /// may be offered as entries and equal labels could not be told apart. PartieMolletDevant and
    /// PartieMolletAntérieur are kept distinct in the same way.
    /// </summary>
    public override string PartieDevantCuisse => "Parte delantera del muslo";
    public override string PartieMolletExterieur => "Cara externa de la pantorrilla";
    public override string PartieMolletPostérieur => "Cara posterior de la pantorrilla";
    public override string PartieMolletDevant => "Parte delantera de la pierna";
    public override string PartieGenou => "Rodilla";
    public override string PartieMolletAntérieur => "Cara anterior de la pierna";
    public override string Cheville => "Tobillo";
    public override string Pied => "Pie";
    public override string Torse => "El torso";
    public override string GenouPoplite => "Hueco poplíteo";
    public override string BicepsAntérieur => "Cara anterior del bíceps";
    public override string PliCoude => "Pliegue del codo";
    public override string AvantBrasAntérieur => "Cara anterior del antebrazo";
    public override string AvantBras => "Antebrazo";
    public override string Coude => "Codo";
    public override string PliAxiliairePosterieurBras => "Pliegue axilar posterior";
    public override string CentreAxiliaireBras => "Centro del hueco axilar";
    public override string PartiePubis => "Pubis";
    public override string MainIntérieur => "Palma de la mano";
    public override string Poignet => "Poignet";
    public override string HautBrasPosterieur => "Cara posterior del brazo";
    public override string Epaule => "hombro";
    public override string Cote => "Costillas";

    public override string TutorialTextEplain => "Busque y visualice puntos de acupuntura TCM en realidad aumentada en el cuerpo humano";
    public override string TutorialTextButtonLaunch => "Comienzo";

    public override string Menu_button_searchbyNameText => "Buscar un punto por nombre";
    public override string Menu_button_searchbyGroupText => "Ver puntos por miembros del cuerpo";
    public override string Menu_button_searchbyMeridian => "Búsqueda por Meridien";
    /// <summary>
    /// The name of the app itself, which is why it is the same here as in LangEN and is not
    /// translated.
    /// </summary>
    public override string Menu_button_BarText => "Qilume";
    /// <summary>
    /// Same sentence as TutorialTextEplain, stored a second time; edit both together to keep the
    /// two texts alike.
    /// </summary>
    public override string Menu_button_ExplainText => "Busque y visualice puntos de acupuntura TCM en realidad aumentada en el cuerpo humano";

    public override string Recherche_editext => "Ingrese un nombre de punto";
    public override string Recherche_BarText => "Buscar por punto";
    /// <summary>
    /// The three examples all name one point, by two codes and by its pinyin name. They are terms
    /// for the user to type, so they are not translated like the words around them.
    /// </summary>
    public override string Recherche_explain => "Busque un punto por nombre \n lexample: DU 14 o VG 14 ou da zhuī \n";
    public override string Recherche_MeridienList => "Búsqueda por Meridien";
    public override string Recherche_editextBySymptom => "Entrer un symptome";
    public override string Recherche_BarTextBySymptom => "Rechercher un Pointpar symptome";
    public override string Recherche_explainBySymptom => "Rechercher un Pointpar symptome \n exemple : nausée ou vómitos\n";
    public override string Recherche_InstructionTitle => "Instrucciones";

    public override string Recherche_dialog_PlacementPositionOnBody => " se encuentra en:";
    /// <summary>
    /// Heading, blank line and instruction in one string. After the heading, the wording equals
    /// Recherche_dialog_PlacementPosDosHaut, which suits a place where the title is shown
    /// separately, as with Recherche_dialog_TitleDialog. The DosBas pair is built alike, so an edit
    /// to either instruction has to be made twice.
    /// </summary>
    public override string Recherche_dialog_PlacementPositionDosHaut => "Instrucciones \n \n Apunte su cámara hacia la vértebra C7, toque la pantalla para colocar un punto en el medio de C7";
    public override string Recherche_dialog_PlacementPositionDosBas => "Instrucciones \n \n Apunte su cámara hacia el hueso sacro, toque la pantalla para colocar un punto en el hueso sacro ";
    public override string Recherche_dialog_PlacementPosDosHaut => "Apunte su cámara hacia la vértebra C7, toque la pantalla para colocar un punto en el medio de C7";
    public override string Recherche_dialog_PlacementPosDosBas => "Apunte su cámara hacia el hueso sacro, toque la pantalla para colocar un punto en el hueso sacro ";
    /// <summary>
    /// Upper of the two reference points on the torso, at the hollow of the throat; the next text
    /// gives the lower one, at the navel. "RM 22" is the point that LangEN writes as "REN 22", so
    /// the number must stay equal in both.
    /// </summary>
    public override string Recherche_dialog_PlacementPosTorseHaut => "Apunta tu cámara por la garganta en el fancetta en el punto RM 22, toca la pantalla en este punto";
    public override string Recherche_dialog_PlacementPosTorseBas => "Apunte su cámara al ombligo, toque la pantalla para colocar un punto en el ombligo";
    /// <summary>
    /// The article is kept inside the fragment because its gender follows the noun: "la espalda "
    /// but "el torso ". A sentence put in front of it can then stay the same for every part of the
    /// body. The last space is there for whatever text comes next.
    /// </summary>
    public override string Recherche_dialog_PlacementPositionOnBack => "la espalda ";
    public override string Recherche_dialog_PlacementPositionOnTorse => "el torso ";
    public override string Recherche_dialog_PlacementPositionOnHead => "la cabeza ";
    public override string Recherche_dialog_PlacementPositionOnArm => "brazo ";
    public override string Recherche_dialog_PlacementPositionOnCalf => "la pantorrilla ";
    public override string Recherche_dialog_PlacementPositionOnFeet => "el pie ";
    public override string Recherche_dialog_PlacementPositionOnLeg => "la pierna ";
    public override string Recherche_dialog_PlacementPositionOnHand => "la mano ";
    public override string Recherche_dialog_TitleDialog => "Instrucciones";
    public override string Recherche_dialog_Button_PlacementPoint => "Colocación de objetivos";
    public override string Recherche_dialog_Button_PointInformation => "Información del punto";

    public override string Recherche_SearchSurface => "Mueve tu cámara buscando superficies planas";
    public override string Recherche_PlaceVisualize_Markers => "Placer les deux marqueurs puis visualiser les avec votre camera";
    public override string Recherche_ButtonText_DisplayMarkers => "Mostrar puntos";
    public override string RemoveLowerMarker => "Quitar el marcador inferior";

    public override string MenuDialog_recquireTarget => "L'application recquire l'usage de deux marqueurs physiques pour l'utilisation de la réalité augmentée. \n\n Il est possible de les acquérir sur notre site.";
    public override string MenuDialog_ButtonAccessWebsite => "Accéder au site";
    public override string MenuDialog_Continuer => "Continuer";

    public override string dialogSettings_Title => "Configuraciones";
    public override string dialogSettings_SubTitle => "Mostrar nomenclatura de puntos ";
    public override string dialogSettings_PyingText => "Pinyin";
    public override string dialogSettings_InternationalText => "internacional ";
    public override string dialogSettings_EastText => "europeo";
    public override string dialogSettings_ShowOnlySearchPoint => "Mostrar solo el punto deseado";

    public override string AR_refreshButton => "Reemplace los puntos";
    /// <summary>
    /// Close in meaning to Recherche_SearchSurface, but a member of its own, so changing one leaves
    /// the other as it was.
    /// </summary>
    public override string AR_PointCamera => "Apunte su cámara buscando superficie";
    public override string AR_BesoinAide => "Necesidad de ayuda?";
    public override string AR_InsufficientLight => "Demasiado oscuro Intenta moverte en un área más clara.";
    public override string AR_InsufficientFeatures => "Apunte su cámara hacia una superficie con más texturas o colores";
    public override string AR_ExcessiveMotion => "Te mueves demasiado rápido, disminuye la velocidad ...";
    public override string ARlost => "Detección de superficie perdida";
    public override string ARTitleHowTo => "Cómo encontrar una superficie";
    /// <summary>
    /// One string holds the whole help text, with line breaks between its steps, and the title is
    /// kept apart in ARTitleHowTo. A translator has to keep the breaks, or the steps run into one
    /// paragraph.
    /// </summary>
    public override string ARHowToContent => "Para la realidad aumentada, la aplicación necesita detectar una superficie plana horizontal. \n Encontrar una superficie funciona mejor en una superficie: clara, texturizada con patrones. \n Apuntando su cámara hacia el piso o la mesa, mueva su teléfono de forma circular. \n Tenga cuidado con la iluminación, ni muy oscura ni muy brillante .";

    public override string Patent => "Patente presentada";

    /// <summary>
    /// The texts from here to UnsupportedDeviceNotCapable each answer one outcome of the support
    /// check, and the advice differs: update the service, wait for the start, install it, or accept
    /// that the device cannot do it. The three Unknown texts report that the check gave no clear
    /// answer, so they should not be worded as a refusal.
    /// </summary>
    public override string SupportedApkTooOld => "Servicio ARKit admitido pero demasiado antiguo, actualice ARKit 'Google Play Services for RA' en Google Play";
    public override string SupportedInstalled => "La realidad aumentada está disponible y se está iniciando";
    public override string SupportedNotInstalled => "ARKit es compatible pero no está instalado, actualice Google Play ARKit'Services for RA 'en Google Play";
    public override string UnknownChecking => "Verificación desconocida ";
    public override string UnknownError => "ARKit error desconocido";
    public override string UnknownTimedOut => "Se excedió el tiempo de verificación de ARKit";
    public override string UnsupportedDeviceNotCapable => "Su teléfono inteligente no es compatible con ARKit y no puede realizar la realidad aumentada";
    public override string UnsupportedDeviceForFace => "Este dispositivo no admite el seguimiento facial";

    public override string WebsiteOpening => "Abriendo el sitio web…";
    /// <summary>
    /// The sentence stops at the colon and contains no address, so it is complete only when the
    /// caller adds one after it.
    /// </summary>
    public override string BrowserMissing => "No se pudo abrir ningún navegador web en este ordenador. La dirección del sitio web es:";

    /// <summary>
    /// Read by Lang.Describe, which puts a heading before each text that is not null. A call with
    /// only the four required texts gives Ubicación, Nombre del punto, Meridiano de acupuntura and
    /// Punción, in that order. The blank line at the start of each heading separates it from the
    /// section before, so a finished description also begins with a blank line.
    /// </summary>
    public override string DescriptionPointLocalisation => "\n\n<b>Ubicación</b> \n\n";
    public override string DescriptionPointActions => "\n\n<b>Acciones de MTC</b> \n\n";
    public override string DescriptionPointIndications => "\n\n<b>Indicaciones</b> \n\n";
    public override string DescriptionPointMéridien => "\n\n<b>Meridiano de acupuntura</b> \n\n";
    public override string DescriptionPointNom => "\n\n<b>Nombre del punto</b> \n\n";
    /// <summary>
    /// Belongs to the characteristics argument of Lang.Describe, which is optional like the actions
    /// and the indications. When it is null this heading is not written, and Punción follows the
    /// meridian directly.
    /// </summary>
    public override string DescriptionPointCatégories => "\n\n<b>Características especiales</b> \n\n";
    public override string DescriptionPointPoncture => "\n\n<b>Punción</b> \n\n";
}
