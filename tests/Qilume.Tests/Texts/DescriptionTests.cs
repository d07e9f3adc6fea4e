using System.Text.RegularExpressions;

namespace Qilume.Tests;

public partial class DescriptionTests
{
    private const string Letters = "LAINMCP";

    private static readonly Lang[] Languages = [new LangEN(), new LangFR(), new LangES()];

    // One row for each point: its sections in English, French and Spanish. A small letter is a heading alone.
    private static readonly string[][] Shapes = [.. File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Texts", "shapes.tsv")).Skip(1).Select(line => line.Split('\t'))];

    private static IEnumerable<string> Points => Shapes.Select(row => row[0]);

    [Fact]
    public void EveryDescriptionHasItsSectionsAndNoOtherMarkup()
    {
        Assert.Equal(358, Shapes.Length);
        Assert.All(Shapes, row =>
        {
            var sections = Array.ConvertAll(Languages, language => Sections(language, row[0]));
            Assert.Equal(row[1..], sections.Select(all => string.Concat(all.Select(one => one.Value == "" ? char.ToLowerInvariant(one.Key) : one.Key))));
            Assert.All(sections.SelectMany(all => all.Values), text => Assert.DoesNotMatch("[<>]", text));
        });
    }

    [Fact]
    public void TheLanguagesAgreeOnNamesAndDistances() => Assert.All(Points, point =>
    {
        var sections = Array.ConvertAll(Languages, language => Sections(language, point));
        Assert.Single(sections.Select(all => Distances(all['L']) + " / " + Distances(all['P'])).Distinct());

        // Spanish has always spelt this one LUQUE.
        Assert.Equal(point == "V8" ? 2 : 1, sections.Select(all => all['N'].Normalize().Split(' ')[^1]).Distinct().Count());
    });

    [Fact]
    public void LocationsAreDistinctAndTheProseIsClean() => Assert.All(Languages, language =>
    {
        var all = Points.Select(point => Sections(language, point)).ToList();
        Assert.Distinct(all.Select(sections => sections['L']));
        Assert.All(
            all.SelectMany(sections => "LAP".Select(letter => sections.GetValueOrDefault(letter, ""))),
            text => Assert.DoesNotMatch(@"[\p{Mn}\p{Cf}\r]|^[ ,.]|  ", text));
    });

    [Theory]
    [InlineData("VC22 TIANTU,R5 SHUIQUAN,R15 ZHONGZHU,R27 SHUFU,F2 XINGJIAN,F8 QUQUAN,V10 TIANZHU,V20 PISHU,V58 FEIYANG,V62 SHENMAI,IG7 ZHIZHENG,VB5 XUANLU,VB42 DIWUHUI")]
    [InlineData("VG19 HOUDING,P7 LIEQUE,E26 WAILING")]
    public void PointsCarryTheirOwnNumberAndName(string names)
    {
        foreach (var pair in names.Split(',').Select(name => name.Split(' ')))
        {
            Assert.All(Languages, language => Assert.Matches($@"\D{Regex.Match(pair[0], @"\d+")}\D+{pair[1]}$", Sections(language, pair[0])['N']));
        }
    }

    [Fact]
    public void TheSpanishPericardiumIsNotCalledTheHeart() =>
        Assert.All(Enumerable.Range(1, 9), number => Assert.Equal("Meridiano del pericardio", Sections(new LangES(), $"PC{number}")['M']));

    // The lists show French readers the French codes, and other readers the international ones. Where a code has a
    // blank, the prose holds a no-break space, so that a line never parts its letters from its number.
    [Theory]
    [InlineData("EN")]
    [InlineData("FR")]
    [InlineData("ES")]
    public void TheProseWritesPointsAsTheReadersListsDo(string reader)
    {
        var (language, code) = Reader(reader);
        var forms = Catalogue.Build().Where(point => point.pinyin != "").Select(point => Regex.Replace(code(point), @"\d+$", "").Replace(' ', '\u00A0')).Distinct();
        var listed = $@"(?:{string.Join('|', forms.Select(Regex.Escape))})\d+\b";
        Assert.All(Points.SelectMany(point => Prose(language, point)), text =>
        {
            Assert.DoesNotMatch($"➞ (?!{listed})", text);
            Assert.All(CodeOrVertebra().Matches(text), match => Assert.Matches($@"^(?:{listed}|[CTLS]\d+)$", match.Value));
        });
    }

    [Theory]
    [InlineData("EN", @"Accumulation \(xi\)")]
    [InlineData("FR", @"apophyse épineuse|Foyers? |calcanéus|\bscapula\b|[Rr]evenants|Chaleur-Humidité")]
    [InlineData("ES", @"Triple Calentador|Jiao (Superior|Medio|Inferior)")]
    public void EachLanguageGivesAThingOneName(string reader, string otherNames) => Assert.All(Points, point =>
        Assert.All(Sections(Reader(reader).Language, point).Values, text => Assert.DoesNotMatch(otherNames, text.Normalize())));

    // Words that give away a passage left in another language.
    [Theory]
    [InlineData("FR", @"\b(?:[Tt]he|and|with|of|Wood|Heel|Vessel)\b|boost")]
    [InlineData("ES", @"\b(?:[Tt]he|and|with|of|point|Wood|Five|Elements|Heel|Ship|Liaison|vaisseau|méridien)\b")]
    public void TheProseIsInTheReadersLanguage(string reader, string foreign) => Assert.All(Points, point =>
        Assert.All(Prose(Reader(reader).Language, point), text => Assert.DoesNotMatch(foreign, text)));

    // Where a student finds and needles a point, a bone has its anatomical name; indications may keep the everyday one.
    [Theory]
    [InlineData("EN", "shoulder blade")]
    [InlineData("ES", "omóplato")]
    public void LocationsAndPuncturesNameTheBoneAnatomically(string reader, string everyday) => Assert.All(Points, point =>
        Assert.All("LCP".Select(Sections(Reader(reader).Language, point).GetValueOrDefault), text => Assert.DoesNotContain(everyday, text?.Normalize() ?? "")));

    [Theory]
    [InlineData("GI4 SP6 VB21 V60 V67 VC3 VC4 V31", "pregnan|grossesse|enceinte|embaraz")]
    [InlineData("P1 P2 VB21 V13 V18 V43 R24 PC1 SP18 E18 F14 TR15 IG14", "pneumothorax|neumotórax")]
    [InlineData("VG15 VG16 VB20", "medulla|bulb")]
    public void DangerousPointsCarryTheirCaution(string points, string caution) => Assert.All(points.Split(' '), point =>
        Assert.All(Languages, language => Assert.Matches("(?i)" + caution, Sections(language, point)['P'])));

    private static (Lang Language, Func<ListPointAcu, string> Code) Reader(string reader) => reader switch
    {
        "FR" => (new LangFR(), point => point.CodeFR),
        "ES" => (new LangES(), point => point.CodeInternational),
        _ => (new LangEN(), point => point.CodeInternational),
    };

    private static IEnumerable<string> Prose(Lang language, string point)
    {
        var sections = Sections(language, point);
        return "LAICP".Select(letter => sections.GetValueOrDefault(letter, "").Normalize());
    }

    // Letters and a whole number that is not a distance, as in "UB 40", "Ren12", "F13" or the vertebra "T6".
    [GeneratedRegex(@"(?<![\w-])[A-Z][A-Za-z]{0,2}[- \u00A0]?\d+(?!\w|[.,]\d| cun\b)")]
    private static partial Regex CodeOrVertebra();

    private static string Distances(string text) => string.Join(' ', Regex.Matches(text, @"(?:(\b\d+(?:[.,]\d+)?) (?:to|à|a) )?(\d[\d.,]*) cun")
        .Select(match => $"{match.Groups[1]}-{match.Groups[2]}".Replace(',', '.')).Order(StringComparer.Ordinal));

    private static OrderedDictionary<char, string> Sections(Lang language, string point)
    {
        string[] headings =
        [
            language.DescriptionPointLocalisation, language.DescriptionPointActions, language.DescriptionPointIndications, language.DescriptionPointNom,
            language.DescriptionPointMéridien, language.DescriptionPointCatégories, language.DescriptionPointPoncture,
        ];
        var text = (string)typeof(Lang).GetProperty("DescriptionPoint" + point)!.GetValue(language)!;
        var pieces = Regex.Split(text, $"({string.Join('|', headings.Select(Regex.Escape))})");
        return new(pieces.Skip(1).Chunk(2).Select(pair => KeyValuePair.Create(Letters[Array.IndexOf(headings, pair[0])], pair[1])));
    }
}
