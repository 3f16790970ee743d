namespace Coachline.Game;

/// <summary>A row of stars that pop in one after the other, with confetti for a good rating.</summary>
public sealed class StarRating : Component
{
    const float PopSeconds = 0.35f;
    const float BetweenStarsSeconds = 0.2f;
    const int CelebratedStars = 4;

    public List<Node> stars = [];
    public Sparkles confetti = null!;

    public void Show(int level)
    {
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].SetActive(i < level);
            stars[i].LocalScale = new Vector3(0.001f);
            stars[i].ScaleTo(Vector3.One, PopSeconds).Eased(Ease.OutBack).Delayed(i * BetweenStarsSeconds);
        }
        if (level >= CelebratedStars)
            this.Coroutine(confetti.Play, level * BetweenStarsSeconds);
    }
}
