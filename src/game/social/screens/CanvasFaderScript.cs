/*
 * Moves the alpha of the node's CanvasGroup a little each frame once StartFading has set the
 * direction, and raises onCompleteEvent when it passes a threshold. Wake must run first, as it
 * finds the group and turns the duration into a speed.
 */
namespace Brimlow.SocialApi;

/// <summary>Fades a panel in or out in game time. A fade ends a hair short of its goal, and stays there.</summary>
public sealed class CanvasFaderScript : Component
{
    const float Gone = 0.05f;
    const float Present = 0.95f;

    public eFadeType fadeType;
    public float fadingDuration = 0.5f;
    public float fadeSpeed = 1;
    public bool _startFadeOnAwake;
    public BoundEvent onCompleteEvent = new();

    float _alpha = 1;
    bool _isFading;
    CanvasGroup? _canvasGroup;

    public enum eFadeType { fade_in, fade_out }

    public void StartFading(eFadeType type)
    {
        (fadeType, _isFading) = (type, true);
        _alpha = type == eFadeType.fade_in ? 0 : 1;
        _canvasGroup?.Alpha = _alpha;
    }

    public void onFadeCompleted()
    {
        // Cleared before the event, so that a listener can start the next fade from within it.
        _isFading = false;
        onCompleteEvent.Invoke();
    }

    protected override void Wake()
    {
        _canvasGroup = Node.Get<CanvasGroup>();
        if (_canvasGroup is null)
            Log.Error("[warning] CanvasFadeScript: please add a Canvas Group to the Canvas");
        // A duration of 0.5 gives a speed of 2, so a frame of 0.1 seconds moves alpha by 0.2. With
        // zero or less, the authored fadeSpeed stands.
        if (fadingDuration > 0)
            fadeSpeed = 1 / fadingDuration;
        if (_startFadeOnAwake)
            StartFading(fadeType);
    }

    protected override void Frame()
    {
        if (!_isFading)
            return;
        var rising = fadeType == eFadeType.fade_in;
        _alpha += (rising ? 1 : -1) * Time.Delta * fadeSpeed;
        _canvasGroup?.Alpha = _alpha;
        if (rising ? _alpha > Present : _alpha < Gone)
            onFadeCompleted();
    }
}
