namespace Pumo.Game;

public sealed partial class LevelPath { public void SetPattern(Art pattern) { } }
public partial class Main { public Image gameBackground = null!; }
