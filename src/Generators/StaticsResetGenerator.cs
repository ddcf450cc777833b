using System.Collections.Generic;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Text;

namespace Glamourette.Generators;

/// <summary>
/// Puts every mutable static of the game back to its initial value for a new run. Each type with
/// mutable statics (fields that are neither const nor readonly, static auto-properties with a setter,
/// field-like static events) gets a generated <c>ResetStaticFields()</c> assigning each its
/// declaration's initializer again, or its default where it has none. Each sub-game's module (the
/// <c>IGameModule</c> in <c>games/&lt;name&gt;/</c>) gets a generated <c>ResetStatics()</c> calling
/// those of every type under its folder; the types elsewhere (shell, services, common code) are reset
/// by the generated <c>SharedStatics.Reset()</c>. A static marked <c>[KeepAcrossRuns("why")]</c> is
/// left alone. Generic types are skipped (each instantiation has its own statics) and reported.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class StaticsResetGenerator : IIncrementalGenerator
{
    internal static readonly DiagnosticDescriptor NotPartial = new(
        "GLAM002", "Type with mutable statics must be partial",
        "'{0}' has mutable statics that a new run puts back: declare it (and any type it is nested in) partial",
        "Glamourette", DiagnosticSeverity.Error, isEnabledByDefault: true);

    internal static readonly DiagnosticDescriptor GenericStatics = new(
        "GLAM003", "Generic type with mutable statics",
        "'{0}' is generic and has mutable statics, which a new run cannot put back: make them instance state or mark them [KeepAcrossRuns]",
        "Glamourette", DiagnosticSeverity.Error, isEnabledByDefault: true);

    private const string KeepAttribute = "Glamourette.Engine.KeepAcrossRunsAttribute";
    private const string ModuleInterface = "Glamourette.Game.IGameModule";

    public void Initialize(IncrementalGeneratorInitializationContext context) =>
        context.RegisterSourceOutput(context.CompilationProvider, static (spc, compilation) => Emit(spc, compilation));

    private sealed class Member
    {
        public string Name = "";
        public string Value = "";
        public SyntaxTree Tree = null!;
        public bool Statement; // Value is a whole statement (a readonly table emptied), not an assignment
    }

    private static void Emit(SourceProductionContext spc, Compilation compilation)
    {
        var module = compilation.GetTypeByMetadataName(ModuleInterface);
        if (module is null) return; // only the game resets statics per run
        var keep = compilation.GetTypeByMetadataName(KeepAttribute);

        var resettable = new HashSet<INamedTypeSymbol>(SymbolEqualityComparer.Default);
        var own = new Dictionary<INamedTypeSymbol, List<Member>>(SymbolEqualityComparer.Default);
        foreach (var type in SourceTypes.All(compilation))
        {
            if (type.TypeKind is not (TypeKind.Class or TypeKind.Struct)) continue;
            var members = Members(type, keep);
            if (members.Count == 0) continue;
            if (IsGeneric(type) && type.ContainingType is not null)
            {
                spc.ReportDiagnostic(Diagnostic.Create(GenericStatics, type.Locations.FirstOrDefault(), type.Name));
                continue;
            }
            if (SourceTypes.NotPartial(type) is { } whole)
            {
                spc.ReportDiagnostic(Diagnostic.Create(NotPartial, whole.Locations.FirstOrDefault(), whole.Name));
                continue;
            }
            own[type] = members;
            for (var t = type; t is not null; t = t.ContainingType) resettable.Add(t);
        }

        // a generic base class's statics belong to each instantiation: every class deriving from one
        // (class X : Base<X>) resets its base's statics with its own
        var generic = new Dictionary<INamedTypeSymbol, List<INamedTypeSymbol>>(SymbolEqualityComparer.Default);
        foreach (var type in SourceTypes.All(compilation))
        {
            if (type.TypeKind != TypeKind.Class || IsGeneric(type)) continue;
            var bases = new List<INamedTypeSymbol>();
            for (var b = type.BaseType; b is not null; b = b.BaseType)
                if (b.IsGenericType && own.ContainsKey(b.OriginalDefinition)) bases.Add(b);
            if (bases.Count == 0) continue;
            if (SourceTypes.NotPartial(type) is { } whole)
            {
                spc.ReportDiagnostic(Diagnostic.Create(NotPartial, whole.Locations.FirstOrDefault(), whole.Name));
                continue;
            }
            generic[type] = bases;
            for (var t = type; t is not null; t = t.ContainingType) resettable.Add(t);
        }
        foreach (var type in own.Keys.Where(IsGeneric).ToList()) resettable.Remove(type);

        foreach (var type in resettable.Concat(own.Keys.Where(IsGeneric)))
        {
            var nested = type.GetTypeMembers().Where(resettable.Contains).ToList();
            own.TryGetValue(type, out var members);
            var parts = (members ?? new List<Member>()).GroupBy(m => m.Tree).ToList();
            var main = new StringBuilder();
            main.AppendLine("    /// <summary>Every mutable static of this type (and of its nested types) back to its initial value.</summary>");
            main.AppendLine("    internal static void ResetStaticFields()");
            main.AppendLine("    {");
            for (int i = 0; i < parts.Count; i++) main.AppendLine($"        ResetStaticFieldsOf{i}();");
            foreach (var n in nested) main.AppendLine($"        {SourceTypes.Identifier(n.Name)}.ResetStaticFields();");
            if (generic.TryGetValue(type, out var bases))
                foreach (var b in bases) main.AppendLine($"        {b.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat)}.ResetStaticFields();");
            main.AppendLine("    }");
            spc.AddSource(SourceTypes.HintName(type, "Statics"), SourceText.From(SourceTypes.Wrap(type, main.ToString(), ""), Encoding.UTF8));
            for (int i = 0; i < parts.Count; i++)
            {
                var body = new StringBuilder();
                body.AppendLine($"    private static void ResetStaticFieldsOf{i}()");
                body.AppendLine("    {");
                foreach (var m in parts[i])
                    body.AppendLine(m.Statement ? $"        {m.Value}" : $"        {SourceTypes.Identifier(m.Name)} = {m.Value};");
                body.AppendLine("    }");
                spc.AddSource(SourceTypes.HintName(type, "Statics" + i), SourceText.From(SourceTypes.Wrap(type, body.ToString(), Usings(parts[i].Key)), Encoding.UTF8));
            }
        }

        // the top-level types, by the sub-game folder their first declaration sits in
        var byModule = new Dictionary<string, List<INamedTypeSymbol>>();
        var modules = new Dictionary<string, INamedTypeSymbol>();
        foreach (var type in SourceTypes.All(compilation))
        {
            string folder = ModuleFolder(type);
            if (type.ContainingType is null && resettable.Contains(type))
            {
                if (!byModule.TryGetValue(folder, out var list)) byModule[folder] = list = new List<INamedTypeSymbol>();
                list.Add(type);
            }
            if (folder.Length > 0 && type.TypeKind == TypeKind.Class && type.AllInterfaces.Contains(module, SymbolEqualityComparer.Default))
                modules[folder] = type;
        }
        foreach (var pair in byModule.Where(p => p.Key.Length > 0 && !modules.ContainsKey(p.Key)).ToList())
        {
            // a folder without a module of its own is reset with the shared code
            if (!byModule.TryGetValue("", out var shared)) byModule[""] = shared = new List<INamedTypeSymbol>();
            shared.AddRange(pair.Value);
            byModule.Remove(pair.Key);
        }

        foreach (var pair in modules)
        {
            byModule.TryGetValue(pair.Key, out var types);
            if (!SourceTypes.IsPartialChain(pair.Value))
            {
                spc.ReportDiagnostic(Diagnostic.Create(NotPartial, pair.Value.Locations.FirstOrDefault(), pair.Value.Name));
                continue;
            }
            var body = new StringBuilder();
            body.AppendLine("    /// <summary>Every mutable static of this sub-game back to its initial value (generated from its folder's types).</summary>");
            body.AppendLine("    public void ResetStatics()");
            body.AppendLine("    {");
            foreach (var t in Ordered(types)) body.AppendLine($"        {t.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat)}.ResetStaticFields();");
            body.AppendLine("    }");
            spc.AddSource(SourceTypes.HintName(pair.Value, "ModuleStatics"), SourceText.From(SourceTypes.Wrap(pair.Value, body.ToString(), ""), Encoding.UTF8));
        }

        byModule.TryGetValue("", out var common);
        var sharedText = new StringBuilder();
        sharedText.AppendLine("// <auto-generated/>");
        sharedText.AppendLine("#nullable enable");
        sharedText.AppendLine("namespace Glamourette.Game;");
        sharedText.AppendLine("/// <summary>The statics of the code every sub-game shares (shell, services, common components), generated.</summary>");
        sharedText.AppendLine("internal static class SharedStatics");
        sharedText.AppendLine("{");
        sharedText.AppendLine("    /// <summary>Every mutable static outside the sub-game folders back to its initial value.</summary>");
        sharedText.AppendLine("    internal static void Reset()");
        sharedText.AppendLine("    {");
        foreach (var t in Ordered(common)) sharedText.AppendLine($"        {t.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat)}.ResetStaticFields();");
        sharedText.AppendLine("    }");
        sharedText.AppendLine("}");
        spc.AddSource("Glamourette.Game.SharedStatics.g.cs", SourceText.From(sharedText.ToString(), Encoding.UTF8));
    }

    private static IEnumerable<INamedTypeSymbol> Ordered(List<INamedTypeSymbol>? types) =>
        (types ?? new List<INamedTypeSymbol>()).OrderBy(t => t.ToDisplayString(), System.StringComparer.Ordinal);

    private static bool IsGeneric(INamedTypeSymbol type)
    {
        for (var t = type; t is not null; t = t.ContainingType)
            if (t.TypeParameters.Length > 0) return true;
        return false;
    }

    /// <summary>"name" for a type under games/name/, else "" (shared code).</summary>
    private static string ModuleFolder(INamedTypeSymbol type)
    {
        var path = type.DeclaringSyntaxReferences.Select(r => r.SyntaxTree.FilePath).OrderBy(p => p, System.StringComparer.Ordinal).FirstOrDefault() ?? "";
        path = path.Replace('\\', '/');
        int at = path.LastIndexOf("/games/", System.StringComparison.Ordinal);
        if (at < 0) return "";
        var rest = path.Substring(at + "/games/".Length);
        int slash = rest.IndexOf('/');
        return slash < 0 ? "" : rest.Substring(0, slash);
    }

    private static string Usings(SyntaxTree tree)
    {
        var sb = new StringBuilder();
        foreach (var u in tree.GetRoot().DescendantNodes(n => n is CompilationUnitSyntax or BaseNamespaceDeclarationSyntax).OfType<UsingDirectiveSyntax>())
        {
            if (u.GlobalKeyword.IsKind(SyntaxKind.GlobalKeyword)) continue;
            sb.AppendLine(u.WithoutTrivia().ToFullString());
        }
        return sb.ToString();
    }

    private static List<Member> Members(INamedTypeSymbol type, INamedTypeSymbol? keep)
    {
        var list = new List<Member>();
        foreach (var symbol in type.GetMembers())
        {
            if (!symbol.IsStatic || symbol.IsImplicitlyDeclared) continue;
            if (keep is not null && symbol.GetAttributes().Any(a => SymbolEqualityComparer.Default.Equals(a.AttributeClass, keep))) continue;
            switch (symbol)
            {
                case IFieldSymbol f when f.IsReadOnly && f.AssociatedSymbol is null:
                    // a readonly table created empty is state all the same: emptied again
                    foreach (var r in f.DeclaringSyntaxReferences)
                        if (r.GetSyntax() is VariableDeclaratorSyntax v && Emptied(v.Initializer?.Value, f.Type) is { } clear)
                            list.Add(new Member { Name = f.Name, Value = clear.Replace("{0}", SourceTypes.Identifier(f.Name)), Tree = r.SyntaxTree, Statement = true });
                    break;
                case IFieldSymbol f when !f.IsConst && !f.IsReadOnly && f.AssociatedSymbol is null:
                    foreach (var r in f.DeclaringSyntaxReferences)
                        if (r.GetSyntax() is VariableDeclaratorSyntax v)
                            list.Add(new Member { Name = f.Name, Value = Value(v.Initializer?.Value, f.Type), Tree = r.SyntaxTree });
                    break;
                case IPropertySymbol p when p.SetMethod is not null && p.SetMethod.IsInitOnly == false:
                    foreach (var r in p.DeclaringSyntaxReferences)
                        if (r.GetSyntax() is PropertyDeclarationSyntax d && IsAuto(d))
                            list.Add(new Member { Name = p.Name, Value = Value(d.Initializer?.Value, p.Type), Tree = r.SyntaxTree });
                    break;
                case IEventSymbol e:
                    foreach (var r in e.DeclaringSyntaxReferences)
                        if (r.GetSyntax() is VariableDeclaratorSyntax v)
                            list.Add(new Member { Name = e.Name, Value = v.Initializer is null ? "null" : Value(v.Initializer.Value, e.Type), Tree = r.SyntaxTree });
                    break;
            }
        }
        return list;
    }

    /// <summary>
    /// The statement emptying a readonly static created empty (<c>new()</c>, <c>new T(comparer)</c>,
    /// <c>[]</c> of a type with <c>Clear()</c>, or <c>new T[n]</c>); null for any other readonly static.
    /// </summary>
    private static string? Emptied(ExpressionSyntax? initializer, ITypeSymbol type)
    {
        if (initializer is null) return null;
        if (type is IArrayTypeSymbol)
            return initializer is ArrayCreationExpressionSyntax { Initializer: null } ? "global::System.Array.Clear({0});" : null;
        bool empty = initializer switch
        {
            BaseObjectCreationExpressionSyntax o => o.Initializer is null || o.Initializer.Expressions.Count == 0,
            CollectionExpressionSyntax c => c.Elements.Count == 0,
            _ => false,
        };
        if (!empty || !HasClear(type)) return null;
        return "lock ({0}) {0}.Clear();";
    }

    private static bool HasClear(ITypeSymbol type)
    {
        for (var t = type; t is not null; t = t.BaseType)
            if (t.GetMembers("Clear").OfType<IMethodSymbol>().Any(m => !m.IsStatic && m.Parameters.Length == 0 && m.DeclaredAccessibility == Accessibility.Public))
                return true;
        return false;
    }

    private static bool IsAuto(PropertyDeclarationSyntax d) =>
        d.AccessorList is not null && d.AccessorList.Accessors.All(a => a.Body is null && a.ExpressionBody is null);

    private static string Value(ExpressionSyntax? initializer, ITypeSymbol type)
    {
        if (initializer is null) return "default!";
        if (initializer is InitializerExpressionSyntax array) // int[] a = { 1, 2 };
            return $"new {type.ToDisplayString(SourceTypes.TypeFormat)} {array.WithoutTrivia().ToFullString()}";
        return initializer.WithoutTrivia().ToFullString();
    }
}
