namespace Coachline.Content;

/// <summary>A piece by name and description. It is built when first asked for, and shared by all runs until forgotten.</summary>
public sealed record PieceDesign(string Name, Action<Site> Describe, float Length = Site.PieceLength)
{
    public PiecePlan Plan => SharedCache.Get(Name, () =>
    {
        var site = new Site(Name, Length);
        Describe(site);
        return site.Complete();
    });

    public void Forget() => SharedCache.Forget<PiecePlan>(Name);
}
