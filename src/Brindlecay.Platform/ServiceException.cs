namespace Brindlecay.Platform;

/// <summary>Why an outside service refused a request. The numbers are the backend's own codes.</summary>
public enum ServiceError
{
    Unknown = 1,
    Offline = 2,
    Unavailable = 3,
    Cancelled = 4,
    Storage = 5,
    InvalidRequest = 1000,
    AccountNotFound = 1001,
    InvalidCredentials = 1003,
    EmailTaken = 1006,
    ItemNotFound = 1047,
    NotAuthenticated = 1074,
    NotAuthorized = 1089,
    ExpiredAuthToken = 1153,
    AuthTokenExpired = 1328,
}

/// <summary>The one way in which the task of an outside service fails. Its message holds no secret.</summary>
public sealed class ServiceException(ServiceError error, string message, Exception? cause = null)
    : Exception(message, cause)
{
    public ServiceError Error { get; } = error;

    /// <summary>The code and the message as one line, for a log or a crash report.</summary>
    public string Report => $"{Error} ({(int)Error}): {Message}";
}
