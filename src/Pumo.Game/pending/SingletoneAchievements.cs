/*
 * Offers one shared instance, created with the class, whose calls all return without effect.
 */
namespace Pumo.Game;

public sealed partial class SingletoneAchievements : Component
{
    public static SingletoneAchievements gsInstance { get; } = new();
    public void StartInitSocialService() { }
    public void LoginGameSocialPlatform() { }
    public void ShowAchievementUI() { }
}
