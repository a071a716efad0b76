using System.Numerics;

namespace Zembrio.Platform;

/// <summary>A node of the scene. Children are placed in its units and lie in front of it, the last one topmost.</summary>
public sealed class SceneObject(string name = "")
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Pose? poseBeforeStep;

    public string Name { get; } = name;

    /// <summary>The object's own shown flag; a hidden parent hides it all the same.</summary>
    public bool Active { get; set; } = true;

    public Vector3 LocalPosition { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees anticlockwise about the view axis.</summary>
    public float Rotation { get; set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    private Pose Pose => new(LocalPosition, LocalScale, Rotation);

    public SceneObject Add(params IEnumerable<SceneObject> added)
    {
        children.AddRange(added);
        return this;
    }

    public void Remove(SceneObject child) => children.Remove(child);

    public SceneObject With(Component component)
    {
        component.Owner = this;
        components.Add(component);
        return this;
    }

    public T Get<T>() where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? Find<T>() where T : Component
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first such component on this object or below it, shown or not.</summary>
    public T GetInChildren<T>() where T : Component => All<T>().First();

    public IEnumerable<T> All<T>() where T : Component => Tree().SelectMany(node => node.components).OfType<T>();

    /// <summary>This object and everything below it, back to front.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>From this object's units to its parent's, <paramref name="blend"/> of the way through the last step.</summary>
    public Matrix3x2 ToParent(float blend = 1) => (poseBeforeStep?.Toward(Pose, blend) ?? Pose).ToMatrix();

    internal void RememberPose() => poseBeforeStep = Pose;
}
