/*
 * Keeps the tree of objects under Root and carries their components through life. Enrol puts a new
 * component on the waiting list; StartComponents wakes those whose object is active and passes the
 * per-frame ones to the running list, which UpdateComponents walks. Destroyed objects gather in a
 * third list until RemoveDestroyed unlinks them and calls OnDestroy. An Update that adds or
 * destroys objects therefore leaves the running list as it is during the walk.
 */
namespace Qilume.Engine;

/// <summary>The objects of one screen.</summary>
public sealed class Scene
{
    /// <summary>
    /// A component stays here while its object is inactive. A template hangs under no root, so its
    /// components wait and only those of its clones start.
    /// </summary>
    private readonly List<Component> waiting = [];
    private readonly List<Component> running = [];
    private readonly List<SceneObject> buried = [];

    internal Scene(Host host, string name)
    {
        (Host, Name) = (host, name);
        Root = new(this, "");
    }

    public Host Host { get; }

    public string Name { get; }

    public SceneObject Root { get; }

    /// <summary>The camera through which the 3D objects are seen; none on a flat screen.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Shows wherever nothing is drawn, beside a portrait column too.</summary>
    public Color Background { get; set; } = Color.Black;

    internal bool NeedsLayout { get; set; } = true;

    internal bool NeedsDrawing { get; set; } = true;

    internal bool RunsEveryFrame => running.Exists(component => component.Owner.IsActive);

    public SceneObject Create(string name) => Root.Child(name);

    /// <summary>An object outside the scene, which only serves to be cloned.</summary>
    public SceneObject Template(string name) => new(this, name);

    public SceneObject CreateSphere() => Create("Sphere").Add(new MeshRenderer()).Owner;

    /// <summary>Adds a component on an object of its own.</summary>
    public T Add<T>(T component)
        where T : Component => Create(typeof(T).Name).Add(component);

    public SceneObject? FindWithTag(string tag) => Root.Tree().FirstOrDefault(node => node.Tag == tag && node.IsActive);

    /// <summary>The object of the nearest collider along the ray.</summary>
    public SceneObject? Raycast(Ray ray) => Root.All<Collider>()
        .Where(collider => collider.Owner.IsActive && collider.DistanceAlong(ray) is not null)
        .MinBy(collider => collider.DistanceAlong(ray))?.Owner;

    public SceneObject? ObjectAt(Vector2 screenPoint) => Camera is null ? null : Raycast(Camera.ScreenPointToRay(screenPoint));

    public void Invalidate(bool layout = false)
    {
        NeedsDrawing = true;
        // Or-ing keeps a layout already asked for when a later call wants drawing only.
        NeedsLayout |= layout;
    }

    internal void Enrol(Component component)
    {
        waiting.Add(component);
        Invalidate(layout: true);
    }

    internal void Bury(SceneObject node)
    {
        buried.Add(node);
        Invalidate(layout: true);
    }

    internal void StartComponents()
    {
        // Awake and Start may add components or activate objects, so this repeats until none is
        // ready.
        while (waiting.Exists(IsReady))
        {
            var ready = waiting.FindAll(IsReady);
            // Off the list before any callback runs, so that no component is woken twice.
            waiting.RemoveAll(IsReady);
            ready.ForEach(component => Host.Guard(component.Awake));
            // A second pass, so that Start finds the whole batch already awake.
            ready.ForEach(component => Host.Guard(component.Start));
            running.AddRange(ready.Where(component => component is IPerFrame));
        }

        static bool IsReady(Component component) => component.Owner.IsActive;
    }

    internal void UpdateComponents()
    {
        foreach (var component in running)
        {
            try
            {
                // Asked at each turn, since an earlier Update may have deactivated or destroyed
                // this object.
                if (component.Owner.IsActive)
                {
                    ((IPerFrame)component).Update();
                }
            }
            catch (Exception exception)
            {
                Host.Log.Exception(exception);
            }
        }
    }

    internal void RemoveDestroyed()
    {
        if (buried.Count == 0)
        {
            return;
        }

        // Goes by index because OnDestroy may destroy further objects, which lengthens the list;
        // they are removed in this same pass.
        for (var i = 0; i < buried.Count; i++)
        {
            Remove(buried[i]);
        }

        buried.Clear();
        waiting.RemoveAll(component => component.Owner.IsDestroyed);
        running.RemoveAll(component => component.Owner.IsDestroyed);
    }

    /// <summary>Destroys the scene, handing the objects that survive a load to the next one.</summary>
    internal void End(Scene? next)
    {
        // Walks a copy, as SetParent takes survivors out of the list. Only direct children of Root
        // are asked whether they survive.
        foreach (var node in Root.ChildList.ToList())
        {
            if (node is { SurvivesSceneLoad: true, IsDestroyed: false } && next is not null)
            {
                node.SetParent(next.Root);
                node.Tree().ToList().ForEach(survivor => survivor.Scene = next);
            }
            else
            {
                node.Destroy();
            }
        }

        RemoveDestroyed();
        // Survivors keep their stage: running components go on without a second Awake, and waiting
        // ones start in the next scene.
        next?.running.AddRange(running.Where(component => component.Scene == next));
        next?.waiting.AddRange(waiting.Where(component => component.Scene == next));
    }

    private void Remove(SceneObject node)
    {
        // False means the node was already unlinked, so OnDestroy is not repeated. A node without
        // a parent gives null and passes. Children go before the node's own components.
        if (node.Parent?.ChildList.Remove(node) != false)
        {
            node.ChildList.ToList().ForEach(Remove);
            node.Components.ForEach(component => Host.Guard(component.OnDestroy));
        }
    }
}
