namespace Pumo.Game;

public partial class MetaData { public static void SetBkgRatio() { } }
