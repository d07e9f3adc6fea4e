namespace Qilume.App;

/// <summary>The instructions for placing the upper and the lower marker of a body group.</summary>
public class ListTutorialTargetPlacement(string targetHigh, string targetLow)
{
    public string getTextTargetHigh() => targetHigh;

    public string getTextTargetLow() => targetLow;
}
