namespace Coachline.Engine;

/// <summary>Marks what every copy of a template goes on sharing: meshes, materials, clips, catalogue records.</summary>
public interface IShared;

/// <summary>Marks a field that a copy starts without, such as a handle into the physics world.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
