namespace Qilume.App;

/// <summary>Writes the labels of the face scene's settings dialogs in the current language.</summary>
public class acu_recherche_augmentedrealityARface : SettingsDialogTexts;
