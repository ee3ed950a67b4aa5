namespace Pumo.Game;

/// <summary>Short words for the sounds of a level.</summary>
static class LevelAudio
{
    public static void Play(string sound) => SingletoneFXManager.instance.PlaySoundFX(sound);

    public static void Say(string voiceLine) => SingletoneFXManager.instance.PlayVO(voiceLine);
}
