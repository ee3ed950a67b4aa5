namespace Pumo.Service;

/// <summary>The call cannot be carried out. Its changes are undone and it is answered with a failure status.</summary>
sealed class RefusedException(string reason) : Exception(reason);
