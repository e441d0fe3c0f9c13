namespace Quenzar.Platform.Services;

/// <summary>Why the advertising service refused a request. The game only logs it, next to the service's message.</summary>
public enum AdError
{
    /// <summary>The service could not be reached.</summary>
    NoConnection,
    /// <summary>A load or show came before initialisation had completed.</summary>
    NotInitialized,
    /// <summary>No advertisement is available for the placement now.</summary>
    NoFill,
    /// <summary>A show of a placement that has not finished loading.</summary>
    NotReady,
    /// <summary>A show while another advertisement is on screen.</summary>
    AlreadyShowing,
    /// <summary>The service took too long to answer.</summary>
    Timeout,
    /// <summary>Any other failure inside the service.</summary>
    Internal,
}
