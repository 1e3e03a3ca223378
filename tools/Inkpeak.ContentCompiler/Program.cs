/*
 * Compiles the tables first, since the maps need their scene and NPC rows, then prints the faults.
 * The exit code is 0 without faults, 1 with some, and 2 for wrong arguments.
 */
using System.Text;
using Inkpeak.ContentCompiler;

if (args is not [var sourceFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: Inkpeak.ContentCompiler CONTENT_FOLDER OUTPUT_FOLDER");
    return 2;
}

var build = new ContentBuild(sourceFolder, outputFolder);
var rows = TableCompiler.CompileAll(build);
MapCompiler.CompileAll(build, rows.OfType<Sys_SceneEntity>(), rows.OfType<NpcEntity>());

Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
foreach (var fault in build.Faults) Console.Error.WriteLine(fault);
return build.Faults.Count == 0 ? 0 : 1;
