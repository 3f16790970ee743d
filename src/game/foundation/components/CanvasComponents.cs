namespace Coachline.Game;

/// <summary>Ready-made tweens for bindings to call.</summary>
public sealed class TweenHelpers : Component
{
    const float PhaseSeconds = 1;

    public void ImageFadeInAndOut(Image image)
    {
        image.Node.SetActive(true);
        SetAlpha(0);
        FadeTo(1).ThenWait(PhaseSeconds).Then(FadeTo(0)).OnComplete(() => image.Node.SetActive(false));

        void SetAlpha(float alpha) => image.Color = image.Color.WithAlpha(alpha);
        Tween FadeTo(float alpha) => Tween.To(image.Node, () => image.Color.A, SetAlpha, alpha, PhaseSeconds);
    }
}

/// <summary>Shrinks the handle of its node's scroll bar to the least.</summary>
public sealed class ScrollBarFixedSize : Component
{
    protected override void Wake() => Node.Require<Slider>().HandleSize = 0;
}

/// <summary>The frame that keeps controls clear of a phone's notch. A desktop has none, so it switches itself off.</summary>
public sealed class SafeAreaCanvas : Component
{
    public bool testMode;
    public Node? phoneMask;
    public float SideMarginLeft = 0.03f;
    public float SideMarginRight = 0.015f;
    public float marginLeft;
    public float marginRight;

    public static bool IsIphoneX() => false;

    protected override void Wake() => Enabled = false;
}

/// <summary>Lets a rectangle reach out of the safe area again, as a background must.</summary>
public sealed class SafeAreaDisabler : Component
{
    public bool disableMarginLeft;
    public bool disableMarginRight;

    public void UpdateSafeArea(bool IsIphoneX, float marginLeft, float marginRight)
    {
        if (disableMarginLeft)
            UiRect.Of(Node).SetLeft(IsIphoneX ? -marginLeft : 0);
        if (disableMarginRight)
            UiRect.Of(Node).SetRight(IsIphoneX ? -marginRight : 0);
    }
}
