namespace Coachline.Engine;

/// <summary>
/// Run-wide machinery that takes part in every frame from the moment <see cref="Run.State{T}"/> first makes it.
/// </summary>
public abstract class RunSystem
{
    /// <summary>The frame's input has arrived; no component has stepped yet.</summary>
    public virtual void BeginFrame() { }

    /// <summary>After the components' physics step, at 50 Hz.</summary>
    public virtual void PhysicsStep() { }

    /// <summary>Once a frame, after its physics steps and before the components' frame step.</summary>
    public virtual void AfterPhysics() { }

    /// <summary>After the frame steps and routines, before the after-frame steps.</summary>
    public virtual void Animate() { }

    public virtual void AfterFrame() { }

    /// <summary>After destruction and scene loads: the tree stands as it will be drawn.</summary>
    public virtual void EndFrame() { }
}
