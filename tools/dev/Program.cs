using Tramello.Dev;

if (args is not ["art", var path, "--out", var file])
{
    Console.Error.WriteLine("usage: dev art PATH --out FILE");
    return 2;
}

ArtSheet.Write(path, file);
return 0;
