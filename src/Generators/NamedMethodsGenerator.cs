using System.Collections.Generic;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;

namespace Glamourette.Generators;

/// <summary>
/// Gives every component (a class deriving from the engine's <c>Behaviour</c>) its table of methods
/// callable by name: delayed calls, messages, button bindings, animation events and routines started
/// by name reach every method the class declares that such a call can carry, i.e. an ordinary
/// instance or static method, not generic, with no parameter or one by-value parameter; one returning
/// a routine (<c>IEnumerator</c>) starts it, one returning a value has the value dropped. Where a name has several overloads, the one without a
/// parameter answers (as a delayed call, which carries none, expects). Overrides are reached through
/// the entry of the class that first declares the method. The table is built by an override of
/// <c>DeclareGeneratedMethods</c> in a generated part of the class, so components are partial.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class NamedMethodsGenerator : IIncrementalGenerator
{
    internal static readonly DiagnosticDescriptor NotPartial = new(
        "GLAM001", "Component must be partial",
        "'{0}' answers calls by name and needs a generated part: declare it (and any class it is nested in) partial",
        "Glamourette", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public void Initialize(IncrementalGeneratorInitializationContext context) =>
        context.RegisterSourceOutput(context.CompilationProvider, static (spc, compilation) => Emit(spc, compilation));

    private static void Emit(SourceProductionContext spc, Compilation compilation)
    {
        var behaviour = compilation.GetTypeByMetadataName("Glamourette.Engine.Behaviour");
        var enumerator = compilation.GetTypeByMetadataName("System.Collections.IEnumerator");
        if (behaviour is null || enumerator is null) return;
        foreach (var type in SourceTypes.All(compilation))
        {
            if (type.TypeKind != TypeKind.Class || !Inherits(type, behaviour)) continue;
            var entries = Entries(type, enumerator);
            if (entries.Count == 0) continue;
            if (SourceTypes.NotPartial(type) is { } whole)
            {
                spc.ReportDiagnostic(Diagnostic.Create(NotPartial, whole.Locations.FirstOrDefault(), whole.Name));
                continue;
            }
            var body = new StringBuilder();
            body.AppendLine("    protected override void DeclareGeneratedMethods(global::Glamourette.Engine.NamedMethods table)");
            body.AppendLine("    {");
            body.AppendLine("        base.DeclareGeneratedMethods(table);");
            foreach (var line in entries) body.Append("        ").AppendLine(line);
            body.AppendLine("    }");
            spc.AddSource(SourceTypes.HintName(type, "Methods"), SourceText.From(SourceTypes.Wrap(type, body.ToString(), usings: ""), Encoding.UTF8));
        }
    }

    private static bool Inherits(INamedTypeSymbol type, INamedTypeSymbol baseType)
    {
        for (var t = type.BaseType; t is not null; t = t.BaseType)
            if (SymbolEqualityComparer.Default.Equals(t, baseType)) return true;
        return false;
    }

    private static List<string> Entries(INamedTypeSymbol type, INamedTypeSymbol enumerator)
    {
        var chosen = new Dictionary<string, IMethodSymbol>();
        var order = new List<string>();
        foreach (var m in type.GetMembers().OfType<IMethodSymbol>())
        {
            if (m.MethodKind != MethodKind.Ordinary || m.IsImplicitlyDeclared || m.IsGenericMethod) continue;
            if (m.IsOverride) continue;
            if (m.Parameters.Length > 1) continue;
            if (m.Parameters.Length == 1 && (m.Parameters[0].RefKind != RefKind.None || m.Parameters[0].IsParams
                || m.Parameters[0].Type.IsRefLikeType || m.Parameters[0].Type is IPointerTypeSymbol or IFunctionPointerTypeSymbol)) continue;
            if (m.ReturnsByRef || m.ReturnsByRefReadonly || m.ReturnType.IsRefLikeType) continue;
            if (chosen.TryGetValue(m.Name, out var seen))
            {
                // one entry per name: the overload without a parameter answers
                if (seen.Parameters.Length == 0 || m.Parameters.Length != 0) continue;
                chosen[m.Name] = m;
                continue;
            }
            chosen[m.Name] = m;
            order.Add(m.Name);
        }
        var lines = new List<string>(order.Count);
        foreach (var name in order)
        {
            var m = chosen[name];
            bool routine = SymbolEqualityComparer.Default.Equals(m.ReturnType, enumerator);
            string id = SourceTypes.Identifier(name);
            // a value returned to a call by name is dropped, as the call has no one to give it to
            string call(string args) => routine || m.ReturnsVoid ? $"{id}({args})" : $"{{ _ = {id}({args}); }}";
            string literal = SymbolDisplay.FormatLiteral(name, quote: true);
            if (m.Parameters.Length == 0)
            {
                lines.Add(routine
                    ? $"table.AddRoutine({literal}, () => {id}());"
                    : $"table.Add({literal}, () => {call("")});");
            }
            else
            {
                var p = m.Parameters[0].Type.ToDisplayString(SourceTypes.TypeFormat);
                lines.Add(routine
                    ? $"table.AddRoutine<{p}>({literal}, a => {id}(a));"
                    : $"table.Add<{p}>({literal}, a => {call("a")});");
            }
        }
        return lines;
    }
}
