using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Tramello.Server;

/// <summary>The server's self-signed certificate, made at the first run and kept so that its pin stays the same.</summary>
internal static class ServerCertificate
{
    private const int LifeYears = 20;

    public static SslStreamCertificateContext LoadOrCreate(string folder)
    {
        var path = Path.Combine(folder, "certificate.pfx");
        if (!File.Exists(path))
        {
            OwnerOnly.WriteFile(path, Create());
        }

        // It holds the server's private key.
        OwnerOnly.Close(path);

        var certificate = X509CertificateLoader.LoadPkcs12FromFile(path, password: null);
        return SslStreamCertificateContext.Create(certificate, additionalCertificates: null, offline: true);
    }

    private static byte[] Create()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Tramello local server", key, HashAlgorithmName.SHA256);
        var now = DateTimeOffset.UtcNow;
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(LifeYears));
        return certificate.Export(X509ContentType.Pfx);
    }
}
