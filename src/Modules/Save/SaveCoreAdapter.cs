/*
 * Builds a new SaveController per call from the injected services and the encoder chosen by encode
 * type.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;

namespace Cafe.Modules.Save;

public sealed class SaveCoreAdapter(ISaveRemoteService remote, ISaveTimeReader time, IKeyValueStore keyValues, IFileOperations files, ILog log)
{
    /// <summary>
    /// Any type other than AESEncryption gets the plain encoder, and the secrets then go unused.
    /// </summary>
    public static ISaveDataEncoder GetEncoder(eSaveEncodeType encodeType, SaveSecrets secrets) =>
        encodeType == eSaveEncodeType.AESEncryption ? new AESDataEncoder(secrets.PassPhrase, secrets.Salt) : new PlainDataEncoder();

    public SaveController GetSaveController(eSaveEncodeType encodeType, int minServerDelay, SaveSecrets secrets) =>
        new(GetEncoder(encodeType, secrets), remote, time, keyValues, files, log, minServerDelay);
}
