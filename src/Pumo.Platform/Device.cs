namespace Pumo.Platform;

public static partial class Device;
