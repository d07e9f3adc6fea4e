using System.Xml.Linq;
using SkiaSharp;

namespace Qilume.Tests;

public class FigureTests
{
    [Fact]
    public void EveryPictureLoadsAndDraws()
    {
        using var app = TestApp.Start();
        var pictures = Catalogue.Build()[..26].Select(point => app.Host.Assets.Sprite(point.imagePath!)!).Distinct().Concat(MarkerPictures.All).ToList();
        Assert.Equal(27, pictures.Count);

        var folder = Directory.CreateDirectory(Path.Combine(TestApp.Artifacts, "pictures")).FullName;
        foreach (var picture in pictures.Concat(new[] { Figure.Front, Figure.Back, Figure.Side, Figure.Face }.Select(figure => figure.Whole)))
        {
            using var image = picture.Rasterise(490, (int)(490 / picture.Aspect), SKColors.White);
            using var pixels = SKBitmap.FromImage(image);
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
        using var outline = SKPath.ParseSvgPathData((string)svg.Descendants().Single(element => (string?)element.Attribute("id") == "outline").Attribute("d")!);
        var points = new CreatePointAcupuncture { Scene = app.Scene };
        points.CreateBodyParts(group, 0, default, default, Catalogue.Build());

        Assert.NotEmpty(points.AcuPointsSecondary);
        Assert.All(points.AcuPointsSecondary, point =>
        {
            var place = new Vector2(point.getMesurePointDisanceHorizontal(), point.getPourcentage() * length) * Figure.Unit;
            var pictured = FigurePoints.Get(point.getPointsNomenclature()[0]);
            Assert.True(outline.Contains(place.X, place.Y));
            Assert.True(pictured.Figure == Figure.Side || Vector2.Distance(place, pictured.Position) < 1);
        });
    }
}
