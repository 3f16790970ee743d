namespace Coachline.Game;

/// <summary>The screen of a wrecked bus. Nothing is paid and the voyage is not closed.</summary>
public sealed class UIGameOver : Component
{
    const float ButtonsAfterSeconds = 1.5f;

    public Node buttonsGameOver = null!;

    bool _gameOver;

    public void Show()
    {
        if (_gameOver)
            return;
        _gameOver = true;
        buttonsGameOver.SetActive(false);
        UIGame.ins.ShowEnding("GameOver");
        this.Coroutine(ShowGameOverButtons, ButtonsAfterSeconds);
    }

    public void ShowGameOverButtons() => buttonsGameOver.SetActive(true);
}
