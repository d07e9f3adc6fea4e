namespace Qilume.Vision;

/// <summary>What came of looking for the landmark model: the model, or why the face points follow the eyes alone.</summary>
/// <param name="Model">None where the model is missing or was refused.</param>
/// <param name="Refusal">Why a model that is there was refused, in one line; none where it is missing or was taken.</param>
internal sealed record LandmarkReading(LandmarkModel? Model, string? Refusal)
{
    public static LandmarkReading Missing { get; } = new(null, null);
}
