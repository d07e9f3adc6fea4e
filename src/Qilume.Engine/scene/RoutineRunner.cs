namespace Qilume.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public double NextDue => routines.Count == 0 ? double.PositiveInfinity : routines.Min(routine => routine.Due);

    public int Count => routines.Count;

    /// <summary>The background work that routines wait on and that has not ended yet.</summary>
    public Task[] Awaited => [.. routines.Select(routine => routine.Awaited).OfType<Task>().Where(task => !task.IsCompleted)];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Step();
        return routine;
    }

    /// <summary>Resumes the routines that were there when the frame began; later ones have had their step.</summary>
    public void Resume(int count)
    {
        for (var i = 0; i < count; i++)
        {
            routines[i].Resume();
        }

        routines.RemoveAll(routine => routine.IsFinished);
    }
}
