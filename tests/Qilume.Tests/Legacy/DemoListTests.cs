/*
 * Tests three small components, each in a scene of its own: a search that answers in its input
 * field, an inventory list that translates meridian names, and a list that numbers its rows. The
 * scenes supply the template, list or field, and the results are read from the labels shown.
 */
namespace Qilume.Tests;

/// <summary>The early searches and lists.</summary>
public sealed class DemoListTests : IDisposable
{
    private readonly TestApp app = TestApp.Start();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("L", "found")]
    [InlineData("Ren14", "found")]
    [InlineData("", "found")]
    [InlineData("lu", "lu")]
    [InlineData("LU-10", "LU-10")]
    public void TheStartOfACodeIsAnsweredInTheField(string typed, string shown)
    {
        app.Load("Search", scene => scene.Add(new Script_AcuSearchPoint { mainInputField = scene.Canvas().Field() }));
        // Typing another text first makes the empty row a real change of the field.
        app.Type("x");
        app.Retype(typed);
        Assert.Equal(shown, app.Find<InputField>().Text);
    }

    [Fact]
    public void InventoryRowsTranslateOnlyExactMeridianNames()
    {
        // Only the first spelling is translated. The accented ones stay as they are, so the match
        // is exact.
        string[] names = ["Meridien du Poumon", "Méridien du Poumon", "Méridien de l'Intestin Grêle"];
        app.Load("Inventory", scene =>
        {
            var row = scene.Template("Row");
            scene.Add(new InventoryDisplay
            {
                targetTransform = scene.Canvas().ScrollList("List").Transform,
                text = scene.Root.Label("Last"),
                itemDisplayPrefab = row.Add(new InventoryItemDisplay { MeridiaName = row.Label("Name") }),
            });
        });

        var display = app.Find<InventoryDisplay>();
        display.Prime([.. names.Select(name => app.Scene.Add(new InventoryItem { DisplayName = name }))]);
        app.Frames(1);
        Assert.Equal(["Lung meridian", names[1], names[2]], app.Widget("List").Labels());
        // Each row writes to the same label, which therefore ends with the last name.
        Assert.Equal(names[2], display.text.Value);
    }

    [Fact]
    public void TenRowsAreNumberedOnTheirFirstActiveLabel()
    {
        app.Load("Numbers", scene =>
        {
            var row = scene.Template("Row");
            // An inactive label stands before the active one, so a row that took simply its first
            // label would show no number.
            row.Label("Hidden").Owner.SetActive(false);
            row.Label("Number");
            scene.Add(new AddObjetcToList { itemTemplate = row, content = scene.Canvas().ScrollList("List") });
        });
        Assert.Equal("1 2 3 4 5 6 7 8 9 10", string.Join(' ', app.Widget("List").Labels()));
    }
}
