/*
 * Gathers ids and secrets in a chain of calls and copies them to the BusinessSDK singleton in one
 * step. Each setter writes to the builder and returns it, so the SDK keeps its old values until
 * Build runs. BusinessSDK.Configure makes such a chain and passes the built result to Init.
 */
namespace Footlights.Game.Online;

public sealed partial class BusinessSDK
{
    /// <summary>Collects the settings, and puts them all in place at once.</summary>
    public sealed class Builder
    {
        /// <summary>
        /// A property that is not set stays null and is copied as null: Configure sets neither
        /// packageId nor weichatAppId, so both are null in the SDK afterwards.
        /// </summary>
        public string? clientId { get; set; }
        public string? clientSecret { get; set; }
        public string? appSecret { get; set; }
        public string? appUserSecret { get; set; }
        public string? appSalt { get; set; }
        public string? packageId { get; set; }
        public string? weichatAppId { get; set; }
        public string? iosClientId { get; set; }
        public string? iosClientSecret { get; set; }
        public string? iosAppSalt { get; set; }

        public Builder setClientId(string value) => With(() => clientId = value);
        public Builder setClientSecret(string value) => With(() => clientSecret = value);
        public Builder setAppSecret(string value) => With(() => appSecret = value);
        public Builder setAppUserSecret(string value) => With(() => appUserSecret = value);
        public Builder setAppSalt(string value) => With(() => appSalt = value);
        public Builder setPackageId(string value) => With(() => packageId = value);
        public Builder setWeichatAppId(string value) => With(() => weichatAppId = value);
        public Builder setIosClientId(string value) => With(() => iosClientId = value);
        public Builder setIosClientSecret(string value) => With(() => iosClientSecret = value);
        public Builder setIosAppSalt(string value) => With(() => iosAppSalt = value);

        /// <summary>Overwrites every setting of the SDK, also with those that were never given.</summary>
        public Builder Build()
        {
            // The target is shared, so a later Build replaces the settings of an earlier one,
            // whichever builder it comes from.
            var sdk = Instance;
            sdk.clientId = clientId;
            sdk.clientSecret = clientSecret;
            sdk.appSecret = appSecret;
            sdk.appUserSecret = appUserSecret;
            sdk.appSalt = appSalt;
            sdk.packageId = packageId;
            sdk.weichatAppId = weichatAppId;
            sdk.iosClientId = iosClientId;
            sdk.iosClientSecret = iosClientSecret;
            sdk.iosAppSalt = iosAppSalt;
            return this;
        }

        /// <summary>
        /// Runs the assignment at once, so when a setter is called twice the last value wins.
        /// </summary>
        private Builder With(Action set)
        {
            set();
            return this;
        }
    }
}
