namespace Qilume.App;

/// <summary>One point in the body scene: its sphere, its label and its measures.</summary>
public class ListAcu(
    SceneObject objectPoint, Vector3 point, float pourcentage, bool isMessurePointOriNegatve, bool isMesurePointBelowTarget2, SceneObject textPoint,
    string[] pointsNomenclature, bool isSymetry, float mesurePointDisanceHorizontal, float distanceTotalOri, ListPointAcu PointFromAcuList)
{
    public const int InternationalCode = 0;
    public const int Pinyin = 1;
    public const int FrenchCode = 2;

    public SceneObject objectPoint = objectPoint;

    public ListAcu thisObject() => this;

    /// <summary>The place on the marker line at creation, before any sideways shift.</summary>
    public Vector3 getPoint() => point;

    public SceneObject getObjectPoint() => objectPoint;

    /// <summary>The fraction of the way along the marker line.</summary>
    public float getPourcentage() => pourcentage;

    public SceneObject getTextPoint() => textPoint;

    /// <summary>The length of the marker line, in the unit of the measures.</summary>
    public float getDistanceTotalOri() => distanceTotalOri;

    public bool getisMesurePointBelowTarget2() => isMesurePointBelowTarget2;

    public float getMesurePointDisanceHorizontal() => mesurePointDisanceHorizontal;

    /// <summary>The layout gives such a point no sideways shift.</summary>
    public bool getIsSymetry() => isSymetry;

    public bool getIsMesurePointNegative() => isMessurePointOriNegatve;

    public ListPointAcu getPointFromAcuList() => PointFromAcuList;

    /// <summary>The label texts, at <see cref="InternationalCode"/>, <see cref="Pinyin"/> and <see cref="FrenchCode"/>.</summary>
    public string[] getPointsNomenclature() => pointsNomenclature;
}
