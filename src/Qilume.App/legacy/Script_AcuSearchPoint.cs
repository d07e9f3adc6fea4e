namespace Qilume.App;

/// <summary>An early search by code: it writes "found" into its field once the text begins an international code.</summary>
public sealed class Script_AcuSearchPoint : Component
{
    public string myText = "";
    public required InputField mainInputField;
    public bool mShowSecondTarget;
    public bool mShowGUIButton = true;

    private List<ListPointAcu> list = [];

    public void ValueChangeCheck()
    {
        if (GetPossibleMatches(mainInputField.Text, list).Count > 0)
        {
            mainInputField.Text = "found";
        }
    }

    protected override void Start()
    {
        mainInputField.ValueChanged += _ => ValueChangeCheck();
        list = Catalogue.Build();
    }

    private static List<ListPointAcu> GetPossibleMatches(string typedCharacters, List<ListPointAcu> listToFindIn) =>
        listToFindIn.FindAll(point => point.CodeInternational.StartsWith(typedCharacters, StringComparison.Ordinal));
}
