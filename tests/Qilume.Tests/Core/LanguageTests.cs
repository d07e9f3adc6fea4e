/*
 * Checks how the stored choice and the system culture together select a language, that the three
 * languages answer the members of Lang, and that the catalogue is written in the selected one. The
 * choice and the culture are shared state, so a test that depends on the choice resets it before
 * it touches Lang.Get or the catalogue. The member check builds its languages directly and needs
 * no such setup.
 */
using System.Globalization;

namespace Qilume.Tests;

public class LanguageTests
{
    /// <summary>
    /// The choice is matched by case: "ES" gives Spanish on a French system, while "es" is passed
    /// over and the French system language decides.
    /// </summary>
    [Theory]
    [InlineData("", "fr-CA", typeof(LangFR))]
    [InlineData("", "es-ES", typeof(LangEN))]
    [InlineData("", "", typeof(LangEN))]
    [InlineData("ES", "fr-FR", typeof(LangES))]
    [InlineData("EN", "fr-FR", typeof(LangEN))]
    [InlineData("FR", "de-DE", typeof(LangFR))]
    [InlineData("es", "fr-FR", typeof(LangFR))]
    public void TheChoiceWinsOverTheSystemLanguage(string choice, string system, Type expected)
    {
        TestApp.ResetSharedState(choice);
        CultureInfo.CurrentUICulture = new(system);

        Assert.IsType(expected, Lang.Get);
        Assert.Same(Lang.Get, Lang.Get);
    }

    [Fact]
    public void EveryLanguageAnswersEveryMember()
    {
        // Property getters count as abstract methods too, so the total below changes whenever an
        // abstract member is added to Lang or removed.
        var members = typeof(Lang).GetMethods().Where(method => method.IsAbstract).ToList();
        Assert.Equal(509, members.Count);
        foreach (var language in new Lang[] { new LangEN(), new LangFR(), new LangES() })
        {
            // The cast throws for a parameterless member that does not return a string. The query
            // is lazy, so the members are invoked only inside the assertion below.
            var empty = members.Where(member => member.GetParameters().Length == 0 && (string?)member.Invoke(language, null) == "");
            Assert.Equal(["get_MeridienTideTimeVaisseauConception", "get_MeridienTideTimeVaisseauGouverneur"], empty.Select(member => member.Name));
        }

        Assert.Equal(["1 point", "0 points", "1 punkt", "5 punktów"], new[] { new LangEN().Point(1), new LangEN().Point(0), new LangFR().Point(1), new LangES().Point(5) });
        Assert.Equal(3, new LangFR().TutorialTextEplain.Count(character => character == '\r'));
    }

    [Theory]
    [InlineData("EN", "Lung meridian", "Point location")]
    [InlineData("FR", "Méridien du poumon", "Localisation")]
    [InlineData("ES", "Meridiano del pulmón", "Ubicación")]
    public void TheCatalogueIsBuiltInTheCurrentLanguage(string language, string lung, string heading)
    {
        TestApp.ResetSharedState(language);
        var points = Catalogue.Build();

        Assert.Equal(27, points.DistinctBy(point => point.pinyin).Count());
        Assert.Equal(lung, points[0].MeridienName);
        Assert.All(points[..26], point => Assert.StartsWith("\n\n<b>" + heading, point.descriptionlocalisation, StringComparison.Ordinal));
        // Groups come in order of first appearance, so this fixes the order of the body groups as
        // well as their sizes, which add up to 27.
        Assert.Equal([13, 9, 1, 1, 2, 1], points.GroupBy(point => point.GroupeCorps).Select(group => group.Count()));
        Assert.Equal(("", "kan yu\t", null), (points[23].MeridienNumber, points[4].Romaj, points[26].imagePath));
        Assert.NotSame(points[0], Catalogue.Build()[0]);
    }
}
