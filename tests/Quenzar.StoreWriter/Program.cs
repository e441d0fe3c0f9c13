using Quenzar.Platform.Logging;
using Quenzar.Platform.Storage;

// Usage: Quenzar.StoreWriter <store file> <count>
// Writes value i for i = 0, 1, ... (an int, a float or a string by turns) and prints the key on its own
// line only after the write call has returned, so every printed key must survive a kill.
if (args.Length != 2 || !int.TryParse(args[1], out int count))
{
    Console.Error.WriteLine("usage: Quenzar.StoreWriter <store file> <count>");
    return 2;
}

using var log = new Log();
using var store = PrefsStore.Open(args[0], log);
var output = Console.Out;
for (int i = 0; i < count; i++)
{
    string key;
    switch (i % 3)
    {
        case 0:
            key = $"int{i}";
            store.SetInt(key, i);
            break;
        case 1:
            key = $"float{i}";
            store.SetFloat(key, i + 0.25f);
            break;
        default:
            key = $"text{i}";
            store.SetString(key, $"value {i}");
            break;
    }
    output.WriteLine(key);
    output.Flush();
}
return 0;
