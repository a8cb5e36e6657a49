using System.Text.Json;
using System.Xml.Linq;

namespace Musterfield.Tools;

/// <summary>Gathers the licence of every package that a build ships, from the package cache that restored it.</summary>
static class Licences
{
    static readonly string[] LicenceFiles = ["LICENSE*", "LICENCE*", "THIRD-PARTY-NOTICES*", "ThirdPartyNotices*"];

    /// <summary>Writes one folder a package and an index, and answers how many packages there are.</summary>
    public static int Write(string dependencies, string folder)
    {
        Directory.CreateDirectory(folder);
        string cache =
            Environment.GetEnvironmentVariable("NUGET_PACKAGES")
            ?? Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");
        var index = new List<string>
        {
            "Musterfield ships these packages. Each folder beside this file holds the licence texts that came with one.",
            "",
        };

        using var document = JsonDocument.Parse(File.ReadAllText(dependencies));
        var packages = document
            .RootElement.GetProperty("libraries")
            .EnumerateObject()
            .Where(library => library.Value.GetProperty("type").GetString() is "package" or "runtimepack")
            .Select(library => library.Name.Replace("runtimepack.", "").Split('/'))
            .OrderBy(package => package[0], StringComparer.OrdinalIgnoreCase);

        int count = 0;
        foreach (var package in packages)
        {
            var (id, version) = (package[0], package[1]);
            string source = Path.Join(cache, id.ToLowerInvariant(), version);
            string target = Path.Join(folder, $"{id}-{version}");
            Directory.CreateDirectory(target);
            var (licence, copyright) = Describe(source, id);
            foreach (string pattern in LicenceFiles)
            foreach (string file in Directory.Exists(source) ? Directory.EnumerateFiles(source, pattern) : [])
                File.Copy(file, Path.Join(target, Path.GetFileName(file)), overwrite: true);
            if (Directory.GetFiles(target).Length == 0 && StandardTexts.TryGetValue(licence, out string? text))
                File.WriteAllText(Path.Join(target, "LICENSE.txt"), $"{copyright}\n\n{text}".TrimStart());
            index.Add($"{id} {version}: {licence}{(copyright == "" ? "" : $", {copyright}")}");
            count++;
        }
        index.Add("");
        index.Add(Sdl);
        File.WriteAllLines(Path.Join(folder, "README.txt"), index);
        return count;
    }

    static (string Licence, string Copyright) Describe(string folder, string id)
    {
        string manifest = Path.Join(folder, $"{id.ToLowerInvariant()}.nuspec");
        if (!File.Exists(manifest))
            return ("see the package", "");
        var metadata = XDocument.Load(manifest).Root!.Elements().First(e => e.Name.LocalName == "metadata");
        string Value(string name) =>
            metadata.Elements().FirstOrDefault(e => e.Name.LocalName == name)?.Value.Trim() ?? "";
        string licence = Value("license");
        return (licence == "" ? Value("licenseUrl") : licence, Value("copyright"));
    }

    const string Sdl =
        "The window library's native part (libSDL3) is under the zlib licence: This software is provided "
        + "'as-is', without any express or implied warranty. In no event will the authors be held liable for any "
        + "damages arising from the use of this software. Permission is granted to anyone to use this software for "
        + "any purpose, including commercial applications, and to alter it and redistribute it freely, subject to "
        + "the following restrictions: 1. The origin of this software must not be misrepresented; you must not claim "
        + "that you wrote the original software. If you use this software in a product, an acknowledgment in the "
        + "product documentation would be appreciated but is not required. 2. Altered source versions must be "
        + "plainly marked as such, and must not be misrepresented as being the original software. 3. This notice "
        + "may not be removed or altered from any source distribution.";

    static readonly Dictionary<string, string> StandardTexts = new()
    {
        ["MIT"] = """
            Permission is hereby granted, free of charge, to any person obtaining a copy of this software and
            associated documentation files (the "Software"), to deal in the Software without restriction, including
            without limitation the rights to use, copy, modify, merge, publish, distribute, sublicense, and/or sell
            copies of the Software, and to permit persons to whom the Software is furnished to do so, subject to the
            following conditions:

            The above copyright notice and this permission notice shall be included in all copies or substantial
            portions of the Software.

            THE SOFTWARE IS PROVIDED "AS IS", WITHOUT WARRANTY OF ANY KIND, EXPRESS OR IMPLIED, INCLUDING BUT NOT
            LIMITED TO THE WARRANTIES OF MERCHANTABILITY, FITNESS FOR A PARTICULAR PURPOSE AND NONINFRINGEMENT. IN NO
            EVENT SHALL THE AUTHORS OR COPYRIGHT HOLDERS BE LIABLE FOR ANY CLAIM, DAMAGES OR OTHER LIABILITY, WHETHER
            IN AN ACTION OF CONTRACT, TORT OR OTHERWISE, ARISING FROM, OUT OF OR IN CONNECTION WITH THE SOFTWARE OR THE
            USE OR OTHER DEALINGS IN THE SOFTWARE.
            """,
        ["MS-PL"] = """
            Microsoft Public License (Ms-PL)

            This license governs use of the accompanying software. If you use the software, you accept this license.
            If you do not accept the license, do not use the software.

            1. Definitions
            The terms "reproduce," "reproduction," "derivative works," and "distribution" have the same meaning here
            as under U.S. copyright law. A "contribution" is the original software, or any additions or changes to
            the software. A "contributor" is any person that distributes its contribution under this license.
            "Licensed patents" are a contributor's patent claims that read directly on its contribution.

            2. Grant of Rights
            (A) Copyright Grant- Subject to the terms of this license, including the license conditions and
            limitations in section 3, each contributor grants you a non-exclusive, worldwide, royalty-free copyright
            license to reproduce its contribution, prepare derivative works of its contribution, and distribute its
            contribution or any derivative works that you create.
            (B) Patent Grant- Subject to the terms of this license, including the license conditions and limitations
            in section 3, each contributor grants you a non-exclusive, worldwide, royalty-free license under its
            licensed patents to make, have made, use, sell, offer for sale, import, and/or otherwise dispose of its
            contribution in the software or derivative works of the contribution in the software.

            3. Conditions and Limitations
            (A) No Trademark License- This license does not grant you rights to use any contributors' name, logo, or
            trademarks.
            (B) If you bring a patent claim against any contributor over patents that you claim are infringed by the
            software, your patent license from such contributor to the software ends automatically.
            (C) If you distribute any portion of the software, you must retain all copyright, patent, trademark, and
            attribution notices that are present in the software.
            (D) If you distribute any portion of the software in source code form, you may do so only under this
            license by including a complete copy of this license with your distribution. If you distribute any
            portion of the software in compiled or object code form, you may only do so under a license that complies
            with this license.
            (E) The software is licensed "as-is." You bear the risk of using it. The contributors give no express
            warranties, guarantees or conditions. You may have additional consumer rights under your local laws which
            this license cannot change. To the extent permitted under your local laws, the contributors exclude the
            implied warranties of merchantability, fitness for a particular purpose and non-infringement.
            """,
    };
}
