namespace Orvex.BAuthServer.Api;

/// <summary>The token controller has no JSON operations: tokens are fetched with form posts, by <c>AuthServer</c>.</summary>
[Endpoint]
public sealed partial class TokenControllerApi : Endpoint<AuthServerService>;
