using xLib.Msn.Listen;

namespace xLib.Msn.Register;

/// <summary>Registers the listeners below it, also those on inactive nodes, which never wake by themselves.</summary>
public sealed class MsnRegisterChild : Component
{
    public bool registerInactive = true;

    protected override void Wake() => SetAwake(true);

    protected override void OnDestroyed() => SetAwake(false);

    void SetAwake(bool value) =>
        Node.GetAllInChildren<MsnListenBase>(registerInactive).ForEach(listener => listener.SetAwake(value));
}
