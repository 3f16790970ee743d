/*
 * Ties the life of a network's advert object to registration, so that a subclass has to supply
 * little more than Acquire. Registering acquires the object and wires its events to the base
 * handlers; unregistering unhooks them, releases the object and clears the field. Load and Show do
 * nothing while no advert is held.
 */
using Coachline.Game;

namespace xLib.libAdvert;

/// <summary>An adapter over a network's advert object, which it holds for as long as it is registered.</summary>
public abstract class FullScreenAdapter : AdvertBase
{
    IFullScreenAd? advert;

    protected virtual bool Rewards => false;

    protected abstract IFullScreenAd Acquire();

    protected virtual void Release(IFullScreenAd held) => held.Dispose();

    protected virtual AdRequest NewRequest() => new(idPlatform, []);

    protected virtual void OnFailed(string error) => OnLoadFailBase();

    protected override void Register(bool value)
    {
        if (value)
        {
            advert = Acquire();
            advert.Loaded += OnLoadedBase;
            advert.Failed += OnFailed;
            advert.Closed += OnCloseBase;
            if (Rewards)
                advert.Rewarded += OnRewardBase;
        }
        else if (advert is not null)
        {
            // Handlers come off before the release, since a shared advert outlives this adapter
            // and would go on calling it.
            advert.Loaded -= OnLoadedBase;
            advert.Failed -= OnFailed;
            advert.Closed -= OnCloseBase;
            advert.Rewarded -= OnRewardBase;
            Release(advert);
            advert = null;
        }
    }

    protected override void Load() => advert?.Load(NewRequest());

    protected override void Show() => advert?.Show();
}
