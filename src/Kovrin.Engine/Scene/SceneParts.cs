namespace Kovrin.Engine;

using System.Collections.Concurrent;
using System.Reflection;

/// <summary>The script calls the runner makes every frame, each walked over its own list.</summary>
internal enum ScriptPass
{
    FixedStep,
    Frame,
    AfterFrame,
    Gui,
}

/// <summary>
/// Components of one kind in a scene, in the order a walk over the scene's objects would meet them: by the
/// object's spawn order, then by the order they were attached to it. Entries are added when a component
/// enters the scene and dropped when it is destroyed or leaves, so a pass walks only what takes part.
/// </summary>
internal sealed class ComponentList<T>
    where T : Component
{
    private readonly List<T> items = new();

    // The lowest spawn order of an owner whose entry was destroyed since the last drop; none when long.MaxValue.
    private long firstDeadOrder = long.MaxValue;

    public int Count => items.Count;

    public T this[int index] => items[index];

    /// <summary>Inserts after every entry of an object spawned no later than this one's.</summary>
    public void Add(T component)
    {
        long order = component.Owner.SpawnOrder;
        int lo = 0;
        int hi = items.Count;
        if (hi > 0 && items[hi - 1].Owner.SpawnOrder <= order)
        {
            items.Add(component);
            return;
        }

        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (items[mid].Owner.SpawnOrder <= order)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }

        items.Insert(lo, component);
    }

    public void Remove(T component) => items.Remove(component);

    /// <summary>Marks that an entry of an object of that spawn order was destroyed, for the next <see cref="DropDestroyed"/>.</summary>
    public void NoteDestroyed(long ownerSpawnOrder) => firstDeadOrder = System.Math.Min(firstDeadOrder, ownerSpawnOrder);

    /// <summary>Drops the destroyed entries, keeping the others' order; only the tail from the first dead owner's place is walked.</summary>
    public void DropDestroyed()
    {
        if (firstDeadOrder == long.MaxValue)
        {
            return;
        }

        int lo = 0;
        int hi = items.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (items[mid].Owner.SpawnOrder < firstDeadOrder)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }

        firstDeadOrder = long.MaxValue;
        int kept = lo;
        for (int i = lo; i < items.Count; i++)
        {
            var c = items[i];
            if (!c.IsDestroyed)
            {
                items[kept++] = c;
            }
        }

        items.RemoveRange(kept, items.Count - kept);
    }
}

/// <summary>Which of the per-frame calls a script type overrides; a pass skips scripts that would do nothing in it.</summary>
internal static class ScriptPasses
{
    private static readonly ConcurrentDictionary<Type, bool[]> Overrides = new();

    public static bool Takes(SceneScript script, ScriptPass pass) => Of(script.GetType())[(int)pass];

    private static bool[] Of(Type type) => Overrides.GetOrAdd(type, static t =>
    {
        var names = new[] { "OnFixedStep", "OnFrame", "OnAfterFrame", "OnGui" };
        var takes = new bool[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            var method = t.GetMethod(names[i], BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            takes[i] = method is null || method.DeclaringType != typeof(SceneScript);
        }

        return takes;
    });
}
