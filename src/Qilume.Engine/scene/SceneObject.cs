using System.Reflection;

namespace Qilume.Engine;

/// <summary>A named node of a scene, with a place and components.</summary>
public sealed class SceneObject
{
    private const BindingFlags OwnMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    internal SceneObject(Scene scene, string name)
    {
        (Scene, Name) = (scene, name);
        Transform = new(this);
        Rect = new(this);
    }

    public Scene Scene { get; internal set; }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>The place in the 3D world.</summary>
    public Transform Transform { get; }

    /// <summary>The place on the screen.</summary>
    public RectTransform Rect { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => ChildList;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active itself and under active parents, in the scene and not in a template.</summary>
    public bool IsActive => ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? this == Scene.Root);

    public bool IsDestroyed { get; private set; }

    public bool SurvivesSceneLoad { get; set; }

    internal List<SceneObject> ChildList { get; } = [];

    internal List<Component> Components { get; } = [];

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            Scene.Invalidate(layout: true);
        }
    }

    public SceneObject Child(string name)
    {
        var child = new SceneObject(Scene, name);
        child.SetParent(this, keepWorldPlace: false);
        return child;
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        Components.Add(component);
        Scene.Enrol(component);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or below it, depth first.</summary>
    public T First<T>()
        where T : class => All<T>().First();

    public IEnumerable<T> All<T>() => Tree().SelectMany(node => node.Components).OfType<T>();

    /// <summary>This object and all below it, depth first.</summary>
    public IEnumerable<SceneObject> Tree() => ChildList.Where(child => !child.IsDestroyed).SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Follows a path of child names, inactive ones included.</summary>
    public SceneObject? Find(string path) => path.Split('/', StringSplitOptions.RemoveEmptyEntries)
        .Aggregate((SceneObject?)this, (node, name) => node?.ChildList.Find(child => child.Name == name && !child.IsDestroyed));

    public SceneObject At(string path) => Find(path) ?? throw new InvalidOperationException($"There is no '{path}' under '{Name}'.");

    public T At<T>(string path)
        where T : class => At(path).Require<T>();

    public void SetParent(SceneObject parent, bool keepWorldPlace = true)
    {
        if (parent == Parent)
        {
            return;
        }

        var place = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Parent?.ChildList.Remove(this);
        Parent = parent;
        parent.ChildList.Add(this);
        if (keepWorldPlace)
        {
            (Transform.Position, Transform.Rotation, Transform.WorldScale) = place;
        }

        Scene.Invalidate(layout: true);
    }

    /// <summary>Makes this the last of its siblings, which draws it above them.</summary>
    public void BringToFront()
    {
        Parent?.ChildList.Remove(this);
        Parent?.ChildList.Add(this);
        Scene.Invalidate(layout: true);
    }

    /// <summary>Copies the object and all below it. References within the original lead to the copies.</summary>
    public SceneObject Clone(SceneObject? parent = null)
    {
        var copies = new Dictionary<object, object>();
        var clone = CopyInto(parent ?? Scene.Root, copies);
        foreach (var component in clone.All<Component>())
        {
            Redirect(component, copies);
        }

        return clone;
    }

    /// <summary>The object counts as gone at once, and leaves the scene between frames.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        foreach (var node in Tree().ToList())
        {
            node.IsDestroyed = true;
        }

        Scene.Bury(this);
    }

    /// <summary>Calls the method of that name, with no arguments, on each component that has one.</summary>
    public void SendMessage(string method, bool requireReceiver = true)
    {
        var received = false;
        foreach (var component in Components.ToList())
        {
            if (component.GetType().GetMethod(method, OwnMembers, Type.EmptyTypes) is { } receiver)
            {
                received = true;
                Scene.Host.Guard(receiver.CreateDelegate<Action>(component));
            }
        }

        if (requireReceiver && !received)
        {
            Scene.Host.Log.Error($"Nothing on '{Name}' receives the message {method}.");
        }
    }

    private static void Redirect(Component component, Dictionary<object, object> copies)
    {
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(OwnMembers | BindingFlags.DeclaredOnly))
            {
                if (!field.FieldType.IsValueType && field.GetValue(component) is { } original && copies.TryGetValue(original, out var copy))
                {
                    field.SetValue(component, copy);
                }
            }
        }
    }

    private SceneObject CopyInto(SceneObject parent, Dictionary<object, object> copies)
    {
        var copy = parent.Child(Name);
        (copy.Tag, copy.ActiveSelf) = (Tag, ActiveSelf);
        copy.Transform.CopyFrom(Transform);
        copy.Rect.CopyFrom(Rect);
        (copies[this], copies[Transform], copies[Rect]) = (copy, copy.Transform, copy.Rect);
        Components.ForEach(component => copies[component] = copy.Add(component.Copy()));
        ChildList.FindAll(child => !child.IsDestroyed).ForEach(child => child.CopyInto(copy, copies));
        return copy;
    }
}
