namespace Pumo.Game;

// What a ball does by the clock. All of it ends with the ball.
public sealed partial class Ball
{
    const float Tick = 0.2f;
    const int StepsATick = (int)(Tick / Time.Step + 0.5f);
    const float PowerUpAppearTime = 0.8f, PowerUpFadeTime = 2.1f, PowerUpTutorialTime = 2;
    const float FuseTime = 2, ColourChangeTime = 0.4f;

    /// <summary>The power-up whose icon is shown, from before it counts until it stops counting; empty for none.</summary>
    public string ShownPowerUp { get; private set; } = "";

    public bool IsPowerUpFading { get; private set; }

    public bool IsFuseLit { get; private set; }

    public void PowerUpCoroutine(float timeOfPower, string typeOfPowerUp)
    {
        Run(ActivateStopPowerUpTutorial());
        Run(Carry());

        Routine Carry()
        {
            (ShownPowerUp, IsPowerUpFading) = (typeOfPowerUp, false);
            yield return CountTo(PowerUpAppearTime);
            powerUpType = typeOfPowerUp;
            yield return CountTo(timeOfPower);
            IsPowerUpFading = true;
            yield return CountTo(PowerUpFadeTime);
            powerUpType = ShownPowerUp = "";
        }
    }

    public void StartBombCoroutine()
    {
        LevelAudio.Play("megaPumo_bomb");
        IsFuseLit = true;
        Run(Burn());

        Routine Burn()
        {
            yield return CountTo(FuseTime, waitsForRewind: true);
            GameLogic.DoBombBallPowerUp(this);
        }
    }

    public void SwapBallColor()
    {
        if (Main.swapColorMatrix.TryGetValue(ballType, out var partner))
            ChangeColour(partner, Effects.swapBallColorEff);
    }

    public void SwapPearlBallColor(string kind)
    {
        ClearOverlay();
        ChangeColour(kind, Effects.pearlBallColorEff2);
    }

    // The rules see the new colour at once; the picture follows when the effect covers the ball.
    void ChangeColour(string kind, Effect effect)
    {
        ballType = kind;
        effect.On(Node, kind);
        After(ColourChangeTime, SwapTextureDelay);
    }

    void SwapTextureDelay() => ShownKind = ballType;

    static Routine ActivateStopPowerUpTutorial()
    {
        yield return CountTo(PowerUpTutorialTime);
        Main.instance.tutorialManager.ActivateConditionStopCreated();
    }

    /// <summary>Waits in ticks, the first at once, of which those that begin in a pause do not count.</summary>
    static Wait CountTo(float limit, bool waitsForRewind = false) => Wait.For(Counting(limit, waitsForRewind));

    static Routine Counting(float limit, bool waitsForRewind)
    {
        for (var count = 0f; count < limit;)
        {
            if (!Main.isGamePaused && !(waitsForRewind && Main.instance.isRewindActive))
                count += Tick;
            for (var step = 0; step < StepsATick; step++)
                yield return Wait.PhysicsStep;
        }
    }
}
