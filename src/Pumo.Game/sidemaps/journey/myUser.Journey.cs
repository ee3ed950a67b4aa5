namespace Pumo.Game;

// The journey's record and the scrapbook that outlives it.
public static partial class myUser
{
    public static AroundTheWorld aroundTheWorldEvent = new();
    public static AroundTheWorldScrapebook scrapebook = new();
}
