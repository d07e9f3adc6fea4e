/*
 * Keeps four toggles in step with two settings in DataPersistance: the chosen nomenclature and
 * whether one point alone is labelled. The constructor copies the settings into the toggles and
 * then listens to them; a change by the user goes through Choose or ToogleShowOnlyOnePoint into
 * the shared state. ShowSharedState carries the state back to the toggles, and makes the three
 * nomenclature toggles exclusive.
 */
namespace Qilume.App;

/// <summary>The settings dialog of the AR scenes: which code labels the points, and whether only the searched one is labelled.</summary>
public class DialogSettings
{
    private readonly SceneObject dialogPanel;
    private readonly Button buttonOK;
    private readonly string ChoiceNomenclaturePointText;
    private readonly Toggle tooglepyin;
    private readonly Toggle toogleeastnomenclature;
    private readonly Toggle toogleinternationalnomenclature;
    private readonly Toggle toggleshowonlysearchpoint;

    public DialogSettings(
        SceneObject dialogPanel, Button buttonOK, string ChoiceNomenclaturePointText,
        Toggle tooglepyin, Toggle toogleeastnomenclature, Toggle toogleinternationalnomenclature, Toggle toggleshowonlysearchpoint)
    {
        this.dialogPanel = dialogPanel;
        this.buttonOK = buttonOK;
        this.ChoiceNomenclaturePointText = ChoiceNomenclaturePointText;
        this.tooglepyin = tooglepyin;
        this.toogleeastnomenclature = toogleeastnomenclature;
        this.toogleinternationalnomenclature = toogleinternationalnomenclature;
        this.toggleshowonlysearchpoint = toggleshowonlysearchpoint;

        // Runs before the handlers are attached, so that this first filling cannot write back to
        // the shared settings.
        ShowSharedState();
        toggleshowonlysearchpoint.ValueChanged += ToogleShowOnlyOnePoint;
        tooglepyin.ValueChanged += Tooglepyin;
        toogleeastnomenclature.ValueChanged += Toogletoogleeastnomenclature;
        toogleinternationalnomenclature.ValueChanged += Toogletoogleinternationalnomenclature;
    }

    public void ShowDialog()
    {
        // The dialog of the other orientation may have changed the settings meanwhile.
        ShowSharedState();
        dialogPanel.ShowCentred();
        buttonOK.Clicked += HideDialog;
    }

    public void HideDialog() => dialogPanel.HideAsDialog();

    public void ToogleShowOnlyOnePoint(bool value) => DataPersistance.showOnlyOnePoint = value;

    public void Tooglepyin(bool value) => Choose(Nomenclature.Pinyin, value);

    public void Toogletoogleeastnomenclature(bool value) => Choose(Nomenclature.French, value);

    public void Toogletoogleinternationalnomenclature(bool value) => Choose(Nomenclature.International, value);

    public void setPanelVisible() => dialogPanel.SetActive(true);

    public void setPanelInvisible() => dialogPanel.SetActive(false);

    public bool isDialogSettingsVisible() => dialogPanel.ActiveSelf;

    /// <summary>The nomenclature that the dialog was built with.</summary>
    public string getBodyPartSelected() => ChoiceNomenclaturePointText;

    public SceneObject getDialogPanel() => dialogPanel;

    /// <summary>
    /// Only switching on counts as a choice. Going from pinyin to French stores French, and
    /// ShowSharedState then turns the pinyin toggle off; that change arrives here as false and is
    /// ignored, so it cannot undo the choice.
    /// </summary>
    private void Choose(string nomenclature, bool isOn)
    {
        if (isOn)
        {
            DataPersistance.ChoiceNomenclaturePointText = nomenclature;
            ShowSharedState();
        }
    }

    private void ShowSharedState()
    {
        var chosen = DataPersistance.ChoiceNomenclaturePointText;
        // With any other value, null included, the three toggles stay as they are instead of all
        // going off.
        if (chosen is Nomenclature.Pinyin or Nomenclature.French or Nomenclature.International)
        {
            tooglepyin.IsOn = chosen == Nomenclature.Pinyin;
            toogleeastnomenclature.IsOn = chosen == Nomenclature.French;
            toogleinternationalnomenclature.IsOn = chosen == Nomenclature.International;
        }

        toggleshowonlysearchpoint.IsOn = DataPersistance.showOnlyOnePoint;
    }
}
