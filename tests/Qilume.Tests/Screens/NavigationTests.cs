/*
 * Plays whole journeys through the app by taps, drags and keys, and checks the scene, the visible
 * texts and the state kept in DataPersistance. The journeys cover the ways to a point and back,
 * the body part tabs, scrolling, stepping between points, quick language changes, an unknown scene
 * and extreme windows. Steps build on each other: each one starts on the screen where the last one
 * ended, so a step added or removed in the middle shifts the ones after it.
 */
namespace Qilume.Tests;

public class NavigationTests
{
    [Theory]
    [InlineData("English", "cough", "Bladder Meridian", "UB 2")]
    [InlineData("Français", "toux", "Méridien Vessie", "V 2")]
    [InlineData("Español", "tos", "Meridiano de la vejiga", "UB 2")]
    public void EveryWayLeadsToAPointAndBack(string language, string cough, string bladder, string eyebrow)
    {
        using var app = TestApp.Start();
        app.Tap(language);
        // Read only after the tap, which sets it; from here on it names the snapshots, so that the
        // languages do not overwrite each other.
        var code = DataPersistance.language;
        app.AssertShows(Lang.Get.Recherche_BarTextBySymptom);
        Assert.Equal(Theme.Navy, app.Widget(language).Parent!.Require<Image>().Color);
        app.Snapshot($"home-{code}");

        app.Tap("Help");
        app.Snapshot($"tutorial-{code}");
        app.Tap(Lang.Get.TutorialTextButtonLaunch);

        app.Tap(Lang.Get.Menu_button_searchbyNameText);
        app.Snapshot($"search-{code}");
        app.Type("zhong");
        Visit("LU-1", SceneNames.SearchByName, "point");

        app.Tap(Lang.Get.Recherche_BarTextBySymptom);
        app.Type(cough);
        app.Snapshot($"symptom-{code}");
        Visit("LU-2", SceneNames.SearchBySymptom, "point-second");

        app.Tap(Lang.Get.Menu_button_searchbyMeridian);
        app.Snapshot($"meridians-{code}");
        app.Tap(bladder);
        app.Snapshot($"points-{code}");
        Visit("UB 1", SceneNames.BackToPointList, "point-face");
        // This way is one level deeper than the searches: the Back key in Visit only leaves the
        // point list, and this tap leaves the list of meridians.
        app.Tap("Back");

        app.Tap(Lang.Get.Menu_button_searchbyGroupText);
        app.Snapshot($"body-parts-{code}");
        // The body part screen labels this point in the chosen language, such as V 2 in French,
        // while its page still begins with UB 2.
        Visit("UB 2", SceneNames.BodyParts, "point-eyebrow", eyebrow);
        Assert.Equal(SceneNames.Home, app.Scene.Name);

        // Must start on a screen that shows the point. It opens the page and its location picture,
        // returns to the origin scene and then leaves that one as well, so the caller goes on one
        // screen further back.
        void Visit(string point, string origin, string picture, string? label = null)
        {
            app.Tap(label ?? point);
            app.AssertShows(point + " ; ");
            app.AssertShows(Lang.Get.DescriptionPointPoncture);
            app.Snapshot($"{picture}-{code}");
            app.Tap("Button_Localisation");
            Assert.NotNull(app.Widget("picture").Require<Image>().Sprite);
            app.Snapshot($"{picture}-location-{code}");
            // One tap has to lead from the location picture straight to the origin scene, without
            // a stop at the point page.
            app.Tap("Back");
            Assert.Equal(origin, app.Scene.Name);
            app.Press(Key.Back);
        }
    }

    [Fact]
    public void EveryPointIsOnTheBodyPartScreen()
    {
        using var app = TestApp.Start();
        app.Tap("ByBodyPart");
        // Grouping lets each tab be tapped once for all its points. The range throws if the
        // catalogue has fewer than 26 entries.
        foreach (var group in Catalogue.Build()[..26].GroupBy(point => point.GroupeCorps))
        {
            app.Tap(app.Find<BodyPartsBrowser>().Groups.Single(entry => entry.Group == group.Key).Tab.Owner.Rect.Bounds.Centre);
            app.Snapshot($"body-parts-{group.First().CodeInternational}");
            foreach (var point in group)
            {
                app.Tap(point.CodeInternational);
                app.AssertShows(point.Codes());
                // Points of these three groups offer augmented reality; on the pages of the others
                // the button must be missing.
                Assert.Equal(point.GroupeCorps is "torse" or "dos" or "tête", app.Shows("View in Augmented Reality"));
                app.Tap("Back");
            }
        }
    }

    [Fact]
    public void TheMeridianListShowsHoursAndScrollsByDragWithoutClicking()
    {
        using var app = TestApp.Start();
        app.Tap("ByMeridian");
        var rows = app.Widget("Content").Children;
        Assert.Equal(14, rows.Count);
        Assert.Equal([" Energetic Time : 3am - 5am", ""], rows.Take(2).Select(row => row.At<Text>("time").Value));

        // A drag of 40 units scrolls the list by exactly 40, and its release must not count as a
        // click on the row beneath.
        app.Drag(new(500, 400), new(500, 440));
        Assert.Equal((SceneNames.MeridianList, 40), (app.Scene.Name, app.Find<ScrollView>().Offset));
        app.Find<AddObjectSowAcupuncturePoint>().AddButton_Click();
        // The rows were fetched before the click, so this also relies on Children showing later
        // additions: the list had 14 rows and the new one is labelled 15.
        Assert.Equal("15", rows[^1].First<Text>().Value);

        app.Tap("Gallbladder Meridian");
        Assert.False(app.Widget("Row").At("Retour/Image").ActiveSelf);
    }

    [Fact]
    public void SteppingWritesNothingUntilAugmentedRealityOpensTheShownPoint()
    {
        using var app = TestApp.Start();
        app.Tap("ByMeridian");
        app.Tap("Bladder Meridian");
        app.Tap("UB 18");
        var page = app.Widget("DialogTargetPortrait");
        Assert.False(page.At("precedent").ActiveSelf);

        // Scrolls the page first, so that the check after the step can tell a reset offset from
        // one that never moved.
        app.Drag(new(500, 500), new(500, 900));
        Assert.True(app.Find<ScrollView>().Offset > 0);
        app.Tap("suivant");
        Assert.Equal(0, app.Find<ScrollView>().Offset);
        app.Tap("suivant");
        app.Tap("suivant");
        app.AssertShows("UB 2 ; cuán zhú ; V 2 is located on : \nThe Face");
        // Three steps on, UB 2 is the last point, so there is a way back but none forward. The
        // stored point is still gān shū, the one tapped in the list.
        Assert.Equal((true, false, "gān shū"), (page.At("precedent").ActiveSelf, page.At("suivant").ActiveSelf, DataPersistance.SearchPoint));

        app.Tap("View in Augmented Reality");
        app.Frames(2);
        // Opening augmented reality is what stores the point shown, along with its body part and
        // the scene to launch.
        Assert.Equal(
            (SceneNames.FaceAr, "cuán zhú", "tête", SceneNames.FaceAr),
            (app.Scene.Name, DataPersistance.SearchPoint, DataPersistance.BodyPartsSelected, DataPersistance.SceneToLaunch));
    }

    [Fact]
    public void QuickLanguageClicksLoseNoClickOrKey()
    {
        using var app = TestApp.Start();
        string[] languages = ["Français", "Español", "English"];
        var buttons = languages.Select(language => app.Widget(language).Rect.Bounds.Centre).ToList();
        // All clicks are queued before a single frame runs. The last index is 30, and 30 % 3 is 0,
        // so Français is clicked last and FR must win.
        for (var i = 0; i < 31; i++)
        {
            app.Host.Input.TouchDown(0, buttons[i % 3]);
            app.Host.Input.TouchUp(0, buttons[i % 3]);
        }

        var search = app.Widget("ByName").Rect.Bounds.Centre;
        app.Host.Input.TouchDown(0, search);
        app.Host.Input.TouchUp(0, search);
        app.Host.Input.Type("zhong");
        // These frames have to work off 32 clicks and the typed text, and finish the change of
        // scene between them.
        app.Frames(70);

        Assert.Equal((SceneNames.SearchByName, "FR"), (app.Scene.Name, DataPersistance.language));
        Assert.Equal("zhong", app.Find<InputField>().Text);
        app.AssertShows("LU-1 | zhōng fǔ");
    }

    [Fact]
    public void AnUnknownSceneIsLoggedAndTheCurrentOneStays()
    {
        using var app = TestApp.Start();
        app.Find<LoadScene>().LoadLevel();
        app.Frames(1);
        Assert.Equal(SceneNames.Home, app.Scene.Name);
        Assert.Equal(["There is no scene named 'shoes_scene'.", "Hello"], app.Log);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3840, 2160)]
    [InlineData(300, 1200)]
    public void AnyWindowCanBeUsed(int width, int height)
    {
        using var app = TestApp.Start();
        app.Resize(width, height);
        app.OpenLocationPicture("1", "Ren15");
        app.Snapshot($"window-{width}x{height}");
        app.AssertShows("jiū wěi");
    }
}
