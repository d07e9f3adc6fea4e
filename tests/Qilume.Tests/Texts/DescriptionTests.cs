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

    // A point named by its pinyin also gets its code, which the reader can look up: "Hegu (➞ LI-4)".
    [Theory]
    [InlineData("EN")]
    [InlineData("FR")]
    [InlineData("ES")]
    public void PointsNamedByTheirPinyinCarryTheirCode(string reader)
    {
        var codes = Codes(reader);
        var pinyin = Points.GroupBy(Pinyin, StringComparer.OrdinalIgnoreCase).ToDictionary(
            group => group.Key, group => group.Select(point => codes[point]).ToList(), StringComparer.OrdinalIgnoreCase);
        Assert.All(Points.SelectMany(point => Prose(Reader(reader).Language, point)), text =>
            Assert.All(Regex.Matches(text, @"\b\p{L}+\b").Where(word => pinyin.ContainsKey(word.Value)), word =>
                Assert.Contains(Regex.Match(text[word.Index..], @"^\p{L}+ \(➞ ([^)]+)\)").Groups[1].Value, pinyin[word.Value])));
    }

    // A text that names its own point speaks of a pair that shares it ("where ➞ Ren6 is ... and ➞ Ren7 ..."); on its own it
    // would send the reader to the page that they are reading, as if to another point.
    [Theory]
    [InlineData("EN")]
    [InlineData("FR")]
    [InlineData("ES")]
    public void NoTextTakesItsOwnPointForAnother(string reader)
    {
        var codes = Codes(reader);
        var carriers = Points.SelectMany(point => Prose(Reader(reader).Language, point).Select(text => (point, text))).ToLookup(pair => pair.text, pair => pair.point);
        Assert.All(carriers, text => Assert.All(text.Where(point => Cites(text.Key, codes[point])), point =>
            Assert.Contains(text, other => other != point && Cites(text.Key, codes[other]))));
    }

    // Sun Simiao's thirteen ghost points, but for the one under the tongue that lies on no meridian.
    [Theory]
    [InlineData("EN", "ghost", @"ghost \(gui\) points? of Sun Simiao")]
    [InlineData("FR", "fantôme", @"points? des fantômes \(gui\) de Sun Simiao")]
    [InlineData("ES", "fantasma", @"puntos? fantasma \(gui\) de Sun Simiao")]
    public void TheGhostPointsAreWordedOneWay(string reader, string ghost, string wording)
    {
        string[] ghosts = ["VG26", "P11", "SP1", "PC7", "V62", "VG16", "E6", "VC24", "PC8", "VG23", "VC1", "GI11"];
        Assert.All(Points, point =>
        {
            var text = string.Join('\n', Prose(Reader(reader).Language, point));
            Assert.Equal(ghosts.Contains(point) ? 1 : 0, Regex.Count(text, ghost, RegexOptions.IgnoreCase));
            Assert.Equal(Regex.Count(text, ghost, RegexOptions.IgnoreCase), Regex.Count(text, wording));
        });
    }

    private static (Lang Language, Func<ListPointAcu, string> Code) Reader(string reader) => reader switch
    {
        "FR" => (new LangFR(), point => point.CodeFR),
        "ES" => (new LangES(), point => point.CodeInternational),
        _ => (new LangEN(), point => point.CodeInternational),
    };

    // Each point's code as the reader's lists write it: the catalogue gives the form of each meridian.
    private static Dictionary<string, string> Codes(string reader)
    {
        var code = Reader(reader).Code;
        var forms = Catalogue.Build().Where(record => record.pinyin != "").Select(record => (
            Meridian: Meridian(Points.First(point => Languages.Any(language => Description(language, point) == record.descriptionlocalisation))),
            Form: Regex.Replace(code(record), @"\d+$", "").Replace(' ', '\u00A0'))).Distinct().ToDictionary();
        return Points.ToDictionary(point => point, point => forms[Meridian(point)] + point[Meridian(point).Length..]);
    }

    private static string Meridian(string point) => point.TrimEnd("0123456789".ToCharArray());

    private static string Pinyin(string point) => Sections(new LangEN(), point)['N'].Split(' ')[^1];

    private static bool Cites(string text, string code) => Regex.IsMatch(text, $@"➞ {Regex.Escape(code)}(?!\d)");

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
        var pieces = Regex.Split(Description(language, point), $"({string.Join('|', headings.Select(Regex.Escape))})");
        return new(pieces.Skip(1).Chunk(2).Select(pair => KeyValuePair.Create(Letters[Array.IndexOf(headings, pair[0])], pair[1])));
    }

    private static string Description(Lang language, string point) => (string)typeof(Lang).GetProperty("DescriptionPoint" + point)!.GetValue(language)!;
}
