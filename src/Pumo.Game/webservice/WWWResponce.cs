namespace Pumo.Game;

/// <summary>How a call of the web service ended.</summary>
public enum WWWResponce
{
    TimeOut,

    /// <summary>The transfer failed.</summary>
    WWWError,

    /// <summary>The service refused the call.</summary>
    RequestError,

    /// <summary>The answer could not be read.</summary>
    ExceptionError,

    OK,
}
