#!/usr/bin/env python3
"""Lists string literals that appear in the sources of two or more projects, outside Game's Names folder.

Run from the repository root: python3 build/shared-literals.py [-v] [--tests]; -v shows where each is.
"""
import os, re, sys, collections
root = next((a for a in sys.argv[1:] if not a.startswith('-')), '.')
projects = {
    'Engine': 'src/Broadside.Engine', 'Raylib': 'src/Broadside.Engine.Raylib',
    'Game': 'src/Broadside.Game', 'Content': 'src/Broadside.Content', 'Exe': 'src/Broadside',
}
if '--tests' in sys.argv: projects['Tests'] = 'tests/Broadside.Tests'
tok = re.compile(r'//[^\n]*|/\*.*?\*/|@"(?:[^"]|"")*"|\$@?"(?:[^"\\]|\\.)*"|"(?:[^"\\\n]|\\.)*"|\'(?:[^\'\\\n]|\\.)*\'', re.S)
where = collections.defaultdict(lambda: collections.defaultdict(list))
for proj, d in projects.items():
    for dp, dn, fn in os.walk(os.path.join(root, d)):
        skipped = ('bin', 'obj', 'names', 'Names') if proj == 'Game' else ('bin', 'obj')
        dn[:] = [x for x in dn if x not in skipped]
        for f in fn:
            if not f.endswith('.cs'): continue
            p = os.path.join(dp, f)
            src = open(p, encoding='utf-8').read()
            for m in tok.finditer(src):
                t = m.group(0)
                if t.startswith('/') or t.startswith("'") or t.startswith('$'): continue
                s = t[2:-1] if t.startswith('@') else t[1:-1]
                if len(s) < 2: continue
                line = src.count('\n', 0, m.start()) + 1
                where[s][proj].append(os.path.relpath(p, root) + ':' + str(line))
shared = {s: w for s, w in where.items() if len(w) >= 2}
for s in sorted(shared, key=lambda s: (-len(shared[s]), s)):
    w = shared[s]
    print(repr(s), ' | '.join(f'{k}:{len(v)}' for k, v in w.items()))
    if '-v' in sys.argv:
        for k, v in w.items():
            for x in v[:6]: print('     ', x)
print('TOTAL', len(shared), file=sys.stderr)
