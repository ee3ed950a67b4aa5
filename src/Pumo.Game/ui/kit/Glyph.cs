/*
 * Names the signs that Kit draws; Kit.Round also names its node after the member, so renaming one
 * renames those buttons.
 */
namespace Pumo.Game;

/// <summary>The cream signs on round buttons.</summary>
public enum Glyph
{
    Close, Check, Plus, Minus, Left, Right, Up, Down,
    Play, Pause, Rewind, Skip, Retry, Swap, Home, Exit,
    Gear, Info, Help, Alert, Sound, SoundOff, Music, MusicOff,
    Mail, Chat, Share, Copy, Edit, Search, List, Save,
    Person, Friends, Trophy, Star, Heart, Infinity, Lock, Shield,
    Video, Cart, Clock, Map, Globe, Bell,
}
