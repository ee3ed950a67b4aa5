/*
 * Pairs the wheel's profile keys, by ref, with fields of the profile object and their live
 * counterparts. The record sits on myUser itself, the state and spin times on myUser.Wheel.
 */
namespace Pumo.Game;

// The keys of the saved profile that hold the wheel of fortune.
public sealed partial class User
{
    [ProfileKeys]
    static IEnumerable<(string, KeyPass)> WheelKeys() =>
    [
        ("WheelOfFortune", static (user, key, pass) =>
            pass.Value(key, ref user.wheelOfFortune, ref myUser.wheelOfFortune, StoredForms.Wheel)),
        ("Wof_State", static (user, key, pass) => pass.Value(key, ref user.Wof_State, ref myUser.Wheel.State)),
        ("Wof_LastSpinTime", static (user, key, pass) => pass.Date(key, ref user.Wof_LastSpinTime, ref myUser.Wheel.LastSpinTime)),
        ("Wof_LastGoldSpinTime", static (user, key, pass) =>
            pass.Date(key, ref user.Wof_LastGoldSpinTime, ref myUser.Wheel.LastGoldSpinTime)),
    ];

    /// <summary>
    /// The default slots copy their percentages from GameSettings at this moment.
    /// </summary>
    [NewProfile]
    void NewWheel() => wheelOfFortune = WheelOfFortune.GetDefaultWheelOfFortune();
}
