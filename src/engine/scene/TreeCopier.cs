/*
 * Copies a tree in two passes that share the copies table. CopyNode builds the new nodes and
 * shallow component twins, whose fields still point at the original's objects, and records each
 * original with its copy. Only then does Repoint go through the twins' fields and let Map swap the
 * values, following plain objects, arrays and dictionaries deeper. The order matters because a
 * field may refer to a node that comes later in the tree. Plans caches the reflection per type for
 * all copiers.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Coachline.Engine;

/// <summary>
/// Deep-copies a node tree. References to nodes and components inside it are re-pointed and those outside are kept; collections
/// and our own plain objects are copied; anything <see cref="IShared"/> or foreign is shared.
/// </summary>
sealed class TreeCopier
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, Plan> Plans = new();

    /// <summary>
    /// Compares by identity: two distinct objects that count as equal get a copy each, and one
    /// object reached by two paths gets a single copy.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> copiedComponents = [];

    public static Node Copy(Node root)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyNode(root);
        foreach (var component in copier.copiedComponents)
            copier.Repoint(component);
        return copy;
    }

    Node CopyNode(Node source)
    {
        var copy = new Node(source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        copy.SetActive(source.ActiveSelf);
        copies[source] = copy;

        foreach (var component in source.Components)
        {
            var twin = component.ShallowCopy();
            copies[component] = twin;
            copiedComponents.Add(twin);
            copy.AddCopied(twin);
        }
        foreach (var child in source.Children)
            CopyNode(child).SetParent(copy);
        return copy;
    }

    void Repoint(object copy)
    {
        var plan = PlanFor(copy.GetType());
        foreach (var field in plan.Cleared)
            field.SetValue(copy, null);
        foreach (var field in plan.References)
            field.SetValue(copy, Map(field.GetValue(copy)));
    }

    object? Map(object? value)
    {
        if (value is null)
            return null;
        if (copies.TryGetValue(value, out var known))
            return known;
        // A delegate is never cloned, only kept or refused. One bound straight to a component of
        // the tree is refused just like a lambda that captures it.
        if (value is Delegate callback)
            return Capturing(callback.Target, depth: 0) is { } captured
                ? throw new InvalidOperationException($"{callback.Method.Name} captures {captured}: bind a target and a method.")
                : value;
        if (!PlanFor(value.GetType()).IsCopied)
            return value;
        if (value is Array array)
            return CopyArray(array);
        // A copied key can hash differently from its original, so a clone of the dictionary's
        // inner tables would miss it on lookup; the entries are added anew instead.
        if (value is IDictionary dictionary && value.GetType().GenericTypeArguments is [var key, _] && IsSceneType(key))
            return Rehash(dictionary);

        // Stored before its fields are followed, so that a cycle back to this value ends at the
        // lookup above. A struct arrives boxed: Repoint changes the cloned box and the caller
        // writes it back.
        var copy = copies[value] = Clone(value);
        Repoint(copy);
        return copy;
    }

    Array CopyArray(Array source)
    {
        var copy = (Array)(copies[source] = source.Clone());
        // An int[] is done after the clone; a Node[] has each slot mapped.
        if (source.Rank == 1 && MayNeedMapping(source.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Map(copy.GetValue(i)), i);
        }
        return copy;
    }

    IDictionary Rehash(IDictionary source)
    {
        var copy = (IDictionary)(copies[source] = Activator.CreateInstance(source.GetType())!);
        foreach (DictionaryEntry entry in source)
            copy[Map(entry.Key)!] = Map(entry.Value);
        return copy;
    }

    /// <summary>The part of the original tree that a closure holds on to, which a copy would go on calling.</summary>
    object? Capturing(object? target, int depth)
    {
        if (target is Node or Component)
            return copies.ContainsKey(target) ? target : null;
        // Opens closures at depth 0 to 2, as one closure may hold another; ordinary objects are
        // not searched.
        if (depth > 2 || target?.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) != true)
            return null;
        return target.GetType().GetFields(OwnFields).Select(field => Capturing(field.GetValue(target), depth + 1))
            .FirstOrDefault(found => found is not null);
    }

    static Plan PlanFor(Type type) => Plans.GetOrAdd(type, static type =>
    {
        var fields = new List<FieldInfo>();
        // A base class's private fields are given only when that class itself is asked.
        for (var level = type; level is not null; level = level.BaseType)
            fields.AddRange(level.GetFields(OwnFields));

        var cleared = fields.Where(field => field.IsDefined(typeof(NotCopiedAttribute))).ToArray();
        return new Plan(IsCopied(type), cleared, [.. fields.Except(cleared).Where(field => MayNeedMapping(field.FieldType))]);
    });

    static bool IsSceneType(Type type) => type == typeof(Node) || type.IsAssignableTo(typeof(Component));

    static bool IsCopied(Type type)
    {
        // Scene types are copied by CopyNode alone, so one that Map did not find in copies lies
        // outside the tree and is kept.
        if (IsSceneType(type) || type.IsAssignableTo(typeof(IShared)))
            return false;
        if (type.IsArray || type.IsValueType || type == typeof(StringBuilder))
            return true;
        if (type.Namespace == "System.Collections.Generic")
            return type.IsAssignableTo(typeof(IEnumerable));
        return type.Assembly.FullName!.StartsWith(nameof(Coachline), StringComparison.Ordinal);
    }

    static bool MayNeedMapping(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || type.IsAssignableTo(typeof(IShared)))
            return false;
        // A reference may hold anything, so Map decides by the actual object. A struct counts only
        // if one of its own fields does: two floats are skipped, a Node inside is not.
        return !type.IsValueType || PlanFor(type).References.Length > 0;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    static extern object Clone(object source);

    sealed record Plan(bool IsCopied, FieldInfo[] Cleared, FieldInfo[] References);
}
