/*
 * Checks the drawn figures, location pictures, marker pictures and body plates by measuring them.
 * Generated SVG is parsed and its rects, texts and circles are compared in their own units, figure
 * outlines are tested as paths, and some pictures are rasterised and judged by their pixels. Tests
 * that need the app start their own and dispose it, and several resize it or tap through to a page
 * first, because the space found there sets the scale to test. The helpers at the end turn SVG
 * attributes into numbers.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Qilume.Tests;

public class FigureTests
{
    /// <summary>
    /// Lower limit for text height on the screen, compared with the font size after conversion to
    /// screen pixels.
    /// </summary>
    private const float ReadablePixels = 11;

    [Fact]
    public void EveryPictureLoadsAndDraws()
    {
        using var app = TestApp.Start();
        // The first 26 catalogue entries must all have an image path. Points that share a picture
        // count once, since Distinct runs before the marker pictures are appended.
        var pictures = Catalogue.Build()[..26].Select(point => app.Host.Assets.Sprite(point.imagePath!)!).Distinct().Concat(MarkerPictures.All).ToList();
        Assert.Equal(27, pictures.Count);

        var folder = Directory.CreateDirectory(Path.Combine(TestApp.Artifacts, "pictures")).FullName;
        foreach (var picture in pictures.Concat(new[] { Figure.Front, Figure.Back, Figure.Side, Figure.Face }.Select(figure => figure.Whole)))
        {
            using var image = picture.Rasterise(490, (int)(490 / picture.Aspect), SKColors.White);
            using var pixels = SKBitmap.FromImage(image);
            // More than a fifth of the pixels must differ from the white ground, so a blank
            // picture fails: at 490 by 490 that means over 48,020 pixels.
            Assert.True(pixels.Pixels.Count(pixel => pixel != SKColors.White) > image.Width * image.Height / 5, picture.Name);
            File.WriteAllBytes(Path.Combine(folder, Path.GetFileName(picture.Name) + ".png"), image.Encode().ToArray());
        }
    }

    [Theory]
    [InlineData("dos", "back.svg", 23)]
    [InlineData("torse", "front.svg", 16.96f)]
    public void EveryAugmentedPointLiesInsideItsFigureWhereThePicturesShowIt(string group, string file, float length)
    {
        using var app = TestApp.Start();
        var svg = XDocument.Load(typeof(Lang).Assembly.GetManifestResourceStream(file)!);
        // Single makes the test fail when the figure has no element with this id, or more than
        // one.
        using var outline = SKPath.ParseSvgPathData((string)svg.Descendants().Single(element => (string?)element.Attribute("id") == "outline").Attribute("d")!);
        var points = new CreatePointAcupuncture { Scene = app.Scene };
        points.CreateBodyParts(group, 0, default, default, Catalogue.Build());

        // Assert.All passes on an empty list, so this line keeps the check below from succeeding
        // without points.
        Assert.NotEmpty(points.AcuPointsSecondary);
        Assert.All(points.AcuPointsSecondary, point =>
        {
            // The horizontal measure is taken as it is, while the vertical one is a share of the
            // figure's length: 0.5 on the back gives 0.5 × 23 = 11.5. Figure.Unit then brings both
            // into the units of the outline.
            var place = new Vector2(point.getMesurePointDisanceHorizontal(), point.getPourcentage() * length) * Figure.Unit;
            var pictured = FigurePoints.Get(point.getPointsNomenclature()[0]);
            Assert.True(outline.Contains(place.X, place.Y));
            // Points pictured on the side figure have no position comparable with this outline, so
            // only the containment check applies to them. The others must lie within one unit of
            // their pictured place.
            Assert.True(pictured.Figure == Figure.Side || Vector2.Distance(place, pictured.Position) < 1);
        });
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    [InlineData(1920, 1080)]
    public void EveryPictureKeepsItsTextReadableWholeAndApartOnThePointPage(int width, int height)
    {
        using var app = TestApp.Start();
        app.Resize(width, height);
        app.OpenLocationPicture("1", "Ren15");
        var box = app.Widget("picture").Rect.Bounds;
        // The picture keeps a 4:3 shape inside its box, so the tighter side decides its width: a
        // box of 400 by 240 gives min(400, 320) = 320, which the screen scale turns into pixels.
        var shown = MathF.Min(box.Width, box.Height * 4 / 3) * app.Host.Screen.Scale;

        foreach (var language in new[] { "EN", "FR", "ES" })
        {
            TestApp.ResetSharedState(language);
            // The catalogue is built again after each language reset, so its points are made under
            // the language being tested.
            foreach (var point in Catalogue.Build().Where(point => point.imagePath is not null))
            {
                var svg = XElement.Parse(LocationPictures.MarksAt(point, shown));
                var view = Numbers(svg.Attribute("viewBox")!.Value);
                var marks = svg.Elements().Single();
                var scale = Numbers(marks.Attribute("transform")!.Value)[^1];
                // Two scales apply to a mark: that of its group and that of the view box on the
                // screen. With a group scale of 2 and a view 320 wide shown at 640 pixels, one
                // unit covers 4 pixels, so a font size of 3 gives 12 and passes.
                var pixelsPerMark = scale * shown / view[2];
                var where = $"{point.CodeInternational} in {language} at {width}x{height}";

                Assert.All(marks.Elements(Svg("text")), text => Assert.True(Attribute(text, "font-size") * pixelsPerMark >= ReadablePixels, $"{text.Value}, {where}"));
                // Rects and texts are paired by their order in the markup, so the nth rect has to
                // be the background of the nth text.
                var pills = marks.Elements(Svg("rect"))
                    .Select(rect => SKRect.Create(Attribute(rect, "x"), Attribute(rect, "y"), Attribute(rect, "width"), Attribute(rect, "height")))
                    .Zip(marks.Elements(Svg("text")), (rect, text) => (rect, text.Value)).ToList();
                // The view box is divided by the group's scale because the pills are measured in
                // the group's units.
                var card = SKRect.Create(view[2] / scale, view[3] / scale);
                Assert.All(pills, pill => Assert.True(card.Contains(pill.rect), $"{pill.Value} is cut off, {where}"));
                // Skip(i + 1) yields each pair once and never a pill with itself. An overlap
                // counts only when it exceeds one unit in both directions, so pills may touch.
                Assert.All(pills.SelectMany((a, i) => pills.Skip(i + 1).Select(b => (a, b))), pair =>
                    Assert.False(SKRect.Intersect(pair.a.rect, pair.b.rect) is { Width: > 1, Height: > 1 }, $"{pair.a.Value} covers {pair.b.Value}, {where}"));
            }
        }
    }

    [Fact]
    public void MarksWrittenForTheScaleTheyAreDrawnAtKeepTheirSizeOnScreen()
    {
        const float Radius = 5;
        // The radius is divided by the scale that the drawing is asked for. At a width of 400 the
        // view is enlarged four times, so r is 1.25 and the dot still measures 5 pixels.
        var dot = new Sprite("dot", new(0, 0, 100, 100), Drawing.ForScale(scale => FormattableString.Invariant(
            $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'><circle cx='50' cy='50' r='{Radius / scale}'/></svg>")));
        // Widths go up and down and come back, so a drawing kept from one scale and wrongly reused
        // at another would show up as a dot of the wrong size.
        foreach (var width in new[] { 100, 400, 60, 400, 100, 250, 80 })
        {
            using var pixels = SKBitmap.FromImage(dot.Rasterise(width, width, SKColors.White));
            // Summing the darkness counts the partly covered edge pixels by their share, which
            // gives the dot's area. The ideal is 25π, about 78.5, and 70.7 to 86.4 is accepted.
            Assert.InRange(pixels.Pixels.Sum(pixel => (255 - pixel.Red) / 255f), 0.9f * MathF.PI * Radius * Radius, 1.1f * MathF.PI * Radius * Radius);
        }
    }

    [Theory]
    [InlineData("LU-1", "LU-2")]
    [InlineData("Kd-20", "Kd-21")]
    [InlineData("UB 2", "UB 1")]
    public void ASharedPictureSinglesOutThePointOfThePage(string shown, string neighbour)
    {
        using var app = TestApp.Start();
        app.Tap("ByBodyPart");
        app.Tap(app.Find<BodyPartsBrowser>().Groups.Single(entry => entry.Group == FindPoint(shown).GroupeCorps).Tab.Owner.Rect.Bounds.Centre);
        app.Tap(shown);
        app.Tap("Button_Localisation");

        var picture = app.Widget("picture").Require<Image>().Sprite;
        // Compares by reference: the page must hold the very sprite kept for this point, and the
        // neighbour must have a different one even though both codes appear in the same picture.
        Assert.Same(LocationPictures.Of(FindPoint(shown)), picture);
        Assert.NotSame(LocationPictures.Of(FindPoint(neighbour)), picture);
        // ToDictionary throws on a repeated key, so this also requires each text to occur once
        // among the marks.
        var codes = XElement.Parse(LocationPictures.MarksAt(FindPoint(shown), 490)).Descendants(Svg("text")).ToDictionary(text => text.Value, text => (string?)text.Attribute("fill"));
        Assert.Equal(("#FFFFFF", "#12304A"), (codes[shown], codes[neighbour]));

        static ListPointAcu FindPoint(string code) => Catalogue.Shared().Single(point => point.CodeInternational == code);
    }

    [Theory]
    [InlineData(1340)]
    [InlineData(1542)]
    public void APlateKeepsEachMeridianOnOneSideInTheOrderOfItsPoints(float height)
    {
        using var app = TestApp.Start();
        // Entries without a code are left out, because several empty codes would collide as
        // dictionary keys.
        var meridians = Catalogue.Build().Where(point => point.CodeInternational.Length > 0).ToDictionary(point => point.CodeInternational, point => point.MeridienName);
        foreach (var group in BodyPlate.Groups.Keys)
        {
            var plate = BodyPlate.Of(group, height);
            Assert.Equal(BodyPlate.Groups[group].Length, plate.Callouts.Count);
            // A plate may come out lower than the height asked for, but by no more than a quarter:
            // 1340 allows 1005 to 1340.
            Assert.InRange(plate.Height, height * 0.75f, height);
            // A callout's label position is its centre, so half the width and half the touch size
            // are taken off to reach the corner.
            var labels = plate.Callouts.Select(callout => SKRect.Create(callout.Label.X - (BodyPlate.LabelWidth / 2), callout.Label.Y - (Theme.TouchSize / 2), BodyPlate.LabelWidth, Theme.TouchSize));
            // Each dot is tested against all labels of the plate, its own included.
            Assert.All(plate.Callouts, callout => Assert.DoesNotContain(labels, label => label.Contains(callout.Dot.X, callout.Dot.Y)));
            foreach (var meridian in plate.Callouts.GroupBy(callout => meridians[callout.Code]))
            {
                // One distinct X for all labels of a meridian means that they stand in a single
                // column.
                Assert.Single(meridian.Select(callout => callout.Label.X).Distinct());
                // Dots within one unit of the middle line belong to neither side and are skipped.
                // For the others, the equal signs put label and dot on the same half.
                Assert.All(meridian.Where(callout => MathF.Abs(callout.Dot.X - (BodyPlate.Width / 2)) > 1), callout =>
                    Assert.Equal(MathF.Sign(callout.Label.X - (BodyPlate.Width / 2)), MathF.Sign(callout.Dot.X - (BodyPlate.Width / 2))));
                // Sorting by dot height and by label height must give the same codes, or lines of
                // one meridian would have to cross.
                Assert.Equal(meridian.OrderBy(callout => callout.Dot.Y).Select(callout => callout.Code), meridian.OrderBy(callout => callout.Label.Y).Select(callout => callout.Code));
            }

            foreach (var side in plate.Callouts.GroupBy(callout => callout.Label.X))
            {
                var heights = side.Select(callout => callout.Label.Y).Order().ToList();
                // The heights are sorted, so comparing neighbours is enough to show that no two
                // labels in the column overlap.
                Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.True(pair.Second - pair.First >= Theme.TouchSize, $"{group}: labels overlap"));
                Assert.True(heights[0] >= Theme.TouchSize / 2 && heights[^1] <= plate.Height - (Theme.TouchSize / 2), $"{group}: a label leaves the plate");
            }
        }

        var face = Figure.Face;
        var (top, bottom) = face.LabelFreeBand!.Value;
        // Figure units per plate unit. If a face 100 units high fills a plate of 1000, this is
        // 0.1, and a band edge 30 units below the top of the face lies at 300 on the plate.
        var unit = face.Bounds.Height / BodyPlate.Of(BodyGroup.Head, height).Height;
        Assert.All(BodyPlate.Of(BodyGroup.Head, height).Callouts, callout =>
            Assert.False(callout.Label.Y > (top - face.Bounds.Y) / unit && callout.Label.Y < (bottom - face.Bounds.Y) / unit, $"{callout.Code} is level with the eyes"));
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(960, 540)]
    public void NoLineOfAPlateMeetsAnotherOrRunsOverAnotherDotAndEveryLabelFits(int width, int height)
    {
        const float Apart = 4;
        using var app = TestApp.Start();
        app.Resize(width, height);
        app.Tap("ByBodyPart");
        // The border takes its width at the top and at the bottom, so the plates are laid out for
        // the height that is left between them.
        var room = app.Widget("Plates").Rect.Bounds.Height - (2 * Theme.BorderWidth);
        foreach (var group in BodyPlate.Groups.Keys)
        {
            var plate = BodyPlate.Of(group, room);
            var callouts = plate.Callouts;
            Assert.All(callouts, callout => Assert.InRange(callout.Label.Y, Theme.TouchSize / 2, plate.Height - (Theme.TouchSize / 2)));
            foreach (var (a, b) in callouts.SelectMany((a, i) => callouts.Skip(i + 1), (a, b) => (a, b)))
            {
                var (lineA, lineB) = (Shown(a), Shown(b));
                // The smallest distance over all pairs of segments decides, so lines with bends
                // are checked along their whole length.
                Assert.True(lineA.Min(part => lineB.Min(other => part.DistanceTo(other))) > Apart, $"{group}: the lines of {a.Code} and {b.Code} meet");
                // Measured from the rim of the other dot, hence the added radius. The next line
                // repeats the test the other way round, since one line may be clear while the
                // other is not.
                Assert.True(lineA.Min(part => part.DistanceTo(b.Dot)) > (BodyPlate.DotSize / 2) + Apart, $"{group}: the line of {a.Code} runs over {b.Code}");
                Assert.True(lineB.Min(part => part.DistanceTo(a.Dot)) > (BodyPlate.DotSize / 2) + Apart, $"{group}: the line of {b.Code} runs over {a.Code}");
            }
        }

        // What shows of a line starts at the rim of its dot.
        static Segment[] Shown((string Code, Vector2 Dot, Vector2 Label) callout) =>
            BodyPlate.Line(callout) is var line ? [line[0].Beyond(BodyPlate.DotSize / 2), .. line[1..]] : [];
    }

    /// <summary>
    /// The tags of the marker pictures stand clear of their rings and inside the picture at the widths that the
    /// instructions show them at, and name the fossa's point as the reader's point lists write codes, as the body-part
    /// plates name theirs.
    /// </summary>
    [Theory]
    [InlineData("EN", "Ren22", "HT-1")]
    [InlineData("FR", "VC 22", "C 1")]
    [InlineData("ES", "Ren22", "HT-1")]
    public void TheInstructionPicturesAndThePlatesNameThePointsAsTheReadersListsDo(string language, string fossa, string armpit)
    {
        const float RingOutside = Theme.PictureTargetRadius + 3;
        using var app = TestApp.Start(language);
        // C7 names a vertebra and is expected unchanged in every language, while the fossa's tag
        // follows the language of the row.
        foreach (var (picture, tag) in new[] { (0, "C7"), (3, fossa) })
        {
            foreach (var width in new[] { 113, 170, 340 })
            {
                var svg = XElement.Parse(MarkerPictures.MarksAt(picture, width));
                var view = Numbers((string)svg.Attribute("viewBox")!);
                var scale = Numbers((string)svg.Element(Svg("g"))!.Attribute("transform")!)[2];
                // The parsed radius is compared exactly, so the markup must write a number that
                // reads back as the same float.
                var ring = svg.Descendants(Svg("circle")).First(circle => Attribute(circle, "r") == Theme.PictureTargetRadius);
                var centre = new Vector2(Attribute(ring, "cx"), Attribute(ring, "cy"));
                var pill = svg.Descendants(Svg("rect")).Single();
                var (corner, size) = (new Vector2(Attribute(pill, "x"), Attribute(pill, "y")), new Vector2(Attribute(pill, "width"), Attribute(pill, "height")));
                Assert.Equal(tag, svg.Descendants(Svg("text")).Single().Value);
                // Clamping the centre to the pill gives the pill's nearest point. For a centre at
                // (0, 0) and a pill from (20, -5) to (50, 5) that is (20, 0), a distance of 20. A
                // centre inside the pill gives 0 and fails.
                Assert.True(Vector2.Distance(Vector2.Clamp(centre, corner, corner + size), centre) >= RingOutside, $"the ring covers {tag} at {width} px");
                Assert.True(corner.X >= 0 && corner.Y >= 0 && corner.X + size.X <= view[2] / scale && corner.Y + size.Y <= view[3] / scale, $"{tag} leaves the picture at {width} px");
            }
        }

        app.Tap("ByBodyPart");
        app.Tap(app.Find<BodyPartsBrowser>().Groups.Single(entry => entry.Group == BodyGroup.Arm).Tab.Owner.Rect.Bounds.Centre);
        app.AssertShows(armpit);
    }

    [Fact]
    public void TheMarkerRingsLeaveTheLandmarkInSight()
    {
        using var app = TestApp.Start();
        // Zip pairs these with the marker pictures by position, so the order here must follow that
        // of MarkerPictures.All.
        var landmarks = new[] { Figure.Back.UpperLandmark, Figure.Back.LowerLandmark, Figure.Front.LowerLandmark, Figure.Front.UpperLandmark };
        const int Width = 300;
        const float Clear = 6;
        foreach (var (picture, landmark) in MarkerPictures.All.Zip(landmarks))
        {
            var height = (int)(Width / picture.Aspect);
            using var marked = SKBitmap.FromImage(picture.Rasterise(Width, height, SKColors.White));
            // Only the first layer is drawn here, with the same view and size, so any differing
            // pixel comes from the layers above it.
            using var bare = SKBitmap.FromImage(new Sprite("", picture.View, picture.Layers[0]).Rasterise(Width, height, SKColors.White));
            // Moves the landmark to the view's origin and scales it to pixels: x = 50 in a view
            // 100 wide that starts at 20 lands on pixel (50 - 20) × 300 / 100 = 90.
            var centre = (landmark - new Vector2(picture.View.X, picture.View.Y)) * Width / picture.View.Width;
            for (var dy = -Clear; dy <= Clear; dy++)
            {
                for (var dx = -Clear; dx <= Clear; dx++)
                {
                    var (x, y) = ((int)(centre.X + dx), (int)(centre.Y + dy));
                    // The loops walk a square, and the first condition lets its corners pass, so
                    // only pixels within a circle of radius 6 have to match.
                    Assert.True((dx * dx) + (dy * dy) > Clear * Clear || marked.GetPixel(x, y) == bare.GetPixel(x, y), $"{picture.Name} hides its landmark at ({dx}, {dy})");
                }
            }
        }
    }

    [Fact]
    public void TheSpinousProcessesOfT5ToT7AreAlikeWithTheGoverningVesselPointsInTheHollowsBelowThem()
    {
        var svg = XDocument.Load(typeof(Lang).Assembly.GetManifestResourceStream("back.svg")!);
        var bounds = new[] { "t5", "t6", "t7" }.Select(id =>
        {
            using var path = SKPath.ParseSvgPathData((string)svg.Descendants().Single(element => (string?)element.Attribute("id") == id).Attribute("d")!);
            return path.Bounds;
        }).ToArray();

        // The middle process may differ by 15 percent at most from the smaller of its two
        // neighbours.
        Assert.InRange(bounds[1].Height / MathF.Min(bounds[0].Height, bounds[2].Height), 0.85f, 1.15f);
        // Y grows downwards in the figure, so the gap runs from the bottom of one process to the
        // top of the next.
        Assert.InRange(FigurePoints.Get("DU 11").Position.Y, bounds[0].Bottom, bounds[1].Top);
        Assert.InRange(FigurePoints.Get("DU 10").Position.Y, bounds[1].Bottom, bounds[2].Top);
    }

    /// <summary>
    /// Elements are matched by their full name, so a lookup without the SVG namespace would find
    /// nothing.
    /// </summary>
    private static XName Svg(string name) => XName.Get(name, "http://www.w3.org/2000/svg");

    /// <summary>
    /// Reads a decimal point whatever the culture of the machine, and throws when the attribute is
    /// missing.
    /// </summary>
    private static float Attribute(XElement element, string name) => float.Parse(element.Attribute(name)!.Value, CultureInfo.InvariantCulture);

    /// <summary>
    /// Keeps only the parts that end in a digit, which drops function names: "translate(10 20)
    /// scale(1.5)" becomes 10, 20, 1.5.
    /// </summary>
    private static float[] Numbers(string text) =>
        [.. text.Split([' ', '(', ')', ','], StringSplitOptions.RemoveEmptyEntries).Where(part => char.IsDigit(part[^1])).Select(part => float.Parse(part, CultureInfo.InvariantCulture))];
}
