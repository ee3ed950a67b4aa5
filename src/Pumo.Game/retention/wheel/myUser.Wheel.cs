/*
 * Runs the wheel of fortune as a state machine whose State selects both the price of the next spin
 * and the reward table. The slot is drawn ahead and kept in nextSpin, so that RewardIndex and
 * AnimationIndex describe the same spin until the next draw. UpdateState moves the wheel on by
 * level progress and the clock; GiveReward settles a finished spin, advances the state, draws anew
 * and saves.
 */
using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

public static partial class myUser
{
    public static WheelOfFortune wheelOfFortune = WheelOfFortune.GetDefaultWheelOfFortune();

    /// <summary>The wheel of fortune: a free spin, then one for gold, then a wait.</summary>
    public static class Wheel
    {
        const int Undrawn = -1;

        public static WofState State;

        /// <summary>The last free spin.</summary>
        public static DateTime LastSpinTime;

        public static DateTime LastGoldSpinTime;

        /// <summary>Level results since a spin was last won with stars, starting at 1.</summary>
        public static int LevelsPassedForWheel;

        static (int Reward, int Animation) nextSpin = (Undrawn, Undrawn);

        /// <summary>The slot that the next spin lands on.</summary>
        public static int RewardIndex => NextSpin.Reward;

        public static int AnimationIndex => NextSpin.Animation;

        /// <summary>
        /// A star spin needs no ad, while an ad spin also needs one ready to play. A gold spin does
        /// not count here.
        /// </summary>
        public static bool IsAvailable => State == WofState.AvailableStar
            || (State == WofState.AvailableAd
                && AdsController.Instance.IsWOFAdReady(AdsController.Instance.GetNextService(), AdPlacement.wheelOfFortune));

        static (int Reward, int Animation) NextSpin => nextSpin.Reward == Undrawn ? nextSpin = Draw() : nextSpin;

        public static void UpdateState()
        {
            // The comparison is strict: with an unlock level of 10, the wheel opens at 11 passed
            // levels.
            var unlockLevel = IsLoggedIn ? GameSettings.wofUnlockLevel : GameSettings.wofUnlockLevelFBNotConnected;
            if (State == WofState.Locked && LevelsPassed > unlockLevel)
                State = WofState.AvailableAd;
            else if (State is WofState.Unavailable or WofState.AvailableGold && Clock.Now > NextFreeSpin)
                (State, LastGoldSpinTime) = (WofState.AvailableAd, DateTime.MinValue);
        }

        public static WofReward[] GetAvailableRewards() =>
            State == WofState.AvailableGold ? GameSettings.wofGoldRewards : GameSettings.wofNormalRewards;

        public static void PickNewIndex() => nextSpin = Draw();

        /// <summary>Pays out the spin that was just made, and takes its price if it had one.</summary>
        public static void GiveReward()
        {
            // Read first, because the state chooses the table and the redraw below replaces the
            // index.
            var prize = GetAvailableRewards()[RewardIndex];
            var isPaid = State == WofState.AvailableGold;
            if (isPaid)
            {
                RemoveUserGold(
                    GameSettings.wofGoldCost, "spendGoldWOF", EnumEventGoldWhereSpent.WheelOfFortune, "WheelOfFortune");
                Instance.WheelOfFortuneGoldSpentEvent();
                (State, LastGoldSpinTime) = (WofState.Unavailable, Clock.Now);
            }
            else if (State is WofState.AvailableAd or WofState.AvailableStar)
            {
                (State, LastSpinTime) = (WofState.AvailableGold, Clock.Now);
            }

            // The state must settle before the redraw, which draws from the table of the new
            // state.
            UpdateState();
            PickNewIndex();
            UnlockRewards(prize, isPaid ? EnumEventBoosterGet.WheelOfFortuneGold : EnumEventBoosterGet.WheelOfFortune);
            Save("NewWofPrizeCollected");
        }

        public static void GiveFreeSpin() =>
            (State, LastGoldSpinTime, LevelsPassedForWheel) = (WofState.AvailableStar, DateTime.MinValue, 1);

        public static TimeSpan GetTimeToNextSpin()
        {
            var left = NextFreeSpin - Clock.Now;
            return left > TimeSpan.Zero ? left : TimeSpan.Zero;
        }

        /// <summary>
        /// The wait runs from the last free spin, so a gold spin does not lengthen it. With no free
        /// spin on record it is already over.
        /// </summary>
        static DateTime NextFreeSpin => LastSpinTime == DateTime.MinValue
            ? DateTime.MinValue
            : LastSpinTime.AddHours(Util.HasAdvertisments() ? GameSettings.wofSpinCountdownH : GameSettings.wofSpinCountdownNoAdH);

        /// <summary>
        /// Weights 50, 30 and 20 sum to 100; a roll of 60 passes the first slot at 50 and stops at
        /// the second, where the running sum is 80. When no slot matches, -1 becomes slot 0.
        /// </summary>
        static (int Reward, int Animation) Draw()
        {
            var slots = GetAvailableRewards();
            var roll = Chance.Game.Below(slots.Sum(slot => slot.Percentage));
            var weightSoFar = 0;
            var winner = Array.FindIndex(slots, slot => roll < (weightSoFar += slot.Percentage));
            return (Math.Max(winner, 0), Chance.Game.Between(2, 3));
        }
    }
}
