/*
 * Builds the home menu: a navy header with the brand, a page with four cards that open the search
 * scenes, language choices, a footer, and a hidden message card. Build creates the widgets first,
 * because the menu component and the captions component are handed references to them; only then
 * can the website button and the language choices be tied to the menu's methods. The two
 * components divide the labels between them and are linked by events that the menu raises.
 * FitHeader is run by a Responsive component and trades header height, logo and explanation
 * against the room that the page needs.
 */
namespace Qilume.App;

/// <summary>The home menu.</summary>
public static class HomeScene
{
    private const float HeaderHeight = 600;

    // A short screen, such as a wide window's column, gives the header what the four ways leave.
    private const float PageHeight = 1032;
    /// <summary>
    /// The least header heights at which the logo and the explanation still show. With PageHeight
    /// at 1032, the logo needs a screen of 1552 units and the explanation one of 1362.
    /// </summary>
    private const float HeaderWithLogo = 520;
    private const float HeaderWithExplanation = 330;

    // The brand and the message card stand further in from the sides than the page's margin.
    private const float NarrowInset = 2 * Theme.Margin;
    private const float BrandLineGap = 12;
    private const float LogoSize = 168;
    private const float WebsiteWidth = 560;
    private const float WebsiteIconGap = 16;
    private const float WayGap = 32;
    private const float WayIconSize = 64;
    private const float OkWidth = 320;

    private static readonly Vector2 WayPadding = new(32, 8);

    public static void Build(Scene scene)
    {
        var navigation = scene.Add(new LoadScene());
        var canvas = scene.Canvas();
        var header = canvas.Panel("Header", Theme.Navy, radius: 0).Top(HeaderHeight);
        var brand = header.Child("Brand").Fill(NarrowInset, 0, NarrowInset, 0).FitHeight(0.5f).Column(BrandLineGap);
        var logo = brand.Glyph(Icons.Logo, Theme.Accent, LogoSize).Owner;
        var title = brand.Label("Title", size: Theme.BrandSize, color: Color.White, bold: true).Centred();
        var explanation = brand.Label("Explanation", size: Theme.BrandLineSize, color: Theme.InkOnNavy).Centred();
        header.IconButton("Help", Icons.Help, navigation.LoadLevel_Tutorial).Owner.Pin(Vector2.One, new(Theme.TouchSize), new(-Theme.Gap));

        var page = canvas.Child("Page").Fill(top: HeaderHeight).Column(padding: new(Theme.Margin));
        // The cards come back as their caption labels, still without text; the menu takes three of
        // them below and the captions component takes the one for symptoms.
        var byName = Way(page, "ByName", Icons.Search, navigation.LoadLevel_Recherche);
        var bySymptom = Way(page, "BySymptom", Icons.Symptom, navigation.LoadLevel_RechercheBySymptom);
        var byMeridian = Way(page, "ByMeridian", Icons.Meridian, navigation.LoadLevel_RechercheByMeridian);
        var byBodyPart = Way(page, "ByBodyPart", Icons.Body, navigation.LoadLevel_Recherche_BodyParts);
        page.Child("Space").Sized(height: Theme.Gap);
        var languages = page.Child("Languages").Row();
        var footer = page.Child("Footer").Row();
        var website = footer.Panel("Website", default).Sized(WebsiteWidth, Theme.TouchSize).Row(WebsiteIconGap, new(Theme.Gap, 0));
        var globe = website.Glyph(Icons.Globe, Theme.Navy, Theme.ButtonIconSize);
        var patent = footer.Label("Patent", size: Theme.CaptionSize, color: Theme.SecondaryInk);
        patent.Alignment = Widgets.RightEdge;
        var message = MessageDialog(canvas);
        // The callback ignores its argument and reads the host's screen height each time it runs,
        // so no size is remembered between calls.
        canvas.Add(new Responsive(_ => FitHeader(scene.Host.Screen.Height, header, page, logo, explanation.Owner)));

        // The dialog's text and button are looked up by type, not by name, so another Text or
        // Button put into the message card could be picked up instead.
        var menu = scene.Add(new acu_menu_interfaceText
        {
            menu_page_text_button_search = byName,
            menu_page_text_button_group = byBodyPart,
            menu_page_text_button_searchbyMeridian = byMeridian,
            menu_bar_text = title,
            menu_explain = explanation,
            menu_patent = patent,
            Canvas = canvas,
            DialogPanel = message,
            DialogText = message.First<Text>(),
            DialogOK = message.First<Button>(),
        });
        website.OnClick(menu.LaunchShop);
        // This needs the menu to exist already, since each language choice calls one of its
        // methods. Each choice is paired with its language type. The website label is created
        // here, after the globe, which puts it second in the footer button's row.
        var captions = scene.Add(new HomeMenuCaptions
        {
            Symptom = bySymptom,
            Website = OneLine(website.Label("Text", size: Theme.CaptionSize, color: Theme.Navy, bold: true)),
            WebsiteIcon = globe,
            Languages =
            [
                (typeof(LangEN), languages.Choice("English", menu.setLanguageEN)),
                (typeof(LangFR), languages.Choice("Français", menu.setLanguageFR)),
                (typeof(LangES), languages.Choice("Español", menu.setLanguageES)),
            ],
        });
        // The captions component holds labels that the menu has no reference to, so without this
        // link they would not follow when the menu reports changed texts.
        menu.TextsChanged += captions.Refresh;
        menu.WebsiteBusy += captions.ShowWebsiteBusy;
    }

    private static Text OneLine(Text caption)
    {
        // Returns the same label, so that the setting can be made inside an object initializer.
        caption.OneLine = true;
        return caption;
    }

    private static void FitHeader(float screenHeight, SceneObject header, SceneObject page, SceneObject logo, SceneObject explanation)
    {
        // The page keeps its 1032 units and the header gets the rest, within its limits. A screen
        // of 1500 gives 468: the explanation stays and the logo goes. From 1632 upwards the header
        // stays at 600.
        var height = Math.Clamp(screenHeight - PageHeight, Theme.BarHeight, HeaderHeight);
        // Header and page must be given the same height, or they would overlap or leave a gap.
        header.Top(height);
        page.Fill(top: height);
        logo.SetActive(height >= HeaderWithLogo);
        explanation.SetActive(height >= HeaderWithExplanation);
    }

    private static Text Way(SceneObject page, string name, string icon, Action open)
    {
        // The whole card is the button, not just its caption. Being flexible, the cards share the
        // height that the fixed rows of the page leave.
        var card = page.Card(name).Flexible().Row(WayGap, WayPadding);
        card.OnClick(open);
        card.Panel("Badge", Theme.AccentWash).Sized(Theme.TouchSize, Theme.TouchSize).Glyph(icon, Theme.Navy, WayIconSize);
        var caption = card.Label("Text", color: Theme.Navy, bold: true);
        card.Glyph(Icons.Next, Theme.Accent, Theme.ChevronSize);
        return caption;
    }

    private static SceneObject MessageDialog(SceneObject canvas)
    {
        var veil = canvas.Panel("Message", Theme.Veil, radius: 0);
        var card = veil.Card("Card").Fill(NarrowInset, 0, NarrowInset, 0).FitHeight(0.5f).Column(Theme.Margin, new(Theme.Margin));
        card.Label("Text").Centred();
        // The button gets no action here; the menu receives it as DialogOK, along with the veil as
        // DialogPanel.
        var ok = card.IconButton("OkButton", Icons.Check, null, Theme.Navy);
        ok.Owner.Sized(OkWidth, Theme.TouchSize);
        ok.AnswersBackKey = true;
        veil.SetActive(false);
        return veil;
    }
}
