namespace Cafe.Server.Networking;

/// <summary>
/// Where the game server is and how requests are signed. One shared instance; the session token of the logged-in
/// player lives here between login and the next login.
/// </summary>
public sealed class CoreServerSettings
{
    private string _decipheredSecret = string.Empty;
    private bool _secretDeciphered;

    public Dictionary<eSelectedServer, string> serverList { get; set; } = new()
    {
        [eSelectedServer.local] = "http://127.0.0.1/",
        [eSelectedServer.development] = "http://127.0.0.1/",
        [eSelectedServer.production] = "http://127.0.0.1/",
        [eSelectedServer.localhost] = "http://127.0.0.1/",
    };

    public eSelectedServer selectedServer { get; set; } = eSelectedServer.local;

    public eSelectedServer productionServer { get; set; } = eSelectedServer.local;

    /// <summary>Base address of downloadable files (game-data bundles, save copies), ending in "/".</summary>
    public string S3BucketURL { get; set; } = string.Empty;

    /// <summary>Base address of the geo lookup, ending in "/"; "json.gp" is appended.</summary>
    public string GeoIpURL { get; set; } = string.Empty;

    public string entryPoint { get; set; } = "index";

    /// <summary>The request-signing secret in its enciphered form; empty when the secret is given in clear.</summary>
    public string serverHash { get; set; } = string.Empty;

    /// <summary>The pass phrase that deciphers <see cref="serverHash"/>.</summary>
    public string serverHashPassPhrase { get; set; } = string.Empty;

    /// <summary>The secret in clear, from the shared server settings file or the environment; used when <see cref="serverHash"/> is empty.</summary>
    public string signingHash { get; set; } = string.Empty;

    public bool avoidSocialLinking { get; set; }

    public bool isDevelopmentBuild { get; set; }

    public string session { get; set; } = string.Empty;

    public bool AvoidSocialLinking => isDevelopmentBuild && avoidSocialLinking;

    public string SelectedServerBase => serverList[isDevelopmentBuild ? selectedServer : productionServer];

    /// <summary>The address a command path is appended to: the base, the entry point and ".php/".</summary>
    public string ServerAddress => SelectedServerBase + entryPoint + ".php/";

    /// <summary>The secret the signer uses; deciphered once per run on first use.</summary>
    public string Secret
    {
        get
        {
            if (!_secretDeciphered)
            {
                _decipheredSecret = string.IsNullOrEmpty(serverHash) ? signingHash : StringCipher.Decrypt(serverHash, serverHashPassPhrase);
                _secretDeciphered = true;
            }

            return _decipheredSecret;
        }
    }

    /// <summary>Forgets the deciphered secret, so that the next use deciphers again (the installer does this when it binds the settings).</summary>
    public void ClearDecipheredSecret()
    {
        _secretDeciphered = false;
        _decipheredSecret = string.Empty;
    }
}
