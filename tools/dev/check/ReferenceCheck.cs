/*
 * Looks for dead references in two passes. First each resource is examined as it lies, then each
 * scene is opened in a session of its own and played for a moment. DeadEnds reads the fields of an
 * object by reflection and lets FaultOf judge each value. Unset runs only in the scene pass, since
 * references that a component finds for itself are still null in a resource.
 */
using System.Reflection;

namespace Coachline.Dev;

/// <summary>
/// Builds every resource and scene, and looks for clips without a file, bindings without a target and unset references.
/// </summary>
sealed class ReferenceCheck : IContentCheck
{
    readonly NullabilityInfoContext nullability = new();

    public IEnumerable<string> Faults(GameSession game)
    {
        foreach (var path in Resources.Paths.ToList())
        {
            var resource = Resources.Require<object>(path);
            // A node template is copied so that the components in its whole tree, inactive ones
            // included, become the owners. Any other resource is its own single owner.
            var owners = resource is Node template ? template.Copy().GetAllInChildren<object>(includeInactive: true) : [resource];
            foreach (var fault in owners.SelectMany(DeadEnds))
                yield return $"{path}: {fault}";
        }

        foreach (var scene in Scenes.All)
        {
            // Only now are the references set that a component finds for itself when it wakes or starts.
            using var visit = new GameSession();
            visit.Open(scene.Name);
            visit.Play(0.25f);
            var components = Scenes.FindAll<Component>(includeInactive: true);
            // Inactive components are searched for dead ends but not for unset fields, because
            // they may not have woken to fill them.
            var faults = components.SelectMany(DeadEnds)
                .Concat(components.Where(component => component.IsActive).SelectMany(Unset));
            foreach (var fault in faults.Concat(visit.Exceptions.Select(entry => entry.ToString())).ToList())
                yield return $"scene {scene.Name}: {fault}";
        }
    }

    /// <summary>
    /// A field that holds a sequence of objects is judged item by item, anything else as one value.
    /// Sequences of value types do not match IEnumerable&lt;object?&gt;, so they pass through
    /// whole.
    /// </summary>
    static IEnumerable<string> DeadEnds(object owner) =>
        from field in owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        let value = field.GetValue(owner)
        from item in value is IEnumerable<object?> items ? items : [value]
        let fault = FaultOf(item)
        where fault is not null
        select $"{field.Name} of {owner} {fault}";

    /// <summary>
    /// Wrappers are opened by recursion until a clip or an event is reached. Null falls to the last
    /// arm and is no fault here; Unset deals with it.
    /// </summary>
    static string? FaultOf(object? value) => value switch
    {
        AudioClip { Exists: false } clip => $"names the missing clip '{clip.Name}'",
        AudioManagerSound sound => FaultOf(sound.clip),
        xLib.xEventClass.EventEngine holder => FaultOf(holder.eventClass),
        BoundEvent bound when bound.Targets.Any(target => target is null or Component { Node: null }) => "is bound to nothing",
        Component { Node: null } => "is on no node",
        _ => null,
    };

    /// <summary>
    /// The nullable annotation decides: a field declared as Node? may stay null, one declared as
    /// Node may not.
    /// </summary>
    IEnumerable<string> Unset(Component component) =>
        from field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
        where field.FieldType == typeof(Node) || field.FieldType.IsAssignableTo(typeof(Component))
        where field.GetValue(component) is null && nullability.Create(field).ReadState == NullabilityState.NotNull
        select $"{field.Name} of {component} is not set";
}
