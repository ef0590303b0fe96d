namespace Numbloom.Testing;

public sealed partial class TestGame
{
    /// <summary>The math screen, while one is open.</summary>
    public MathScreenUI? MathScreen => Find<MathScreenUI>();

    /// <summary>
    /// Answers the problem that is open, or about to open, by taps. After the right answer it waits for the
    /// celebration to close the screen; with several times, for the next problem too.
    /// </summary>
    public void Answer(bool right, int times = 1)
    {
        for (var time = 0; time < times; time++)
        {
            var screen = ConfirmAnswer(right);
            if (right)
                WaitUntil(() => !screen.Exists(), seconds: 10);
        }
    }

    /// <summary>Chooses or types an answer and confirms it, without waiting for what follows.</summary>
    public MathScreenUI ConfirmAnswer(bool right)
    {
        WaitUntil(() => MathScreen is not null);
        var screen = MathScreen!;
        if (screen.State == MathScreenUI.AnswerState.Wrong)
            Tap("Retry");

        var answer = screen.Problem.Options[right ? 0 : 1].PlainText;
        if (screen.AnswerFormat == MathScreenUI.AnswerFormatType.FreeInput)
            TapKeys(answer);
        else
            Tap(Option(answer));
        Tap("Confirm");
        return screen;
    }

    /// <summary>The math screen's option button with that text.</summary>
    public MathButtonLogic Option(string text) =>
        MathScreen!.Owner.GetAllInChildren<MathButtonLogic>().Single(button => button.AnswerText == text);

    /// <summary>Types on the math screen's own keyboard.</summary>
    public void TapKeys(string text)
    {
        foreach (var key in text)
            Tap(key.ToString());
    }
}
