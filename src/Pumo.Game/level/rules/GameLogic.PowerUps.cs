/*
 * Turns the name of a carried power-up into a request flag on Main, with its sound, label, wave
 * and points. Nothing moves or stops here: Main takes up the flag later in HandleEffectRequest.
 * Nothing is granted once a ball has reached the end.
 */
namespace Pumo.Game;

// A destroyed ball hands over the power-up that it carried.
public sealed partial class GameLogic
{
    const int PowerUpPoints = 1500;

    public static void DetectTypeOfPowerUpFromPath(string typeOfPowerUp, Vector2 labelPostion)
    {
        if (Level.isFirstBallTouchEnd)
            return;
        // Time is added before the check below, so it counts even during a freeze or another
        // effect; it then matches no case of the switch.
        if (typeOfPowerUp == PowerUps.Time)
            DoTimeBallPower();
        if (Level.IsFrozen || Level.isSomePowerUpActivated)
            return;

        switch (typeOfPowerUp)
        {
            case PowerUps.Reverse:
                Start(PowerUps.Reverse, ref Level.startReversePower, "powerUp_reverse", "reverse_activated");
                break;
            case PowerUps.Stop:
                Start(PowerUps.Stop, ref Level.startStopPower, "powerUp_stop", "stop_activated");
                break;
            case PowerUps.Slow:
                Start(PowerUps.Slow, ref Level.startSlowPower, "powerUp_slowDown", "slow_activated");
                break;
            case PowerUps.Speedy:
                Start(PowerUps.SpeedShot, ref Level.startSpeedyPower, "powerUp_speedy", "speedy_activated");
                break;
        }

        void Start(string effect, ref bool request, string sound, string labelKey)
        {
            LevelAudio.Play(sound);
            request = true;
            HUD.instance.CreatePowerUpLabel(Language.Get(labelKey), labelPostion);
            Effects.powerUpWave.Play(labelPostion);
            // Marked at once, before Main acts on the request, so a second power-up from the same
            // destruction is turned away.
            Level.MarkEffect(effect);
            Award(PowerUpPoints, Shooter.instance.GetShooterCordinate());
        }
    }

    static void DoTimeBallPower() => HUD.instance.tempTimeInLevel += GameSettings.timeOfTimePowerUp;
}
