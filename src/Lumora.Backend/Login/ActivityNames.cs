namespace OrvexApiClient;

/// <summary>The milestones and failures of a login, as the activity service knows them.</summary>
public static class ActivityNames
{
    public const string Launch = "DIRECT_LAUNCH";
    public const string LoginAndLaunch = "LOGIN_AND_LAUNCH";
    public const string SocialLogin = "SOCIAL_LOGIN";
    public const string SuccessfulUserCreation = "SUCCESSFUL_USER_CREATION";
    public const string SuccessfulKeycloakAuthentication = "SUCCESSFUL_KEYCLOAK_AUTHENTICATION";
    public const string UserCreateError = "USER_CREATE_ERROR";
    public const string MaxRetriesError = "MAX_RETRIES_ERROR";
    public const string AnonymousLoginError = "ANONYMOUS_LOGIN_ERROR";
    public const string UserDataDeserializeError = "USER_DATA_DESERIALIZE_ERROR";
    public const string UserDataError = "USER_DATA_ERROR";
}
