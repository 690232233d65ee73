#!/usr/bin/env python3
"""Lists literals outside Game's Names folder that copy the value of a shared-name constant.

Run from the repository root: python3 build/name-copies.py [-v] [--tests] (--tests looks at the tests instead).
"""
import os, re, sys, collections
root = next((a for a in sys.argv[1:] if not a.startswith('-')), '.')
dirs = ['src/Broadside.Game', 'src/Broadside.Content', 'src/Broadside', 'src/Broadside.Engine.Raylib']
if '--tests' in sys.argv: dirs = ['tests/Broadside.Tests']
names_dirs = [os.path.join(root, 'src/Broadside.Game/names'), os.path.join(root, 'src/Broadside.Game/Names'), os.path.join(root, 'src/Broadside.Engine/UI/IconNames.cs')]
const = re.compile(r'const string (\w+) = "((?:[^"\\]|\\.)*)"')
values = {}
for nd in names_dirs:
    files = [nd] if nd.endswith('.cs') else [os.path.join(nd, f) for f in os.listdir(nd)] if os.path.isdir(nd) else []
    for p in files:
        if not os.path.exists(p): continue
        cls = os.path.basename(p)[:-3]
        for m in const.finditer(open(p).read()):
            values.setdefault(m.group(2), cls + '.' + m.group(1))
tok = re.compile(r'//[^\n]*|/\*.*?\*/|@"(?:[^"]|"")*"|\$@?"(?:[^"\\]|\\.)*"|"(?:[^"\\\n]|\\.)*"', re.S)
hits = collections.defaultdict(list)
for d in dirs:
    for dp, dn, fn in os.walk(os.path.join(root, d)):
        dn[:] = [x for x in dn if x not in ('bin', 'obj', 'names', 'Names')]
        if d == 'src/Broadside' and '/src/Broadside.' in dp + '/': continue
        for f in fn:
            if not f.endswith('.cs'): continue
            p = os.path.join(dp, f); src = open(p, encoding='utf-8').read()
            for m in tok.finditer(src):
                t = m.group(0)
                if not t.startswith('"'): continue
                s = t[1:-1]
                if s in values:
                    hits[s].append(os.path.relpath(p, root) + ':' + str(src.count('\n', 0, m.start()) + 1))
for s in sorted(hits, key=lambda s: -len(hits[s])):
    print(f'{len(hits[s]):3} {s!r} -> {values[s]}')
    if '-v' in sys.argv:
        for x in hits[s][:8]: print('      ', x)
print('TOTAL distinct', len(hits), 'occurrences', sum(len(v) for v in hits.values()), file=sys.stderr)
