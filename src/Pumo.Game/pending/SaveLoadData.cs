namespace Pumo.Game;

public sealed partial class SaveLoadData { public static void SaveUserDataInstance(string logActionDescription, bool saveOnlyOnDevice = false) { } }
public sealed partial class SingletoneDBWebService : Component { public static SingletoneDBWebService Instance { get; } = new(); public void DeactiveAllGateKeyMsgs() { } }
